using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// A player who plays the whole game from a new save with a plan: the tutorial first, then whatever the missions,
/// the levels and the buildings ask for, waiting away from the game when nothing is left to do. It looks at the
/// scene to find things and touches them only with taps and drags; it spends no gem and watches no video.
/// </summary>
internal sealed class AutoPlayer
{
    /// <summary>PLAY_TELL names a file that the player writes its moves to, for whoever tunes the content.</summary>
    private readonly string? tell = Environment.GetEnvironmentVariable("PLAY_TELL");

    public AutoPlayer()
    {
        Hands = new Hands();
        Eyes = new Eyes(Hands);
        Camera = new CameraHand(Hands);
        Hands.AfterFrame = Watch;
        Wanted.MainRoundDone = false;
    }

    public Hands Hands { get; }
    public Eyes Eyes { get; }
    public CameraHand Camera { get; }
    public Buildings Buildings { get; } = new();
    public Farming Farming { get; } = new();
    public Factories Factories { get; } = new();

    /// <summary>Wilds that could not be worked when last tried, by serial number, with the level and the clock then.</summary>
    private readonly Dictionary<int, (int Level, double At)> unreachable = [];

    /// <summary>When each level was reached: seconds played and seconds waited until then, and how far the goals had come.</summary>
    public List<(int Level, double Played, double Waited, string Goals)> Levels { get; } = [(1, 0, 0, "")];

    /// <summary>A building found no free ground: wilds are cleared outwards from the homestead to make some.</summary>
    public bool NeedGround { get; set; }

    /// <summary>Cells taken by what this player placed, with the ring of room left round each.</summary>
    public HashSet<(int, int)> Reserved { get; } = [];

    /// <summary>Steps of the main chain collected so far, by their place in it.</summary>
    public HashSet<int> MainCollected { get; } = [];

    /// <summary>Gems that went from the count while playing; a player who spends none keeps this at 0.</summary>
    public int GemsSpent { get; private set; }

    private int mainStep, gems;
    private bool fieldsTurn;
    private CenterGem? gemsOf;
    private CenterMission? mainOf;

    private void Watch()
    {
        // A step collected moves the chain on by one, or from its last step back to its first.
        if (CenterMission.ins is { } missions)
        {
            int step = missions.processMainMission, steps = ManagerData.ins!.Mission.Data.Count;
            if (missions == mainOf && step == (mainStep + 1) % steps)
            {
                MainCollected.Add(mainStep);
                Wanted.MainRoundDone = MainCollected.Count == steps;
                Tell($"main step {mainStep} collected");
            }
            mainOf = missions;
            mainStep = step;
        }
        if (CenterGem.ins is { } gem)
        {
            if (gem == gemsOf)
                GemsSpent += Math.Max(0, gems - gem.NumberOfGem_Live);
            gemsOf = gem;
            gems = gem.NumberOfGem_Live;
        }
        int level = (CenterEXP.ins?.LEVEL_NOW ?? 0) + 1;
        if (level > Levels[^1].Level)
            Levels.Add((level, Hands.Played, Hands.Waited, string.Join(", ", Goals.Progress(this).Select(g => $"{g.Goal} {g.Done}/{g.Of}"))));
    }

    public void Tell(string what)
    {
        if (tell is not null)
            File.AppendAllText(tell, $"[{Hands.Played / 60:0.0}+{Hands.Waited / 60:0.0} min L{Levels[^1].Level}] {what}\n");
    }

    /// <summary>Seconds played when the player first had to wait with nothing to do.</summary>
    public double FirstIdle { get; private set; } = double.MaxValue;

    /// <summary>
    /// Plays until the level is reached and every goal met (or, without the goals, the level alone), or the time
    /// (played and waited) runs out.
    /// </summary>
    public void PlayTo(int level, double hours, bool goals = true)
    {
        int idle = 0;
        while ((Levels[^1].Level < level || goals && !Goals.AllDone(this)) && Hands.Played + Hands.Waited < hours * 3600 && idle < 50)
        {
            if (Act())
                idle = 0;
            else if (Wait())
                idle++;

        }
        foreach (var line in Buildings.Report())
            Tell("short at the end: " + line);
        Tell($"open at the end: {string.Join(", ", Wanted.Open().Select(Describe))}; stores {Holdings()}");
    }

    /// <summary>One thing done; false when there is nothing to do now.</summary>
    private bool Act()
    {
        if (Popups.Handle(this))
            return true;
        if (CenterGuide.ins is { Running: true })
            return Tutorial.Act(this);
        if (CenterMission.ins is { MissionSuccesses.Count: > 0 })
        {
            // Completed missions are collected one by one while the HUD shows.
            Hands.Run(1f);
            return true;
        }
        // Without ground the shop waits until some wild has been cleared.
        if (!NeedGround && Shopping.OnSale() is var (tab, product))
        {
            bool bought = Shopping.Buy(this, tab, product);
            Tell($"{(bought ? "placed" : "could not place")} {tab} {product}");
            if (bought)
                return true;
        }
        // What the missions want and what the stages open now are short of, with the goods they are made from.
        var plan = Plan.Now(Hands.Host);
        var items = Wanted.WithMaterials(Wanted.Items().Concat(plan.ShortNow));
        if (Bubbles.Collect(this) || Stores.PickUpGift(this) || Stores.Sell(this, items, plan) || Dinner.Eat(this) || Buildings.Improve(this))
            return true;
        // Ground wanted for a building, or the energy more than half full, goes to the wilds before the fields.
        var energy = CenterEnergy.ins!;
        bool wilds = NeedGround || energy.Energy > energy.MaxEnergy / 2;
        if (wilds && ClearForMissions(items, plan))
            return true;
        // The fields and the factories take turns: either, always first, would leave the other idle.
        fieldsTurn = !fieldsTurn;
        // What grows is renewed: the fields sow for every upgrade ahead, not only the stages open now.
        bool Fields() => Farming.Reap(this) || Farming.Sow(this, Wanted.WithMaterials(items.Concat(plan.Short)));
        if (fieldsTurn ? Fields() || Factories.Tend(this, items, plan) : Factories.Tend(this, items, plan) || Fields())
            return true;
        // Before waiting with nothing to do, a wild that gives what is short is worked even into a crowded store.
        return !wilds && ClearForMissions(items, plan) || ClearForMissions(items, plan, crowded: true);
    }

    /// <summary>
    /// Clears the nearest wild that a mission asks for or whose hits give an item one wants; when that cannot be
    /// reached, the first standing wild in the island's order, which opens the way outwards. The plan tells what
    /// the stages open now lack. With crowded, only a wild whose hits give what is short, into stores that are
    /// crowded but not full.
    /// </summary>
    private bool ClearForMissions(HashSet<(ID_STORAGE, int)> items, Plan plan, bool crowded = false)
    {
        int level = Levels[^1].Level;
        var home = CenterEnergy.ins!.theHut!.Actor.Position2;
        var all = Clearing.Standing(Hands.Host);
        // One that could not be worked is tried again at a new level, or after ten minutes: the way may have opened.
        double now = Hands.Played + Hands.Waited;
        var standing = all.Where(w => !unreachable.TryGetValue(w.ID_SERIAL, out var at) || at.Level < level || now - at.At > 600)
            .Where(w => !w.Stage!.b_useEnergy).ToList();
        // A mission's wilds that all lie out of reach: the way to them is cleared first.
        bool blocked = !standing.Any(Wanted.Asked) && all.Any(Wanted.Asked);
        // A wild is a store of its own: one whose goods would go to a store two thirds full stands until there is room,
        // unless a mission asks for it or the way must be opened.
        bool Fits(Wilds w) => !Clearing.Gives(w.Stage!).Any(Stores.Crowded);
        // A stage open now that waits on what the wild gives would wait for ever on a store that never grows.
        var lacking = plan.ShortNow.ToHashSet();
        bool Room(Wilds w) => Wanted.Asked(w) || NeedGround || blocked || Fits(w) || Wanted.Gives(Clearing.Data(w.Stage!).RewardedOnePerHit, lacking)
            || crowded && Wanted.Answers(w, w.Stage!, items) && !Clearing.Gives(w.Stage!).Any(Stores.Full);
        // A wild whose asked stage lies deeper is worked one at a time, the one nearest that stage first.
        bool Deeper(Wilds w) => Wanted.StagesTo(w) is > 0 and < int.MaxValue;
        bool onOne = all.Any(w => w.Stage!.b_useEnergy && Deeper(w));
        var wanted = standing.Where(w => Wanted.Answers(w, w.Stage!, items) && Room(w) && !(onOne && Deeper(w)))
            .OrderBy(w => Wanted.Asked(w) ? 0 : 1).ThenBy(Wanted.StagesTo).ThenBy(w => Vector2.Distance(w.Actor.Position2, home)).FirstOrDefault();
        // Ground is opened where the goods have room first.
        var opener = standing.Where(Room).OrderBy(w => Fits(w) ? 0 : 1).ThenBy(w => w.ID_SERIAL).FirstOrDefault();
        var energy = CenterEnergy.ins;
        // Below half the energy, plants that give more energy than they take come first.
        var fuel = energy.Energy < energy.MaxEnergy / 2
            ? standing.Where(w => Clearing.Feeds(w.Stage!)).OrderBy(w => Vector2.Distance(w.Actor.Position2, home)).FirstOrDefault() : null;
        var order = crowded ? new[] { wanted } : NeedGround || blocked ? new[] { fuel, opener, wanted } : new[] { fuel, wanted, energy.Energy >= energy.MaxEnergy / 2 || wanted is not null ? opener : null };
        // The energy that the sown fields' harvests will take is kept back for them, unless a mission asks for the wild:
        // fields feed the kitchen, and the kitchen the energy.
        int reserve = Playthrough.Farming.Fields(Hands.Host).Count(f => f.status != Tidehearth.Game.Farming.FieldStatus.Empty) * 3;
        foreach (var wild in order)
        {
            if (wild is null)
                continue;
            int keep = wild == fuel || Wanted.Asked(wild) ? 0 : reserve;
            if (energy.Energy < wild.Stage!.m_energyOnePerHit + keep)
                continue;
            var name = wild.Stage!.idRemment;
            if (Clearing.Work(this, wild, keep, out var why))
            {
                if (wild == opener)
                    NeedGround = false;
                Tell($"cleared some of {name} #{wild.ID_SERIAL}");
                return true;
            }
            Tell($"could not work {name} #{wild.ID_SERIAL}: {why}");
            unreachable[wild.ID_SERIAL] = (level, now);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Nothing to do: while the family works or eats the player watches a moment; otherwise the game is closed
    /// until the energy has come back or a factory's goods are due.
    /// </summary>
    private bool Wait()
    {
        var host = Hands.Host;
        if (Tidehearth.Game.Farming.CenterDinnerTable.ins!.blEating || Farming.Busy(host) || Clearing.Standing(host).Any(w => w.Stage!.b_useEnergy))
        {
            Hands.Run(3f, 0.1f);
            return false;
        }
        var energy = CenterEnergy.ins!;
        int missing = Math.Max(1, Math.Min(energy.MaxEnergy, 20) - energy.Energy);
        double away = Math.Max(30, Math.Min(missing * 30, Factories.NextDue(this)));
        FirstIdle = Math.Min(FirstIdle, Hands.Played);
        var catalogue = ManagerData.ins!.Catalogue;
        Tell($"nothing to do at {energy.Energy}/{energy.MaxEnergy} energy: away {away / 60:0.0} min; lacking {string.Join(", ", Plan.Now(Hands.Host).ShortNow.Concat(Wanted.Items()).Distinct().Select(i => catalogue.ItemName(i.Storage, i.Item)))}; missions {string.Join(", ", Wanted.Open().Select(Describe))}; stores {Holdings()}");
        Hands.Away(away);
        return true;
    }

    private static string Holdings()
    {
        var storage = ManagerStorage.ins!;
        var catalogue = ManagerData.ins!.Catalogue;
        return string.Join(" | ", storage.storageLives.Select((s, i) => $"{(ID_STORAGE)i} {s.Capacity}/{s.MAX_Capacity}: "
            + string.Join(" ", s.Items.Select((it, j) => (it.NumberOfItem, j)).Where(x => x.NumberOfItem > 0).OrderByDescending(x => x.NumberOfItem).Take(5)
                .Select(x => $"{catalogue.ItemName((ID_STORAGE)i, x.j)} {x.NumberOfItem}"))));
    }

    private static string Describe(MissionLive m) => m.Kind switch
    {
        ID_TYPE_MISSION.NEED_ITEM or ID_TYPE_MISSION.HARVEST_ITEM =>
            $"{m.Kind}/{m.idRegisterMission}[{string.Join(" ", m.processMission.Select(t => $"{ManagerData.ins!.Catalogue.ItemName(t.idStorage, t.idItem)} {t.Process}/{t.Request}"))}]",
        ID_TYPE_MISSION.DESTROY_WILD => $"{m.Kind}[{string.Join(" ", m.processMission.Select(t => $"{t.IdWild} {t.Process}/{t.Request}"))}]",
        ID_TYPE_MISSION.DESTROY_REMMENTWILD => $"{m.Kind}[{string.Join(" ", m.processMission.Select(t => $"{t.IdRemment} {t.Process}/{t.Request}"))}]",
        _ => $"{m.Kind}/{m.idRegisterMission}#{m.registerIdBuilding}",
    };
}
