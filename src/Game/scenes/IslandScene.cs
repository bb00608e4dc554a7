/*
 * Assembles the playable island in one pass: managers first, then the land and its grids, the
 * world, the HUD, the missions and last the popups. Much of the wiring goes through delegates and
 * static links, so the parts reach each other without holding direct references. The order
 * matters, since several steps read an object or a static instance that has to exist by then.
 * Popups share one canvas, and their stage shows and hides them by the keys registered here.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The island scene: the managers, the land, the HUD and the popups, wired together.</summary>
public static class IslandScene
{
    /// <summary>Half the view's height at the start: one drawing pixel to a screen pixel at 720 high.</summary>
    public const float StartViewSize = 3.6f;

    public static void Build(Host host, GameContent content)
    {
        var catalogue = content.Catalogue;
        var managers = host.CreateActor("Island");
        var popupCanvas = UiKit.ScreenCanvas(host, "Popups", 100);
        var stage = popupCanvas.Add<PopupStage>();

        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(catalogue.Scene.Camera);
        camera.TapEffect = TapMarker.Create;
        var exit = managers.Add<CenterExitGame>();

        var maps = managers.Add<ManagerMaps>();
        maps.gridMaps = content.Layout;
        // LandBuilder indexes this array with the numeric value of ID_GRID, so the enum's values
        // must run from 0 without gaps for each grid to get its own land.
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        // Needs the grids made above, because it hands each one its locked and opened land.
        LandBuilder.Build(host, content.Land, maps.pathfindingMaps);

        var hut = catalogue.Scene.TheHut.Cell;
        // The view opens centred on the hut: its cell is turned into a local point, then moved by
        // the layout's origin.
        var start = content.Layout.Origin + Importal.NodeToCenterLocalPos(hut.X, hut.Z);
        host.Camera.Position = new Vector3(start, -10f);
        host.Camera.ViewSize = StartViewSize;

        IslandWorld.Build(host, content, camera);
        FacilitiesScene.Install(host);

        // The storage and shop actions look up their manager when tapped, not now, so this can run
        // before the shop scene is installed; while there is no instance a tap does nothing.
        var hud = Hud.Build(host, game.UIButtonSetting, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => Mall.ins?.UIButtonOpenShop(ID_SHOP.BUILDING));
        game.UIButton = hud.Buttons;
        game.UIProperty = hud.Property;

        var missions = managers.Add<CenterMission>();
        missions.Parts = MissionList.Build(hud.Missions, hud.Canvas);
        game.InterfaceButtonsChanged += missions.RegisterInterfaceUI;
        game.Missions = missions;
        WorldLinks.Missions = missions;
        missions.ItemsHeld = game.NumberOfItemLive;
        missions.GrantReward = game.HarvestRewarded;
        // With no CenterWilds the count is 1 and not 0, so a missing manager does not read as
        // everything cleared.
        missions.WildsLeft = id => CenterWilds.ins?.CountWild(id) ?? 1;
        missions.RemnantsLeft = id => CenterWilds.ins?.CountRemment(id) ?? 1;

        stage.AddIdle("Idle");
        EconomyScene.Install(host, managers, popupCanvas, stage, hud, game, catalogue);
        WorldLinks.Economy = new EconomyLink();
        ProductionHub.Current = new ManagersHub();
        DinnerScene.Install(host, managers, popupCanvas, stage);
        // Copied once, so CenterGift.ins must be set by now; an instance made later would not
        // reach the game.
        game.Gifts = CenterGift.ins;
        // Throws if no CenterEnergy exists yet, so keep it below the installs. The figure is
        // looked up each time the event fires.
        CenterEnergy.ins!.EnergyEmptied += () => CenterFigure.ins?.NotificationNoEnergy();
        GuideScene.Install(managers, popupCanvas, stage, game);
        ShopScene.Install(managers, popupCanvas, stage, hud, catalogue);
        FieldsScene.Install(managers, popupCanvas, stage);
        ProductionScene.Install(managers, popupCanvas, stage);
        stage.Add(CenterGame.keyOpenSetting, CenterGame.keyCloseSetting, SettingsPanel.Build(popupCanvas, game, exit));
        var (dialog, thanks) = ExitDialog.Build(popupCanvas, exit);
        stage.Add(CenterExitGame.keyOpenExit, CenterExitGame.keyCloseExit, dialog);
        stage.Add(CenterExitGame.keyThankYou, "", thanks);
    }
}
