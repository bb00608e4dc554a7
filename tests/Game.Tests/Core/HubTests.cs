/*
 * Checks how the hub passes on popup triggers, holds the player and queues camera glides.
 * b_actionObligatory is the shared state: moves, glides and the level-up can each hold it, and it
 * clears when the last holder lets go. Most steps are direct calls on the hub; the glides need
 * frames to run before their results can be read.
 */
namespace Tidehearth.Game.Tests.Core;

public class HubTests
{
    [Fact]
    public void A_trigger_equal_to_the_last_is_sent_once_and_the_settings_button_leaves_the_last_alone()
    {
        var hub = TestHub.Create();
        var sent = new List<string>();
        foreach (var t in new[] { "Storage", "HideStorage", "Setting", "HideSetting" })
            hub.Stage.Animator.OnTrigger(t, () => sent.Add(t));

        hub.Game.RegisterEventPopup("Storage");
        hub.Game.RegisterEventPopup("Storage");
        hub.Game.RegisterEventPopup("HideStorage");
        hub.Game.UIButtonSetting();

        Assert.Equal(["Storage", "HideStorage", "Setting"], sent);
        // The settings trigger was sent but not remembered, so the name still tells which panel
        // came last.
        Assert.Equal("HideStorage", hub.Game.KeyNamePopup());
        hub.Game.RegisterEventPopup("Storage");
        Assert.False(hub.Game.b_setting);
    }

    [Fact]
    public void The_flag_stays_set_while_anything_holds_it()
    {
        var hub = TestHub.Create();
        var game = hub.Game;
        game.RegisterActionMove(() => { }, () => { });
        game.RegisterLevelUp();
        // The move ends first while the level-up still holds, which a plain on/off flag would get
        // wrong.
        game.ActionMoveDone();
        Assert.True(game.b_actionObligatory);
        game.RegisterLevelUpDone();
        Assert.False(game.b_actionObligatory);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 400)]
    public void Every_glide_ends_and_every_follow_up_runs_once_in_order(float width, float height)
    {
        var hub = TestHub.Create(width, height);
        var ran = new List<int>();
        hub.Host.Camera.ViewSize = 8f;
        hub.Game.RegisterActionCamera(new Vector3(15.9f, 9.9f, -10), 10f, () => ran.Add(1));
        // This target lies beyond the island's left edge, so a bounded camera can't reach it. The
        // glide must end all the same, or the third would never start and the player would stay
        // held.
        hub.Game.RegisterActionCamera(new Vector3(-40f, -2f, -10), 10f, () => ran.Add(2));
        hub.Game.RegisterActionCamera(new Vector3(0, 0, -10), 10f, () => ran.Add(3));
        Assert.True(hub.Game.b_actionObligatory);

        hub.Run(20f);

        Assert.Equal([1, 2, 3], ran);
        Assert.False(hub.Game.b_actionObligatory);
        Assert.False(hub.Camera.b_autoMove);
    }

    [Fact]
    public void A_glide_ending_under_the_level_up_leaves_the_flag_to_the_level_up()
    {
        var hub = TestHub.Create();
        hub.Game.RegisterActionCamera(new Vector3(2, 1, -10), 10f, null);
        hub.Game.RegisterLevelUp();
        // Long enough for the glide to finish, leaving the level-up as the remaining holder.
        hub.Run(3f);
        Assert.True(hub.Game.b_actionObligatory);
        hub.Game.RegisterLevelUpDone();
        Assert.False(hub.Game.b_actionObligatory);
    }
}
