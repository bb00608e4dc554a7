using Tidehearth.Game.Farming;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Farm;

/// <summary>
/// A farm on a host of its own: the 12 by 12 homeland of the world's tests, the hub, the economy with its dialogs,
/// the family (only the figures asked for) and the farm's managers, started as the island starts them. A restart
/// is a new farm on the same save, after some time away.
/// </summary>
internal sealed class FarmIsland : Island
{
    public const float Frame = 1f / 30f;

    private FarmIsland(Host host, HandClock clock, CountingMissions missions) : base(host, Frame)
    {
        Clock = clock;
        Missions = missions;
    }

    public HandClock Clock { get; }
    public CountingMissions Missions { get; }

    public CenterFigure Family => CenterFigure.ins!;
    public CenterRooms Rooms => CenterRooms.ins!;
    public CenterAnimal Animals => CenterAnimal.ins!;
    public CenterDecorate Decorations => CenterDecorate.ins!;
    public CenterLightingHouse Lighthouse => CenterLightingHouse.ins!;
    public CenterHayStack HayStacks => CenterHayStack.ins!;

    /// <param name="figures">The cells of the figures to have, from the father on.</param>
    /// <param name="prepare">Runs on the fresh cell map before anything stands on it.</param>
    public static FarmIsland Start(GameCatalogue? catalogue = null, IReadOnlyList<SceneCell>? figures = null, Preferences? save = null,
        HandClock? clock = null, Action<CellMap>? prepare = null, (int Toilet, int Shower)? roomTimes = null)
    {
        clock ??= new HandClock();
        var kit = IslandKit.Open(save, clock, seed: 11);
        catalogue ??= FarmCatalogue.Build();
        kit.Load(kit.Host.CreateActor("Persistent"), catalogue);
        kit.Popups(kit.Host.CreateActor("Island"));
        var missions = new CountingMissions();
        kit.Game.Missions = missions;
        kit.Ground();
        kit.Economy(catalogue, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => { });
        kit.World(new DataScene { Figures = figures ?? [] });
        var host = kit.Host;
        FacilitiesScene.Install(host);
        if (roomTimes is { } times)
        {
            foreach (var figure in CenterFigure.ins!.figures)
                (figure.TimeGoToilet, figure.TimeGoShower) = times;
        }
        CenterAnimal.ins!.AppearPoint = kit.Maps.gridMaps.Origin + Importal.NodeToLocalPos(9, 10);
        if (prepare is not null)
            kit.Maps.MapBuilt += prepare;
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

    public Vector3 Corner(int x, int z) => new(Map.NodeMapToWorldPos(x, z), 0);

    /// <summary>A press held still until the building is lifted, then carried to another point and let go.</summary>
    public void LongPressAndCarry(Vector2 from, Vector2 to)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(from)));
        for (int i = 0; i < 45; i++)
            MoveTo(from);
        MoveTo(to);
        Release(to);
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
