namespace Tidehearth.Game.Tests.WorldObjects;

/// <summary>
/// A small island on a host of its own: a 12 by 12 homeland with four locked grids round it, the hub, the camera,
/// the family, the wilds and the gift piles, and an economy whose energy and storage the tests can see.
/// </summary>
internal sealed class TestIsland : Island
{
    public const float Frame = 1 / 60f;

    private TestIsland(Host host) : base(host, Frame) { }

    public required ManagerMaps Maps { get; init; }
    public required CenterFigure Family { get; init; }
    public required CenterWilds Wilds { get; init; }
    public required CenterGift Gifts { get; init; }
    public required FakeEconomy Economy { get; init; }

    public override CellMap Map => Maps.Map;

    /// <summary>A weed of one cell worth 3 hits, and a big tree of four cells, then its root, worth logs.</summary>
    public static GameCatalogue Catalogue()
    {
        var wilds = Enum.GetValues<ID_WILD>().Select(_ => new DataWild()).ToArray();
        var remments = Enum.GetValues<ID_REMMENT>().Select(_ => new DataRemment()).ToArray();
        wilds[(int)ID_WILD.WEED_1] = new DataWild { NameENG = "Weeds", Remments = [ID_REMMENT.WEED_1] };
        wilds[(int)ID_WILD.TREE_BIG_1] = new DataWild { NameENG = "Oak", Remments = [ID_REMMENT.TREE_BIG_1, ID_REMMENT.ROOT_TREE_BIG_1] };
        remments[(int)ID_REMMENT.WEED_1] = new DataRemment
        {
            Energy = 3,
            EnergyOnePerHit = 1,
            ID_FigureWork = ID_FIGURE_WORK.THREE_MOTHERCHILD,
            y_Energy = 0.8f,
            Prefab = new DataLook
            {
                Name = "wilds/weed-1",
                Sprite = "wilds/weed-1",
                sizeX = 1,
                sizeZ = 1,
                nodeMoves = [new DataNodeMove { direction = Direction.UP, nodeX = 0, nodeZ = -1 }]
            },
        };
        var logs = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = ID_STORAGE.WOOD, idItem = 0, Quantity = 2 }] };
        var tree = new DataLook
        {
            Name = "wilds/tree-big-1",
            Sprite = "wilds/tree-big-1",
            sizeX = 2,
            sizeZ = 2,
            nodeMoves = [new DataNodeMove { direction = Direction.UP, nodeX = 0, nodeZ = -1 }]
        };
        remments[(int)ID_REMMENT.TREE_BIG_1] = new DataRemment
        {
            Energy = 4,
            EnergyOnePerHit = 2,
            ID_FigureWork = ID_FIGURE_WORK.FATHER,
            RewardedOnePerHit = logs,
            Prefab = tree,
            y_Energy = 2f,
        };
        remments[(int)ID_REMMENT.ROOT_TREE_BIG_1] = new DataRemment
        {
            Energy = 2,
            EnergyOnePerHit = 1,
            ID_FigureWork = ID_FIGURE_WORK.FATHER,
            RewardedOnePerHit = logs,
            Prefab = tree with { Name = "wilds/root-tree-big-1", Sprite = "wilds/root-tree-big-1" },
        };
        return new GameCatalogue { Wilds = new DataWilds { Wilds = wilds, Remments = remments } };
    }

    /// <summary>The island with the given wilds and the family at the given cells (father, mother, sister, brother).</summary>
    /// <param name="prepare">Runs on the fresh cell map before anything stands or walks on it.</param>
    /// <param name="saved">The save of an earlier game to go on with; a new game when none.</param>
    public static TestIsland Create(IReadOnlyList<SceneWild> wilds, IReadOnlyList<SceneCell> figures, int energy = 100,
        Action<CellMap>? prepare = null, Preferences? saved = null)
    {
        var kit = IslandKit.Open(saved, seed: 7);
        var managers = kit.Host.CreateActor("Managers");
        kit.Load(managers, Catalogue(), IslandKit.OwnNames()).Popups(managers).Ground().World(new DataScene { Wilds = wilds, Figures = figures });
        var economy = new FakeEconomy { Energy = energy };
        WorldLinks.Economy = economy;
        if (prepare is not null)
            kit.Maps.MapBuilt += prepare;
        kit.Host.Frame(Frame);
        return new TestIsland(kit.Host)
        {
            Maps = kit.Maps,
            Family = CenterFigure.ins!,
            Wilds = CenterWilds.ins!,
            Gifts = CenterGift.ins!,
            Economy = economy,
        };
    }

    public static readonly SceneCell[] FamilyFarAway = [new(1, 1), new(1, 10), new(10, 10), new(10, 1)];

    public Wilds Wild(int serial) => Wilds.Actor.Children[serial].Get<Wilds>()!;

    public Figure Figure(ID_FIGURE id) => Family.figures[(int)id];
}

/// <summary>Energy and storage the tests can read; full wood goes to gift piles as the hub sends it.</summary>
internal sealed class FakeEconomy : IWorldEconomy
{
    public int Energy;
    public int EnergySpent;
    public bool WoodFull;
    public readonly Dictionary<(ID_STORAGE, int), int> Stored = [];

    public bool RegisterCheckEnergry(int energy) => Energy >= energy;

    public void RegisterMinusEnergy(int energy)
    {
        Energy -= energy;
        EnergySpent += energy;
    }

    public void HarvestRewarded(Rewarded rewarded, Vector3 at)
    {
        foreach (var pile in rewarded.rewardsPile)
        {
            if (pile.idReward != ID_REWARD.ITEM)
                continue;
            if (pile.idStorage == ID_STORAGE.WOOD && WoodFull && CenterGift.ins?.FindGiftNearest(ID_GIFT.WOOD, at) is { } gift)
            {
                for (int i = 0; i < pile.Quantity; i++)
                    gift.Launch(at, pile.idStorage, pile.idItem, 1);
                continue;
            }
            RegisterAddItem(pile.idStorage, pile.idItem, pile.Quantity);
        }
    }

    public void RegisterAddItem(ID_STORAGE storage, int item, int value) =>
        Stored[(storage, item)] = Stored.GetValueOrDefault((storage, item)) + value;

    public bool CheckFull(ID_STORAGE storage) => storage == ID_STORAGE.WOOD && WoodFull;

    public void CreateITEM(ID_STORAGE storage, int item, int value, Vector3 at) => RegisterAddItem(storage, item, value);

    public string IconItemUnlock(ID_STORAGE storage, int item) => "icons/wood/log";
}
