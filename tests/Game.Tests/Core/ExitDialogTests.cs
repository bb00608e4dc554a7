/*
 * Sends the back key to a CenterExitGame added to a bare hub and checks what closing the exit
 * dialog restores. The popup name and the HUD flag are set by hand through the hub, standing for
 * an open panel, and frames are run after each key so that it is handled.
 */
namespace Tidehearth.Game.Tests.Core;

public class ExitDialogTests
{
    [Fact]
    public void The_back_key_opens_the_dialog_over_a_panel_and_closing_it_gives_the_panel_back()
    {
        var hub = TestHub.Create();
        var exit = hub.Game.Actor.Add<CenterExitGame>();
        hub.Run(0.1f);
        hub.Game.RegisterEventInterfaceUIButton(false);
        hub.Game.RegisterEventPopup("Storage");

        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.2f);
        Assert.Equal(CenterExitGame.keyOpenExit, hub.Game.KeyNamePopup());

        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.5f);
        Assert.Equal("Storage", hub.Game.KeyNamePopup());
        // The HUD was hidden before the dialog opened, so closing the dialog must not show it over
        // the panel.
        Assert.False(hub.Game.b_statusInterfaceButtonUI);
        Assert.False(exit.bl_PopupExit);
    }

    [Fact]
    public void Without_a_panel_the_hud_comes_back_and_the_back_key_waits_while_the_player_is_held()
    {
        var hub = TestHub.Create();
        hub.Game.Actor.Add<CenterExitGame>();
        hub.Run(0.1f);
        hub.Game.RegisterLevelUp();
        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.2f);
        // While the level-up holds the player the key must leave the popup name at Idle.
        Assert.Equal("Idle", hub.Game.KeyNamePopup());
        hub.Game.RegisterLevelUpDone();

        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.2f);
        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.3f);
        Assert.True(hub.Game.b_statusInterfaceButtonUI);
    }
}
