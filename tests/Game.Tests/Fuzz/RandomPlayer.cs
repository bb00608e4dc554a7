using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Fuzz;

/// <summary>
/// A player who does anything at all, from one seed, on a new game or on a save: taps, double taps, drags, long
/// presses, wheel turns, the back key, window sizes, the clock set forward and back, and the game closed and
/// opened again. After every frame the books must balance, and now and then, and at the end, closing and
/// cancelling must bring back the HUD; a failure names the seed and the frame that bring it back.
/// </summary>
internal sealed partial class RandomPlayer
{
    private const float Frame = 1f / 30f;

    private readonly Random rng;
    private readonly int seed;
    private readonly ManualClock clock;
    private readonly Preferences save;
    private readonly string? from;
    private readonly GameContent content = GuideIsland.Content(_ => { });

    /// <summary>Events waiting for a later frame, by how many frames from now.</summary>
    private readonly List<(int Due, InputEvent Event)> planned = [];

    /// <summary>When each thing that takes a finger appeared and when it was last seen, so that what has just appeared is tried first.</summary>
    private readonly Dictionary<Actor, (int First, int Last)> seen = [];

    private readonly bool tell = Environment.GetEnvironmentVariable("FUZZ_TELL") is not null;
    private int shopFrames, buyFrames, mostPlaced, settles, longestSettle;

    /// <summary>The thing last aimed at.</summary>
    private Actor? last;

    private Host host = null!;
    private int frame;

    /// <summary>Rewards now and then from outside play (experience, gems, energy, goods), to reach later levels sooner.</summary>
    private readonly bool boons;

    public RandomPlayer(int seed, bool boons = false, SavedGame? start = null)
    {
        this.seed = seed;
        this.boons = boons;
        rng = new Random(seed);
        clock = new(start?.At ?? new DateTimeOffset(2024, 6, 14, 12, 0, 0, TimeSpan.Zero));
        save = start?.Open() ?? new();
        from = start?.Name;
    }

    /// <summary>Plays the frames and returns what went wrong, with the seed and frame, or null.</summary>
    public string? Play(int frames)
    {
        try
        {
            Open();
            if (BrokenCount(save.All.Select(k => KeyValuePair.Create(k.Key, (PreferenceValue?)k.Value))) is { } stored)
                return Where("in the save opened, " + stored);
            for (frame = 0; frame < frames || settling > 0; frame++)
            {
                if (frame == frames && settling == 0)
                    settling = SettleFrames;
                if (settling > 0)
                {
                    if (Settle() is { } stuck)
                        return Where(stuck);
                }
                else if (planned.Count == 0)
                    Choose();
                Feed();
                if (boons && settling == 0 && rng.Next(200) == 0)
                    Boon();
                host.Frame(Frame);
                clock.Now = clock.Now.AddSeconds(Frame);
                if (Broken() is { } what)
                    return Where(what);
                // The window closes when the game asks to leave; the player opens it again.
                if (host.QuitRequested)
                    Restart();
                if (tell && frame % 30 == 0)
                {
                    shopFrames += Tidehearth.Game.Progress.Mall.In(host)?.ShopShown == true ? 1 : 0;
                    buyFrames += Tidehearth.Game.Progress.Mall.In(host)?.BuildingBuyCreate is not null ? 1 : 0;
                    mostPlaced = Math.Max(mostPlaced, host.Roots.Sum(Placed));
                }
            }
            if (tell)
                Console.Error.WriteLine($"seed {seed}: level {CenterEXP.In(host)?.LEVEL_NOW} exp {CenterEXP.In(host)?.EXP_NOW} gems {CenterGem.In(host)?.NumberOfGem_Live} energy {CenterEnergy.In(host)?.Energy} missions {CenterMission.In(host)?.ButtonMissions.Count} guide {CenterGuide.In(host)?.status} {CenterGuide.In(host)?.Phase} placed {host.Roots.Sum(r => Placed(r))} most {mostPlaced} shop {shopFrames} buying {buyFrames} scene {host.SceneIndex} settled {settles} times, in {longestSettle} frames at most");
            return null;
        }
        catch (Exception e)
        {
            return Where(e.ToString());
        }
    }

    private string Where(string what) => $"seed {seed}{(boons ? " with rewards" : "")}{(from is null ? "" : $" from the {from} save")}, frame {frame}: {what}";

    private void Open()
    {
        host = new Host(new HostServices { Preferences = save, WallClock = clock, RandomSeed = (ulong)seed });
        host.Resize(1280, 720);
        TidehearthGame.Install(host, content);
        host.OpenScene(TidehearthGame.LoadingScene);
        for (int i = 0; i < 1000 && host.SceneIndex != TidehearthGame.IslandScene; i++)
            host.Frame(Frame);
        if (host.SceneIndex != TidehearthGame.IslandScene)
            throw new InvalidOperationException("the island did not open");
    }

    /// <summary>What the player does next: most often a tap, now and then something rarer.</summary>
    private void Choose()
    {
        int roll = rng.Next(1000);
        var at = Point();
        if (roll < 300)
            Tap(at, 0);
        else if (roll < 400)
        {
            // The same thing tapped again and again, as a player clears a wild: the first tap picks, the rest hit.
            for (int i = rng.Next(2, 8); i > 0; i--)
                Tap(at, i * 10);
        }
        else if (roll < 480)
        {
            Tap(at, 0);
            Tap(at, 4);
        }
        else if (roll < 600)
            Drag(at, Point());
        else if (roll < 650)
        {
            Plan(0, InputEvent.Down(at));
            Plan(36, InputEvent.Up(at));
        }
        else if (roll < 700)
            Plan(0, InputEvent.Wheel(at, rng.Next(2) == 0 ? -1 : 1));
        else if (roll < 740)
            Plan(0, InputEvent.BackKey);
        else if (roll < 760)
            host.Resize(rng.Next(960, 2561), rng.Next(540, 1081));
        else if (roll < 775)
            clock.Now = clock.Now.AddSeconds(rng.Next(2) == 0 ? rng.Next(1, 7200) : -rng.Next(1, 7200));
        else if (roll < 779)
            Restart();
        else if (roll < 782)
            settling = SettleFrames;
        else
            Plan(rng.Next(1, 30), InputEvent.Move(at));
    }

    private void Boon()
    {
        if (CenterGame.In(host) is not { } game)
            return;
        switch (rng.Next(4))
        {
            case 0:
                game.HarvestExperience(rng.Next(5, 80), Vector3.Zero);
                break;
            case 1:
                game.HarvestGem(rng.Next(1, 20), Vector3.Zero);
                break;
            case 2:
                game.HarvestEnergy(rng.Next(1, 10), Vector3.Zero);
                break;
            default:
                if (ManagerStorage.In(host) is { storageLives.Length: > 0 } storage)
                {
                    int s = rng.Next(storage.storageLives.Length);
                    if (storage.storageLives[s].Items.Length > 0)
                        game.HarvestItem((ID_STORAGE)s, rng.Next(storage.storageLives[s].Items.Length), rng.Next(1, 6), Vector3.Zero);
                }
                break;
        }
    }

    private void Tap(Vector2 at, int after)
    {
        Plan(after, InputEvent.Down(at));
        Plan(after + 1, InputEvent.Up(at));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        int steps = rng.Next(3, 20);
        Plan(0, InputEvent.Down(from));
        for (int s = 1; s <= steps; s++)
            Plan(s, InputEvent.Move(Vector2.Lerp(from, to, s / (float)steps)));
        Plan(steps + 1, InputEvent.Up(to));
    }

    private void Plan(int due, InputEvent e) => planned.Add((due, e));

    private void Feed()
    {
        for (int i = 0; i < planned.Count; i++)
        {
            var (due, e) = planned[i];
            if (due <= 0)
                host.Input.Enqueue(e);
            planned[i] = (due - 1, e);
        }
        planned.RemoveAll(p => p.Due < 0);
    }

    /// <summary>The game is closed and opened again on the same save, as a player does.</summary>
    private void Restart()
    {
        planned.Clear();
        seen.Clear();
        host.Leave();
        clock.Now = clock.Now.AddSeconds(rng.Next(1, 600));
        Open();
    }

    /// <summary>
    /// Somewhere at random, or on something that takes a finger (a widget or a thing of the world), most often one
    /// that has just appeared, as a player follows a panel that opens; or where the tutorial points.
    /// </summary>
    private Vector2 Point()
    {
        var size = host.Camera.ScreenSize;
        if (CenterGuide.In(host) is { Running: true, TargetActor: { } target } && rng.Next(4) == 0
            && host.Camera.WorldToScreen(GuideIsland.Middle(target)) is var pointed && OnScreen(pointed))
            return pointed;
        if (rng.Next(3) == 0)
            return new Vector2(rng.NextSingle() * size.X, rng.NextSingle() * size.Y);
        var targets = new List<(Actor Actor, Vector2 At)>();
        // Now and then one of the HUD's own buttons: the shop, the storage, the settings, a mission.
        if (rng.Next(8) == 0 && host.Roots.FirstOrDefault(r => r.Name == "HUD")?.FindChild("UIButton") is { } hud)
        {
            Collect(hud, targets);
            if (targets.Count > 0)
                return targets[rng.Next(targets.Count)].At;
        }
        foreach (var root in host.Roots)
            Collect(root, targets);
        // A finger comes down on the screen only.
        targets.RemoveAll(t => !OnScreen(t.At));
        if (targets.Count == 0)
            return size / 2;
        foreach (var (actor, _) in targets)
        {
            // Hidden for a while and shown again counts as new.
            var (first, last) = seen.TryGetValue(actor, out var was) && frame - was.Last < 60 ? was : (frame, frame);
            seen[actor] = (first, frame);
        }
        // After one button, often its neighbour: a card and then its own button beneath it.
        var near = last is { Parent: { } parent } ? targets.Where(t => t.Actor != last && t.Actor.Parent == parent).ToList() : [];
        var fresh = targets.Where(t => frame - seen[t.Actor].First < 150).ToList();
        var from = near.Count > 0 && rng.Next(2) == 0 ? near : fresh.Count > 0 && rng.Next(3) != 0 ? fresh : targets;
        var (chosen, at) = from[rng.Next(from.Count)];
        last = chosen;
        return at;
    }

    private bool OnScreen(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X < host.Camera.ScreenSize.X && at.Y < host.Camera.ScreenSize.Y;

    private static int Placed(Actor a) => (a.Get<NormalTouchHadle>() is not null ? 1 : 0) + a.Children.Sum(Placed);

    private void Collect(Actor a, List<(Actor, Vector2)> into)
    {
        if (!a.ActiveSelf || a.IsDestroyed || a.DestroyPending)
            return;
        if (a.Widget is { TakesPointer: true } w)
        {
            if (w.ContainsScreen(w.ScreenRect.Center))
                into.Add((a, w.ScreenRect.Center));
        }
        else if (a.Get<Wilds>() is not null)
            into.Add((a, host.Camera.WorldToScreen(GuideIsland.Middle(a))));
        else if (a.Get<Collider>() is { } collider)
            into.Add((a, ScreenMiddle(collider)));
        foreach (var c in a.Children)
            Collect(c, into);
    }

    private Vector2 ScreenMiddle(Collider collider)
    {
        var middle = collider.Shape.Aggregate(Vector2.Zero, (sum, p) => sum + p) / collider.Shape.Count;
        var world = collider.Actor.TransformPoint(new Vector3(middle, 0f));
        return host.Camera.WorldToScreen(new Vector2(world.X, world.Y));
    }

    /// <summary>The first book that does not balance, or null.</summary>
    private string? Broken()
    {
        if (BrokenCount(save.TakeChanges()) is { } count)
            return count;
        if (CenterGem.In(host) is { NumberOfGem_Live: < 0 } gem)
            return $"gems {gem.NumberOfGem_Live}";
        if (CenterEnergy.In(host) is { Energy: < 0 } energy)
            return $"energy {energy.Energy}";
        if (CenterEXP.In(host) is { EXP_NOW: < 0 } exp)
            return $"experience {exp.EXP_NOW}";
        if (ManagerStorage.In(host) is { } storage)
        {
            for (int s = 0; s < storage.storageLives.Length; s++)
            {
                var live = storage.storageLives[s];
                int sum = 0;
                for (int j = 0; j < live.Items.Length; j++)
                {
                    if (live.Items[j].NumberOfItem < 0)
                        return $"storage {s} item {j} count {live.Items[j].NumberOfItem}";
                    sum += live.Items[j].NumberOfItem;
                }
                if (live.Capacity != sum)
                    return $"storage {s} load {live.Capacity}, items sum to {sum}";
            }
        }
        if (Tidehearth.Game.Farming.CenterDinnerTable.In(host)?.dataDinnerTable is { } table && table.Capacity != table.Items.Sum(f => f.NumberOfFoods))
            return $"dinner table load {table.Capacity}, foods sum to {table.Items.Sum(f => f.NumberOfFoods)}";
        return CenterMission.In(host) is { } missions ? BrokenLink(missions) : null;
    }

    /// <summary>A count among the keys saved (a number held, a load, a total) that went below zero, or null.</summary>
    private static string? BrokenCount(IEnumerable<KeyValuePair<string, PreferenceValue?>> keys)
    {
        foreach (var (key, value) in keys)
        {
            if (value is { Kind: PreferenceKind.Int, Int: < 0 } && (key.StartsWith("Numb", StringComparison.Ordinal)
                || key.StartsWith("Capacity", StringComparison.Ordinal) || key.StartsWith("Total", StringComparison.Ordinal)))
                return $"saved {key} {value.Value.Int}";
        }
        return null;
    }

    private static string? BrokenLink(CenterMission missions)
    {
        for (int b = 0; b < missions.ButtonMissions.Count; b++)
        {
            var button = missions.ButtonMissions[b];
            var list = missions.Missions(button.idTypeMission);
            if (button.idMission < 0 || button.idMission >= list.Count)
                return $"button {b} names {button.idTypeMission} {button.idMission} of {list.Count}";
            if (list[button.idMission].idButton != b)
                return $"button {b} names {button.idTypeMission} {button.idMission}, whose button is {list[button.idMission].idButton}";
        }
        for (int s = 0; s < missions.MissionSuccesses.Count; s++)
        {
            var (kind, id) = missions.MissionSuccesses[s];
            var list = missions.Missions(kind);
            if (id < 0 || id >= list.Count)
                return $"queue {s} names {kind} {id} of {list.Count}";
            if (list[id].status == 0 || list[id].idSuccess != s)
                return $"queue {s} names {kind} {id}: status {list[id].status}, idSuccess {list[id].idSuccess}";
        }
        return null;
    }
}
