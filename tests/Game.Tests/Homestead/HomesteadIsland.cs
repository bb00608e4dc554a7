using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.WorldObjects;
using Tidehearth.Game.World;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Tests.Homestead;

/// <summary>
/// The homeland of the small test island with its buildings as the island scene makes them: the hut (3 by 3) at
/// (4, 4), the five storage houses (2 by 2) in a row along z 9, the family at the four sides, and the economy's
/// managers and panels. A restart is a new island on the same save.
/// </summary>
internal sealed class HomesteadIsland
{
    public const float Frame = 1 / 60f;

    public static readonly SceneCell HutCell = new(4, 4);

    public static SceneCell HouseCell(ID_STORAGE id) => new(1 + 2 * (int)id, 9);

    public static readonly SceneCell[] Family = [new(1, 5), new(1, 1), new(10, 1), new(10, 6)];

    private HomesteadIsland(Host host) => Host = host;

    public Host Host { get; }
    public CenterGame Game => CenterGame.ins!;
    public CenterCamera Camera => CenterCamera.ins!;
    public CellMap Map => ManagerMaps.ins!.Map;
    public TheHut Hut => CenterEnergy.ins!.theHut!;
    public StorageHouse House(ID_STORAGE id) => ManagerStorage.ins!.StorageHouses[(int)id]!;
    public Figure Father => CenterFigure.ins!.figures[(int)ID_FIGURE.FATHER];
    public string? Toast => ManagerNTFCT.ins?.LastText;

    public static HomesteadIsland Start(Preferences? save = null)
    {
        var host = new Host(new HostServices { RandomSeed = 7, Preferences = save ?? new Preferences(), WallClock = new HandClock() });
        host.Resize(1280, 720);
        var houses = Enumerable.Range(0, 5).Select(i => new ScenePlacement
        {
            Look = new DataLook { Name = "buildings/storage-" + i, Sprite = "buildings/storage-" + i, sizeX = 2, sizeZ = 2 },
            Cell = HouseCell((ID_STORAGE)i),
        }).ToList();
        var scene = new DataScene
        {
            TheHut = new ScenePlacement { Look = new DataLook { Name = "buildings/hut-0", Sprite = "buildings/hut-0", sizeX = 3, sizeZ = 3 }, Cell = HutCell },
            StorageHouses = houses,
            Figures = Family,
        };
        // One hut stage, open from the start once offered, for two stones; its next look is as big as the first.
        var hutStage = TinyCatalogue.Stage(0, 30, (ID_STORAGE.STONE, 0, 2)) with { Prefab = new DataLook { Name = "buildings/hut-1", Sprite = "buildings/hut-1", sizeX = 3, sizeZ = 3 } };
        var hutUpgrades = new[] { new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Capacity, Stage = [hutStage] } };
        var catalogue = TinyCatalogue.Build(hutUpgrades: hutUpgrades) with { Wilds = TestIsland.Catalogue().Wilds, Scene = scene };

        var managers = host.CreateActor("Island");
        managers.Add<ManagerData>().Catalogue = catalogue;
        managers.Add<CenterLanguage>().Data = catalogue.Language;
        managers.Add<ManagerAudio>();
        managers.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        var popupCanvas = UiKit.ScreenCanvas(host, "Popups", 100);
        var stage = popupCanvas.Add<PopupStage>();
        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 20f, mocDown = -20f, mocLeft = -20f, mocRight = 20f });
        var maps = managers.Add<ManagerMaps>();
        maps.Layout = TestIsland.Layout;
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        host.Camera.Position = new Vector3(Importal.NodeToLocalPos(6, 6), -10);
        host.Camera.ViewSize = 3.6f;
        IslandWorld.Build(host, scene, TestIsland.Layout.Origin, camera);
        var hud = Hud.Build(host, game.UIButtonSetting, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => { });
        game.UIButton = hud.Buttons;
        game.UIProperty = hud.Property;
        stage.AddIdle("Idle");
        EconomyScene.Install(host, managers, popupCanvas, stage, hud, game, catalogue);
        host.Frame(Frame);
        return new HomesteadIsland(host);
    }

    /// <summary>The player leaves and comes back to the same save.</summary>
    public HomesteadIsland Restart()
    {
        Host.Leave();
        return Start(Host.Preferences);
    }

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += Frame)
            Host.Frame(Frame);
    }

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public Vector2 CellCentre(int x, int z) => Map.NodeMapToCenterWorldPos(x, z);

    /// <summary>The world offset from one cell's corner to another's, to carry a building by.</summary>
    public Vector2 Offset(SceneCell from, SceneCell to) => Map.NodeMapToWorldPos(to.X, to.Z) - Map.NodeMapToWorldPos(from.X, from.Z);

    public void Press(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Host.Frame(Frame);
    }

    public void MoveTo(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Move(Screen(world)));
        Host.Frame(Frame);
    }

    public void Release(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    /// <summary>Holds the finger still on a point past the long press's second.</summary>
    public void LongPress(Vector2 world)
    {
        Press(world);
        for (float t = 0; t < 1.2f; t += Frame)
            MoveTo(world);
    }

    /// <summary>Lifts a building by a long press, carries it by an offset and lets go.</summary>
    public void Carry(Vector2 grab, Vector2 by)
    {
        LongPress(grab);
        MoveTo(grab + by);
        Release(grab + by);
    }

    public void TapButton(NormalTouchHadle building, PlacementButtonKind kind) =>
        Tap(building.CheckMove.Children.Single(c => c.Name == kind.ToString()).Position2);

    /// <summary>Every footprint cell of a building standing with its anchor at a cell.</summary>
    public static IEnumerable<(int X, int Z)> Cells(SceneCell anchor, int size) =>
        from i in Enumerable.Range(0, size) from j in Enumerable.Range(0, size) select (anchor.X + i, anchor.Z + j);

    public bool Blocked(int x, int z) => !Map.CheckBuildable(x, z) && !Map.CheckWalkable(Map.NodeMapsInMaps(x, z)!.m_Node_InGrid);

    public bool Free(int x, int z) => Map.CheckBuildable(x, z) && Map.CheckWalkable(Map.NodeMapsInMaps(x, z)!.m_Node_InGrid);
}
