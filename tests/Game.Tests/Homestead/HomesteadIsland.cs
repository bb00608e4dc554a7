using Tidehearth.Game.Farming;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.WorldObjects;

namespace Tidehearth.Game.Tests.Homestead;

/// <summary>
/// The homeland of the small test island with its buildings as the island scene makes them: the hut (3 by 3) at
/// (4, 4), the five storage houses (2 by 2) in a row along z 9, the family at the four sides, and the economy's
/// managers and panels. A restart is a new island on the same save.
/// </summary>
internal sealed class HomesteadIsland : Island
{
    public const float Frame = 1 / 60f;

    public static readonly SceneCell HutCell = new(4, 4);

    public static SceneCell HouseCell(ID_STORAGE id) => new(1 + 2 * (int)id, 9);

    public static readonly SceneCell[] Family = [new(1, 5), new(1, 1), new(10, 1), new(10, 6)];

    private HomesteadIsland(Host host) : base(host, Frame) { }

    public TheHut Hut => CenterEnergy.ins!.theHut!;
    public StorageHouse House(ID_STORAGE id) => ManagerStorage.ins!.StorageHouses[(int)id]!;
    public Figure Father => CenterFigure.ins!.figures[(int)ID_FIGURE.FATHER];

    public static HomesteadIsland Start(Preferences? save = null)
    {
        var kit = IslandKit.Open(save, new HandClock(), seed: 7);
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

        var managers = kit.Host.CreateActor("Island");
        kit.Load(managers, catalogue).Popups(managers).Ground().World(scene);
        kit.Economy(catalogue, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => { });
        kit.Host.Frame(Frame);
        return new HomesteadIsland(kit.Host);
    }

    /// <summary>The player leaves and comes back to the same save.</summary>
    public HomesteadIsland Restart()
    {
        Host.Leave();
        return Start(Host.Preferences);
    }

    /// <summary>The world offset from one cell's corner to another's, to carry a building by.</summary>
    public Vector2 Offset(SceneCell from, SceneCell to) => Map.NodeMapToWorldPos(to.X, to.Z) - Map.NodeMapToWorldPos(from.X, from.Z);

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
