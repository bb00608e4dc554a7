using Tidehearth.Game.Production;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The factories at work: a tap opens the panel, finished goods are collected from their places in the queue, a
/// grade is completed when its materials are held, and recipes whose materials are held are dragged down into
/// the queue, those that something wants first, then those made least.
/// </summary>
internal sealed class Factories
{
    private readonly Dictionary<(string, int, int), int> made = [];

    /// <summary>When each factory should be looked at again: the clock time of its next finished good.</summary>
    private readonly Dictionary<string, double> lookAgain = [];

    public IReadOnlyDictionary<(string Kind, int Factory, int Recipe), int> Made => made;

    private static DataManufacture Queue(FactoryBuilding f) => f switch
    {
        FoodFactory => CenterToolFactoryFoods.ins!.DataMFT,
        _ => CenterToolFactoryItems.ins!.DataMFT,
    };

    private static bool Open(FactoryBuilding f, int recipe) => f switch
    {
        FoodFactory => CenterToolFactoryFoods.ins!.CheckUnlockProduct(recipe),
        _ => CenterToolFactoryItems.ins!.CheckUnlockProduct(recipe),
    };

    private static int Recipes(FactoryBuilding f) => f is FoodFactory
        ? ManagerData.ins!.Catalogue.FactoryFoods.Data[f.id_factory].DataFoods.Count
        : ManagerData.ins!.Catalogue.FactoryItems.Data[f.id_factory].DataProducts.Count;

    private static string Key(FactoryBuilding f) => f.GetType().Name + f.id_factory + "@" + f.Actor.Position2;

    /// <summary>Looks after the working factory that has been due longest, so that none waits on the busy ones; false when none is due.</summary>
    public bool Tend(AutoPlayer player, ISet<(ID_STORAGE, int)> wanted, Plan plan)
    {
        double now = player.Hands.Played + player.Hands.Waited;
        // An idle factory is looked at again as soon as there is something worth making in it.
        bool Due(FactoryBuilding f) => lookAgain.GetValueOrDefault(Key(f)) <= now
            || Queue(f).TotalPM == 0 && Choose(f, wanted, plan, new HashSet<int>()) >= 0;
        var factory = Buildings.Standing(player.Hands.Host).OfType<FactoryBuilding>()
            .Where(f => f.TypeUse != ID_TYPE_UPGRADE.Building && Due(f))
            .MinBy(f => lookAgain.GetValueOrDefault(Key(f)));
        if (factory is null)
            return false;
        Work(player, factory, wanted, plan);
        return true;
    }

    /// <summary>The soonest a factory asks to be looked at again, in seconds from now.</summary>
    public double NextDue(AutoPlayer player)
    {
        double now = player.Hands.Played + player.Hands.Waited;
        return lookAgain.Values.Select(t => t - now).Where(t => t > 0).DefaultIfEmpty(double.MaxValue).Min();
    }

    private void Work(AutoPlayer player, FactoryBuilding factory, ISet<(ID_STORAGE, int)> wanted, Plan plan)
    {
        var hands = player.Hands;
        var key = Key(factory);
        lookAgain[key] = hands.Played + hands.Waited + 120;
        if (!player.Camera.Bring(Buildings.Centre(factory)))
        {
            player.Tell($"{key} does not come into view");
            return;
        }
        hands.TapWorld(Buildings.Centre(factory));
        if (!hands.RunUntil(() => PanelShown(player) is not null, 3f))
        {
            player.Tell($"no panel for {key}");
            Popups.CloseAny(player);
            lookAgain[key] = hands.Played + hands.Waited + 300;
            return;
        }
        hands.Run(0.4f);
        var panel = PanelShown(player)!;
        var queue = Queue(factory);

        // Finished goods first: they free their places.
        for (int guard = 0; guard < 8 && queue.Finished > 0; guard++)
        {
            var place = Eyes.Find(panel, "Place" + queue.NumberPMP)?.FindChild("Product");
            if (place is null)
                break;
            hands.Tap(place);
            hands.Run(0.4f);
            queue = Queue(factory);
        }

        // A recipe whose card takes no order is passed over for the rest of the visit.
        var refused = new HashSet<int>();
        for (int guard = 0; guard < 8 && queue.TotalPM < queue.NumberMFT; guard++)
        {
            int recipe = Choose(factory, wanted, plan, refused);
            if (recipe < 0)
            {
                player.Tell($"{key}: no recipe can be made; open {string.Join(",", Enumerable.Range(0, Recipes(factory)).Where(r => Open(factory, r)))}");
                break;
            }
            var card = Eyes.Find(panel, "Content")?.Children.ElementAtOrDefault(recipe)?.FindChild("Card");
            var slots = Eyes.Find(panel, "Queue");
            if (card is null || slots is null)
            {
                player.Tell($"{key}: no card for recipe {recipe}");
                break;
            }
            BringCard(player, panel, card);
            int before = queue.TotalPM;
            var from = card.Widget!.ScreenRect.Center;
            var to = slots.Widget!.ScreenRect.Center;
            hands.CarryDown(from, to, 0.5f);
            queue = Queue(factory);
            if (queue.TotalPM == before)
            {
                player.Tell($"{key} took no order for recipe {recipe}");
                refused.Add(recipe);
                continue;
            }
            var k = (factory.GetType().Name, factory.id_factory, recipe);
            made[k] = made.GetValueOrDefault(k) + 1;
            player.Tell($"{key} makes recipe {recipe}");
        }
        queue = Queue(factory);
        lookAgain[key] = hands.Played + hands.Waited + (queue.NumberPMP > 0 ? Math.Max(5, queue.TimeLive) : queue.Finished > 0 ? 30 : 600);
        Popups.CloseAny(player);
    }

    /// <summary>Goods held beyond this are made only for a mission.</summary>
    private const int Plenty = 12;

    private int Choose(FactoryBuilding factory, ISet<(ID_STORAGE, int)> wanted, Plan plan, ISet<int> refused)
    {
        var panel = factory.Panel;
        var held = ManagerStorage.ins!;
        // What a mission wants held is not used up until the mission has it.
        var kept = Playthrough.Wanted.ToHold().ToHashSet();
        var can = Enumerable.Range(0, Recipes(factory))
            .Where(r => Open(factory, r) && !refused.Contains(r))
            .Where(r => panel.MetarialsProduct(factory.id_factory, r).All(m => held.NumberOfItem(m.ID_STORAGE, m.ID_ITEM) >= m.QUANTITY && !kept.Contains((m.ID_STORAGE, m.ID_ITEM))))
            .ToList();
        if (can.Count == 0)
            return -1;
        // Cooked food is the family's energy and comes from what grows, with the salt that the stones give: it is
        // cooked while the family could eat it. Goods may use up what the wilds gave, so they are made for the
        // stages open now, when the upgrades further ahead lack them or something wants them and they are not
        // already held in plenty, and each once.
        bool Wanted(int r) => factory is FoodFactory && Hungry()
            || panel.RewardHarvestItem(factory.id_factory, r).rewardsPile.Any(p => p.idReward == ID_REWARD.ITEM
                && (plan.Lacks(p.idStorage, p.idItem) || wanted.Contains((p.idStorage, p.idItem))) && held.NumberOfItem(p.idStorage, p.idItem) < Plenty);
        int Made(int r) => made.GetValueOrDefault((factory.GetType().Name, factory.id_factory, r));
        var asked = Playthrough.Wanted.Items().ToHashSet();
        bool Asked(int r) => panel.RewardHarvestItem(factory.id_factory, r).rewardsPile.Any(p => p.idReward == ID_REWARD.ITEM && asked.Contains((p.idStorage, p.idItem)));
        // What the stages open now lack comes straight after the missions.
        bool Now(int r) => panel.RewardHarvestItem(factory.id_factory, r).rewardsPile.Any(p => p.idReward == ID_REWARD.ITEM && plan.LacksNow(p.idStorage, p.idItem));
        var worth = can.Where(r => Asked(r) || Now(r) || Wanted(r) || Made(r) == 0).ToList();
        return worth.Count == 0 ? -1 : worth.OrderBy(r => Asked(r) ? 0 : 1).ThenBy(r => Now(r) ? 0 : 1).ThenBy(r => Made(r) == 0 ? 0 : 1).ThenBy(r => Wanted(r) ? 0 : 1).ThenBy(Made).First();
    }

    /// <summary>The energy held and the energy that the cooked food on the table would give fill the hut less than twice.</summary>
    private static bool Hungry()
    {
        var energy = CenterEnergy.ins!;
        var table = Tidehearth.Game.Farming.CenterDinnerTable.ins!;
        int onTable = ManagerData.ins!.Catalogue.DinnerTable.DataProducts.Select((_, f) => table.NumberOfItem(f) * table.OneItemToEnergy(f)).Sum();
        return energy.Energy + onTable < 2 * energy.MaxEnergy;
    }

    /// <summary>Pages the recipe row with its arrows until the card stands inside the row's view.</summary>
    private static void BringCard(AutoPlayer player, Actor panel, Actor card)
    {
        if (Eyes.Find(panel, "Pages") is not { } pages)
            return;
        for (int i = 0; i < 8; i++)
        {
            var view = pages.Widget!.ScreenRect;
            var at = card.Widget!.ScreenRect.Center;
            if (view.Contains(at))
                return;
            var arrow = Eyes.Find(panel, a => a.Name.EndsWith(at.X > view.Center.X ? " On" : " Back", StringComparison.Ordinal));
            if (arrow is null)
                return;
            player.Hands.Tap(arrow);
            player.Hands.Run(0.4f);
        }
    }

    private static Actor? PanelShown(AutoPlayer player) =>
        player.Hands.Host.Roots.FirstOrDefault(r => r.Name == "Popups")?.Children
            .FirstOrDefault(p => p.Name.StartsWith("FactoryPanel", StringComparison.Ordinal) && p.ActiveSelf);
}
