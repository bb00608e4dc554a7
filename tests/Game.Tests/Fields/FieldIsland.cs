using Tidehearth.Game.Farming;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.WorldObjects;

namespace Tidehearth.Game.Tests.Fields;

/// <summary>
/// The small island of the world objects' tests with the fields' managers, the crop panel, the missions and the
/// gems on it, a wall clock the test moves by hand and a save that a restart opens again.
/// </summary>
internal sealed class FieldIsland : Island
{
    public const float Frame = 1 / 60f;

    private FieldIsland(Host host) : base(host, Frame) { }

    /// <summary>Roots: 10 s, three hits of one energy for the children. Wheat: an hour, two hits of two for the father, from level index 2.</summary>
    public const int Roots = 0, Wheat = 1;

    public required ManualClock Clock { get; init; }
    public required CenterCrops Crops { get; init; }
    public required CenterToolCrops Tool { get; init; }
    public required CenterMission Missions { get; init; }
    public required FakeEconomy Economy { get; init; }
    public int ExperiencePaid { get; set; }

    public static readonly SceneCell[] Family = [new(1, 1), new(1, 10), new(2, 9), new(10, 1)];

    public static GameCatalogue Catalogue()
    {
        var food = new DataStorage
        {
            NameENG = "Food",
            Item = [new DataItemStorage { NameENG = "Roots" }, new DataItemStorage { NameENG = "Wheat", LevelUnlock = 2 }],
        };
        var basket = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = ID_STORAGE.FOOD, idItem = 0, Quantity = 3 }] };
        var sheaf = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = ID_STORAGE.FOOD, idItem = 1, Quantity = 2 }] };
        var field = new DataLook
        {
            Name = "buildings/field",
            Sprite = "buildings/field",
            sizeX = 2,
            sizeZ = 2,
            nodeMoves = [new DataNodeMove { direction = Direction.RIGHT, nodeX = -1, nodeZ = 0 }, new DataNodeMove { direction = Direction.UP, nodeX = 0, nodeZ = -1 }],
        };
        var crops = new DataCrops
        {
            Data =
            [
                new DataCrop
                {
                    NameENG = "Field", NameVNS = "Ruộng", FieldPrefab = field,
                    DataSeeds =
                    [
                        new DataOfSeeds
                        {
                            NameENG = "Roots", NameVNS = "Củ", NameINS = "Umbi", ID_Storage = ID_STORAGE.FOOD, ID_Item = 0, TimeGrow = 10, Energy = 3,
                            EnergyOnePerHit = 1, ID_FigureWork = ID_FIGURE_WORK.THREE_MOTHERCHILD, Crop1 = "roots-1", Crop2 = "roots-2", Crop3 = "roots-3",
                            RewardedHavest = basket,
                        },
                        new DataOfSeeds
                        {
                            NameENG = "Wheat", NameVNS = "Lúa mì", ID_Storage = ID_STORAGE.FOOD, ID_Item = 1, TimeGrow = 3600, Energy = 4,
                            EnergyOnePerHit = 2, ID_FigureWork = ID_FIGURE_WORK.FATHER, Crop1 = "wheat-1", Crop2 = "wheat-2", Crop3 = "wheat-3",
                            RewardedHavest = sheaf,
                        },
                    ],
                },
            ],
        };
        return TestIsland.Catalogue() with
        {
            Crops = crops,
            Storage = new DataStorages { Data = [new DataStorage(), new DataStorage(), new DataStorage(), food] },
        };
    }

    /// <summary>A new game, or the same save opened again at the clock's time.</summary>
    public static FieldIsland Start(Preferences? prefs = null, ManualClock? clock = null, int energy = 100, int? gems = null)
    {
        clock ??= new ManualClock(new DateTimeOffset(2026, 6, 10, 9, 0, 0, TimeSpan.Zero));
        var kit = IslandKit.Open(prefs, clock, seed: 7);
        var host = kit.Host;
        var managers = host.CreateActor("Managers");
        kit.Load(managers, Catalogue(), IslandKit.OwnNames()).Popups(managers).Ground().World(new DataScene { Figures = Family });
        var game = kit.Game;
        var economy = new FakeEconomy { Energy = energy };
        WorldLinks.Economy = economy;
        var gem = managers.Add<CenterGem>();
        var missions = managers.Add<CenterMission>();
        FieldsScene.Install(managers, kit.PopupCanvas, kit.Stage);
        var island = new FieldIsland(host)
        {
            Clock = clock,
            Crops = CenterCrops.ins!,
            Tool = CenterToolCrops.ins!,
            Missions = missions,
            Economy = economy,
        };
        missions.GrantReward = (r, _) => island.ExperiencePaid += r.rewardsPile.Sum(p => p.Quantity);
        game.InterfaceButtonsChanged += missions.RegisterInterfaceUI;
        host.Frame(Frame);
        if (gems is int held)
        {
            gem.NumberOfGem_Live = held;
            gem.SaveGem();
        }
        return island;
    }

    /// <summary>The same save opened again after the clock moved on; the player was away meanwhile.</summary>
    public FieldIsland Restart(TimeSpan away)
    {
        Clock.Now += away;
        return Start(Host.Preferences, Clock, Economy.Energy);
    }

    /// <summary>A field taken from the shop and set down with its corner on a cell, as the shop makes, places and hands it over.</summary>
    public Field Buy(int x, int z)
    {
        var buyer = ShopBuyers.Find(Host, ID_TYPE_BUILDING.FIELD)!;
        int sold = Crops.croplives[0].FieldLive.Count;
        var field = (Field)buyer.CreateBought((int)ID_CROP.CropNormal, sold, Crops.FieldPrefab(ID_CROP.CropNormal), new Vector3(Map.NodeMapToWorldPos(x, z), 0))!;
        field.BoughtSuccess = () =>
        {
            Game.ActionBoughtDone();
            buyer.RegisterBuy((int)ID_CROP.CropNormal, field);
        };
        field.InitBought();
        field.ApplyBought();
        Host.Frame(Frame);
        return field;
    }

    public Field Field(int serial) => Crops.croplives[0].FieldLive[serial];

    /// <summary>The middle of a field's bed: the far corner of its first cell.</summary>
    public static Vector2 Middle(Field field) => field.Actor.Position2 + Importal.NodeToLocalPos(1, 1) - Importal.NodeToLocalPos(0, 0);

    /// <summary>Taps an empty field and waits for the camera's glide and the panel to open.</summary>
    public void OpenPanel(Field field)
    {
        Tap(Middle(field));
        RunUntil(() => Game.KeyNamePopup() == CenterToolCrops.keyOpenTool, 5f);
        Run(0.3f);
    }

    /// <summary>The screen centre of a seed's card in the open panel.</summary>
    public Vector2 SeedCard(int seed) => Tool.ToolCropLives[0].seedLives[seed].Button!.SeedImage.Actor.Widget!.ScreenRect.Center;

    /// <summary>Presses a seed's card, drags it down through the given world points, and lets go at the last.</summary>
    public void CarrySeed(int seed, params Vector2[] through)
    {
        var start = SeedCard(seed);
        Host.Input.Enqueue(InputEvent.Down(start));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Move(start + new Vector2(0, 30)));
        Host.Frame(Frame);
        foreach (var point in through)
        {
            MoveTo(point);
            Host.Frame(Frame);
        }
        Release(through[^1]);
        Run(0.3f);
    }
}
