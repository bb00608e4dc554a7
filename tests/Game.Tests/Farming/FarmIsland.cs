using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.World;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Tests.Farm;

/// <summary>
/// A farm on a host of its own: the 12 by 12 homeland of the world's tests, the hub, the economy with its dialogs,
/// the family (only the figures asked for) and the farm's managers, started as the island starts them. A restart
/// is a new farm on the same save, after some time away.
/// </summary>
internal sealed class FarmIsland
{
    public const float Frame = 1f / 30f;

    private FarmIsland(Host host, HandClock clock, CountingMissions missions)
    {
        Host = host;
        Clock = clock;
        Missions = missions;
    }

    public Host Host { get; }
    public HandClock Clock { get; }
    public CountingMissions Missions { get; }
    public Preferences Save => Host.Preferences;

    public CenterGame Game => CenterGame.ins!;
    public CenterEXP Exp => CenterEXP.ins!;
    public ManagerStorage Storage => ManagerStorage.ins!;
    public CenterUpgrade Upgrade => CenterUpgrade.ins!;
    public CenterFigure Family => CenterFigure.ins!;
    public CenterRooms Rooms => CenterRooms.ins!;
    public CenterAnimal Animals => CenterAnimal.ins!;
    public CenterDecorate Decorations => CenterDecorate.ins!;
    public CenterLightingHouse Lighthouse => CenterLightingHouse.ins!;
    public CenterHayStack HayStacks => CenterHayStack.ins!;
    public CellMap Map => ManagerMaps.ins!.Map;
    public string? LastToast => ManagerNTFCT.ins?.LastText;

    /// <param name="figures">The cells of the figures to have, from the father on.</param>
    /// <param name="prepare">Runs on the fresh cell map before anything stands on it.</param>
    public static FarmIsland Start(GameCatalogue? catalogue = null, IReadOnlyList<SceneCell>? figures = null, Preferences? save = null,
        HandClock? clock = null, Action<CellMap>? prepare = null, (int Toilet, int Shower)? roomTimes = null)
    {
        clock ??= new HandClock();
        var host = new Host(new HostServices { Preferences = save ?? new Preferences(), WallClock = clock, RandomSeed = 11 });
        host.Resize(1280, 720);
        catalogue ??= FarmCatalogue.Build();

        var persistent = host.CreateActor("Persistent");
        persistent.Add<ManagerData>().Catalogue = catalogue;
        persistent.Add<CenterLanguage>().Data = catalogue.Language;
        persistent.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        persistent.Add<ManagerAudio>();

        var managers = host.CreateActor("Island");
        var popupCanvas = UiKit.ScreenCanvas(host, "Popups", 100);
        var stage = popupCanvas.Add<PopupStage>();
        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var missions = new CountingMissions();
        game.Missions = missions;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 20f, mocDown = -20f, mocLeft = -20f, mocRight = 20f });
        var maps = managers.Add<ManagerMaps>();
        maps.Layout = WorldObjects.TestIsland.Layout;
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        host.Camera.Position = new Vector3(Importal.NodeToLocalPos(6, 6), -10);
        host.Camera.ViewSize = 3.6f;

        var hud = Hud.Build(host, game.UIButtonSetting, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => { });
        game.UIButton = hud.Buttons;
        game.UIProperty = hud.Property;
        stage.AddIdle("Idle");
        EconomyScene.Install(host, managers, popupCanvas, stage, hud, game, catalogue);

        IslandWorld.Build(host, new DataScene { Figures = figures ?? [] }, WorldObjects.TestIsland.Layout.Origin, camera);
        FacilitiesScene.Install(host);
        if (roomTimes is { } times)
        {
            foreach (var figure in CenterFigure.ins!.figures)
                (figure.TimeGoToilet, figure.TimeGoShower) = times;
        }
        CenterAnimal.ins!.AppearPoint = maps.Layout.Origin + Importal.NodeToLocalPos(9, 10);
        if (prepare is not null)
            maps.MapBuilt += prepare;
        var farm = new FarmIsland(host, clock, missions);
        farm.Run(Frame);
        return farm;
    }

    /// <summary>The player leaves and comes back to the same save.</summary>
    public FarmIsland Restart(int secondsAway = 0, IReadOnlyList<SceneCell>? figures = null, (int Toilet, int Shower)? roomTimes = null)
    {
        var catalogue = ManagerData.ins!.Catalogue;
        Host.Leave();
        Clock.Advance(secondsAway);
        return Start(catalogue, figures, Save, Clock, roomTimes: roomTimes);
    }

    public void Run(float seconds, float frame = Frame)
    {
        for (float t = 0; t < seconds - 1e-6f; t += frame)
            Host.Frame(frame);
    }

    /// <summary>Runs until the condition holds; false if it never did within the time.</summary>
    public bool RunUntil(Func<bool> done, float seconds, float frame = Frame)
    {
        for (float t = 0; t < seconds; t += frame)
        {
            if (done())
                return true;
            Host.Frame(frame);
        }
        return done();
    }

    public Vector3 Corner(int x, int z) => new(Map.NodeMapToWorldPos(x, z), 0);

    public Vector2 CellCentre(int x, int z) => Map.NodeMapToCenterWorldPos(x, z);

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public void Tap(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    /// <summary>A press held still until the building is lifted, then carried to another point and let go.</summary>
    public void LongPressAndCarry(Vector2 from, Vector2 to)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(from)));
        for (int i = 0; i < 45; i++)
        {
            Host.Input.Enqueue(InputEvent.Move(Screen(from)));
            Host.Frame(Frame);
        }
        Host.Input.Enqueue(InputEvent.Move(Screen(to)));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Up(Screen(to)));
        Host.Frame(Frame);
    }

    /// <summary>What the shop does with a building taken from it: buy mode where it stands, then the confirm.</summary>
    public static void Place(NormalTouchHadle building, Action register)
    {
        building.BoughtSuccess = () =>
        {
            CenterGame.ins?.ActionBoughtDone();
            register();
        };
        building.InitBought();
        building.ApplyBought();
    }

    public Room BuyRoom(ID_ROOM id, int x, int z)
    {
        var room = Rooms.CreateRoom(id, Corner(x, z));
        Place(room, () => Rooms.RegisterBuyRoom(id, room));
        return room;
    }

    public LightingHouse BuyLighthouse(int x, int z)
    {
        var house = Lighthouse.CreateLightingHouse(Corner(x, z));
        Place(house, () => Lighthouse.RegisterBuyLightingHouse(house));
        return house;
    }

    public Decorate BuyDecoration(ID_DECORATE id, int x, int z)
    {
        var decoration = Decorations.CreateDecorate(id, Corner(x, z));
        Place(decoration, () => Decorations.RegisterBuyDecorate(id, decoration));
        return decoration;
    }

    public HayStack BuyHayStack(int x, int z)
    {
        var hay = HayStacks.CreateHayStack(Corner(x, z));
        Place(hay, () => HayStacks.RegisterBuyHayStack(hay));
        return hay;
    }

    public Room Room(ID_ROOM id) => Rooms.Live(id).room!;

    public Figure Figure(ID_FIGURE id) => Family.figures[(int)id];

    public int Held(ID_STORAGE storage, int item) => Storage.NumberOfItem(storage, item);

    /// <summary>One level up, the level-up's popup shown and gone.</summary>
    public void LevelUp()
    {
        Exp.UplevelHand();
        Run(0.5f);
        for (int i = 0; i < Exp.NumberItemUnlock; i++)
            Exp.UIButtonItemLock(i);
        Assert.True(RunUntil(() => !Game.b_actionObligatory, 10f), "the level-up popup closes");
    }

    /// <summary>Hands in every row of the open dialog, as the player's taps on Apply.</summary>
    public void HandInAll()
    {
        Assert.True(RunUntil(() => Upgrade.Request is { } rows && rows.All(r => r is not null), 3f), "the dialog's rows are built");
        for (int r = 0; r < Upgrade.Request!.Length; r++)
            Upgrade.ButtonApply(r);
        Run(0.3f);
    }
}
