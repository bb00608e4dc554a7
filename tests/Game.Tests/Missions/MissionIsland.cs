/*
 * Runs the mission manager on a host of its own with two scripted registrars, so a test can drive
 * missions without an island scene. Start wires the manager's hooks to the island's own
 * dictionaries and gem count; a test then calls Load, fills a registrar's Steps and calls
 * RegisterCurrent. Reports go straight to Missions, and Run advances the frames in which finished
 * missions are collected. On a collection NextMission moves the registrar on and registers the
 * step after it.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Missions;

/// <summary>A registrar whose steps a test writes: it counts collections and registers its next step on each.</summary>
internal sealed class StepRegistrar(CenterMission missions, ID_REGISTER_MISSION id) : IMissionRegistrar
{
    public List<(ID_TYPE_MISSION Kind, MissionTask[] Tasks)> Steps { get; } = [];
    public int Step { get; set; }
    public int Collected { get; private set; }

    /// <summary>
    /// Each mission pays 3 gems whatever its step, so GemsPaid divided by 3 is the number of
    /// missions paid.
    /// </summary>
    public Rewarded RewardedMission(MissionLive mission, bool success) => new()
    {
        rewardsPile = [new RewardPile { idReward = ID_REWARD.PROPERTY, idProperty = ID_PROPERTY.GEM, Quantity = 3 }],
    };

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => Step < Steps.Count ? Steps[Step].Tasks : [];

    public string Name(MissionLive mission) => "Step " + Step;

    public string? Icon(MissionLive mission) => null;

    public void NextMission(MissionLive mission)
    {
        // Step moves before the registration because RegisterCurrent and Tasks both read it; the
        // other way round the finished step would be registered again.
        Collected++;
        Step++;
        RegisterCurrent();
    }

    public void GuideTasks(MissionLive mission) { }

    public void RegisterCurrent()
    {
        // Past the last step nothing is registered, so a script of one step ends after one
        // collection.
        if (Step >= Steps.Count)
            return;
        switch (Steps[Step].Kind)
        {
            case ID_TYPE_MISSION.NEED_ITEM: missions.RegisterMission(new DataRegisterMissionNeedItem(id)); break;
            case ID_TYPE_MISSION.HARVEST_ITEM: missions.RegisterMission(new DataRegisterMissionHarvestItem(id)); break;
            case ID_TYPE_MISSION.DESTROY_WILD: missions.RegisterMission(new DataRegisterMissionDestroyWildComplete(id, 0)); break;
            default: missions.RegisterMission(new DataRegisterMissionDestroyWildRemment(id, 0)); break;
        }
    }
}

/// <summary>The mission manager on a host of its own, with a guide-like and a map-like registrar and a ledger of rewards.</summary>
internal sealed class MissionIsland
{
    public required Host Host { get; init; }
    public required CenterMission Missions { get; init; }
    public required StepRegistrar Guide { get; init; }
    public required StepRegistrar Maps { get; init; }
    public Dictionary<(ID_STORAGE, int), int> Held { get; } = [];
    public Dictionary<ID_WILD, int> WildsLeft { get; } = [];
    public int GemsPaid { get; set; }

    public static MissionIsland Start(Preferences? prefs = null)
    {
        var host = new Host(new HostServices { Preferences = prefs ?? new Preferences() });
        host.Resize(1280, 720);
        var actor = host.CreateActor("Missions");
        actor.Add<ManagerData>();
        actor.Add<CenterLanguage>();
        var missions = actor.Add<CenterMission>();
        var island = new MissionIsland
        {
            Host = host,
            Missions = missions,
            Guide = new StepRegistrar(missions, ID_REGISTER_MISSION.GUIDE),
            Maps = new StepRegistrar(missions, ID_REGISTER_MISSION.MANAGER_MAP),
        };
        MissionRegistrars.Add(host, ID_REGISTER_MISSION.GUIDE, island.Guide);
        MissionRegistrars.Add(host, ID_REGISTER_MISSION.MANAGER_MAP, island.Maps);
        missions.ItemsHeld = (s, i) => island.Held.GetValueOrDefault((s, i));
        // The dictionaries are read at each call, so a test may change them later. A wild without
        // an entry counts as 99 left, which keeps it from looking cleared.
        missions.WildsLeft = w => island.WildsLeft.GetValueOrDefault(w, 99);
        missions.GrantReward = (r, _) => island.GemsPaid += r.rewardsPile.Sum(p => p.Quantity);
        return island;
    }

    public void Load(bool saved) => Missions.InitData(saved);

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f)
            Host.Frame(0.05f);
    }

    /// <summary>The same save opened again, as after closing the game.</summary>
    public MissionIsland Restart(Action<MissionIsland>? steps = null)
    {
        // The new island shares the preferences, but its dictionaries are empty and its registrars
        // stand at step 0 without steps. The callback fills them before Load reads the saved
        // missions.
        var next = Start(Host.Preferences);
        steps?.Invoke(next);
        next.Load(saved: true);
        return next;
    }
}
