using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Fuzz;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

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
        Assert.Equal("Idle", hub.Game.KeyNamePopup());
        hub.Game.RegisterLevelUpDone();

        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.2f);
        hub.Host.Input.Enqueue(InputEvent.BackKey);
        hub.Run(0.3f);
        Assert.True(hub.Game.b_statusInterfaceButtonUI);
    }

    /// <summary>
    /// The storage's upgrade button opens the upgrade dialog a moment later; the back key pressed meanwhile opens the
    /// exit dialog, which the upgrade dialog then replaces. Back on the storage, the back key must still open and
    /// close the exit dialog over it, and closing the storage must give back the HUD and the camera.
    /// </summary>
    [Fact]
    public void A_panel_that_replaces_the_dialog_leaves_the_back_key_opening_it_over_that_panel()
    {
        var saved = SavedGame.Read("early");
        var island = GuideIsland.Start(saved.Open(), new HandClock { Now = saved.At });
        island.Run(3f);
        void Back()
        {
            island.Host.Input.Enqueue(InputEvent.BackKey);
            island.Run(1f);
        }
        island.Tap(island.Host.Roots.First(r => r.Name == "HUD").FindChild("UIButton")!.FindChild("Storage")!);
        island.Run(1f);
        island.Tap(island.PopupPanel("Storage").FindChild("Card")!.FindChild("Upgrade")!);
        Back();
        Assert.Equal("Upgrade", island.Game.KeyNamePopup());
        island.Tap(island.PopupPanel("Upgrade").FindChild("Card")!.FindChild("Close")!);
        island.Run(1f);
        Assert.Equal("Storage", island.Game.KeyNamePopup());

        Back();
        Assert.Equal(CenterExitGame.keyOpenExit, island.Game.KeyNamePopup());
        Back();
        Assert.Equal("Storage", island.Game.KeyNamePopup());
        island.Tap(Eyes.Find(island.PopupPanel("Storage"), "Close")!);
        island.Run(1f);
        Assert.True(island.Game.StatusInterfaceButtonUI());
        Assert.False(island.Camera.b_lock);
    }
}
