using Tidehearth.Game.Farming;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Ads;
using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Shop;

/// <summary>A building that counts the taps it takes once it stands.</summary>
internal sealed class Shed : NormalTouchHadle
{
    public int Taps;

    protected override void OnTap(Vector2 pointer) => Taps++;
}

/// <summary>A building manager that makes sheds for the shop and notes what the shop tells it.</summary>
internal sealed class ShedYard(Actor parent) : IShopBuyer
{
    public List<(int IdTrust, int Serial)> Made { get; } = [];
    public List<(int IdTrust, NormalTouchHadle Building)> Registered { get; } = [];
    public List<int> NextMissions { get; } = [];

    public NormalTouchHadle? CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at)
    {
        Made.Add((idTrust, idSerial));
        var actor = parent.CreateChild(prefab.Name);
        actor.Position = at;
        var shed = actor.Add<Shed>();
        shed.BuildFrom(prefab);
        return shed;
    }

    public void RegisterBuy(int idTrust, NormalTouchHadle building) => Registered.Add((idTrust, building));

    public void NextMission(int idTrust) => NextMissions.Add(idTrust);
}

/// <summary>
/// The island as the scene wires it for the shop: the hub, the HUD, the economy, the cell map, the missions and
/// the shop with its panel, gift videos on a scripted service, the island's decorations, and a yard that
/// builds fields and hearths. A restart is a new island on the same save.
/// </summary>
internal sealed class ShopIsland : Island
{
    public const float Frame = 1 / 60f;

    private ShopIsland(Host host) : base(host, Frame) { }

    /// <summary>
    /// The tabs: a plot in two stages (levels 1 and 2), a hearth on sale from the start, pots (the island's own
    /// decorations, kind 5) in two stages both at level 1; then gem and energy gifts.
    /// </summary>
    public const int Plot = 0, Hearth = 1, Pots = 2, GemGift = 0, EnergyGift = 1;

    public static readonly DateTimeOffset Day = new(2026, 5, 9, 10, 0, 0, TimeSpan.FromHours(7));

    public required Hud Hud { get; init; }
    public required PopupStage Stage { get; init; }
    public required ShedYard Yard { get; init; }
    public required ScriptedAdvertising Service { get; init; }
    public required PostcardScreen Postcards { get; init; }
    public required ManualClock Clock { get; init; }

    public Mall Mall => Mall.ins!;
    public CenterMission Missions => CenterMission.ins!;

    private static DataProductShop Building(string name, ID_TYPE_BUILDING kind, int trust, params (int Level, int Quantity)[] stages) => new()
    {
        NameENG = name,
        IconUnlock = "buildings/" + name,
        IconLock = "buildings/" + name,
        TypeOfProducts = ID_TYPE_PRODUCT.BUILDING,
        TypeBuilding = kind,
        IDTrust = trust,
        Prefab = new DataLook { Name = "buildings/" + name, Sprite = "buildings/" + name, sizeX = 2, sizeZ = 2 },
        DataUnlockBuildings = stages.Select((s, i) => new DataUnlockBuilding
        {
            LevelUnlock = s.Level,
            QuantityUnlock = s.Quantity,
            DataRewardedMission = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.PROPERTY, idProperty = ID_PROPERTY.GEM, Quantity = i + 1 }] },
        }).ToList(),
    };

    private static DataProductShop Gift(string name, ID_PROPERTY property, int amount) => new()
    {
        NameENG = name,
        IconUnlock = "icons/" + name,
        TypeOfProducts = ID_TYPE_PRODUCT.REWARDED,
        TypeBuilding = ID_TYPE_BUILDING.GIFT,
        IdProperty = property,
        NumberOfRewarded = amount,
    };

    public static GameCatalogue Catalogue() => TinyCatalogue.Build(levels: [10, 10, 10, 10, 10]) with
    {
        Decorate = new DataDecorate
        {
            Data = Enumerable.Range(0, 6).Select(i => new InformationDCR
            {
                NameENG = "pots-" + i,
                Prefab = new DataLook { Name = "buildings/pots-" + i, Sprite = "buildings/pots-" + i, sizeX = 2, sizeZ = 2 },
            }).ToList(),
        },
        Malls = new DataMalls
        {
            Data =
            [
                new CategoryMall
                {
                    IconButtonDefualt = "icons/ui/tab-buildings", IconButtonSelect = "icons/ui/tab-buildings",
                    products =
                    [
                        Building("plot", ID_TYPE_BUILDING.FIELD, 3, (1, 2), (2, 1)),
                        Building("hearth", ID_TYPE_BUILDING.FACTORY_FOOD, 0, (0, 1)),
                        Building("pots", ID_TYPE_BUILDING.DECORATE, 5, (1, 1), (1, 2)),
                    ],
                },
                new CategoryMall { IconButtonDefualt = "icons/ui/tab-decorations", IconButtonSelect = "icons/ui/tab-decorations" },
                new CategoryMall
                {
                    IconButtonDefualt = "icons/ui/tab-gifts", IconButtonSelect = "icons/ui/tab-gifts",
                    products = [Gift("gem", ID_PROPERTY.GEM, 5), Gift("energy", ID_PROPERTY.ENERGY, 20)],
                },
            ],
        },
    };

    public static ShopIsland Start(Preferences? save = null, ManualClock? clock = null)
    {
        clock ??= new ManualClock(Day);
        var service = new ScriptedAdvertising();
        var kit = IslandKit.Open(save, clock, seed: 3, platform: [service]);
        var host = kit.Host;
        var catalogue = Catalogue();

        var persistent = host.CreateActor("Persistent");
        kit.Load(persistent, catalogue);
        var postcards = AdvertisingSetup.Build(persistent, content: null);

        var managers = host.CreateActor("Island");
        kit.Popups(managers).Ground();
        var game = kit.Game;
        var hud = kit.Economy(catalogue, storage: () => { }, shop: () => Mall.ins?.UIButtonOpenShop(ID_SHOP.BUILDING), wire: built =>
        {
            var missions = managers.Add<CenterMission>();
            missions.Parts = MissionList.Build(built.Missions, built.Canvas);
            game.InterfaceButtonsChanged += missions.RegisterInterfaceUI;
            game.Missions = missions;
            missions.GrantReward = game.HarvestRewarded;
        });
        ShopScene.Install(managers, kit.PopupCanvas, kit.Stage, hud, catalogue);
        host.CreateActor("Decorations").Add<CenterDecorate>();

        var yard = new ShedYard(host.CreateActor("Yard"));
        foreach (var kind in new[] { ID_TYPE_BUILDING.FIELD, ID_TYPE_BUILDING.FACTORY_FOOD })
            ShopBuyers.Add(host, kind, yard);
        host.Frame(Frame);
        host.Frame(Frame);
        return new ShopIsland(host) { Hud = hud, Stage = kit.Stage, Yard = yard, Service = service, Postcards = postcards, Clock = clock };
    }

    /// <summary>The player leaves and comes back to the same save.</summary>
    public ShopIsland Restart()
    {
        Host.Leave();
        return Start(Save, Clock);
    }

    public Mall.DataProduct Product(ID_SHOP tab, int i) => Mall.Products[(int)tab].Data[i];

    public ProductTile Tile(ID_SHOP tab, int i) => Product(tab, i).Tile!;

    /// <summary>The shop's open BUILD missions of a product.</summary>
    public List<MissionLive> MissionsOf(ID_SHOP tab, int i) => Missions.Missions(ID_TYPE_MISSION.BUILD)
        .Where(m => m.IsOpen && m.register_IdShop == tab && m.registerIdBuilding == i).ToList();

    /// <summary>Opens the shop with the HUD button and lets it ease in.</summary>
    public void OpenShop()
    {
        Tap(Hud.ShopButton);
        Run(0.3f);
    }

    /// <summary>The shop's close button.</summary>
    public Actor CloseButton => Stage.Actor.FindChild("Shop")!.FindChild("Card")!.FindChild("Close")!;

    /// <summary>Closes the shop with its button and waits for it to go and for the HUD to come back.</summary>
    public void CloseShop()
    {
        Tap(CloseButton);
        Run(0.3f);
    }

    public void ChooseTab(ID_SHOP tab)
    {
        TapScreen(Mall.ButtonShopImage[(int)tab]!.Actor.Parent!.Widget!.ScreenRect.Center);
        Run(0.1f);
    }

    /// <summary>Selects a building with a tap on its card and takes it with its button.</summary>
    public NormalTouchHadle Take(int i)
    {
        Tap(Tile(ID_SHOP.BUILDING, i).ButtonProduct);
        Tap(Tile(ID_SHOP.BUILDING, i).ButtonSelect);
        Run(0.3f);
        return Mall.BuildingBuyCreate!.Get<NormalTouchHadle>()!;
    }

    /// <summary>Taps one of the buttons beside a building being placed.</summary>
    public void Press(NormalTouchHadle building, PlacementButtonKind kind) =>
        Tap(building.ConfirmBought.Children.Single(c => c.Name == kind.ToString()).Position2);

    private int placed;

    /// <summary>Takes a building, drags it to a free place of its own and sets it down there; the shop is opened first.</summary>
    public NormalTouchHadle TakeAndPlace(int i)
    {
        OpenShop();
        var building = Take(i);
        int k = placed++;
        var corner = Importal.NodeToLocalPos(1 + k % 3 * 3, 1 + k / 3 * 3);
        var grab = building.Actor.Position2 + Importal.NodeToLocalPos(1, 1);
        Drag(grab, grab + corner - building.Actor.Position2);
        Press(building, PlacementButtonKind.ApplyBought);
        Run(0.3f);
        return building;
    }

    /// <summary>One level up, and its popup gone: the player opens every icon of what the level unlocked.</summary>
    public void LevelUp()
    {
        Exp.ReceiveStar(Exp.EXP_MAX - Exp.EXP_NOW);
        Run(0.5f);
        for (int i = 0; i < Exp.ItemUnlock.Count; i++)
            Exp.UIButtonItemLock(i);
        Run(2.5f);
    }

    /// <summary>Lets every finished mission be collected (each takes 3.5 s).</summary>
    public void CollectMissions()
    {
        for (int i = 0; i < 40 && (Missions.MissionSuccesses.Count > 0 || Missions.b_IEHarvestMission); i++)
            Run(0.5f);
        Run(0.6f);
    }

    /// <summary>Waits out a whole video and closes it; the close is counted half a second later.</summary>
    public void WatchToTheEndAndClose()
    {
        Run(ScriptedAdvertising.VideoSeconds + 0.1f);
        TapScreen(Postcards.Card.FindChild("Close")!.Widget!.ScreenRect.Center);
    }
}
