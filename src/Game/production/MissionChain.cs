using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>The key families of a chain: the kind's start flag and current entry, then each entry's flag and step.</summary>
public sealed record MissionChainKeys(string KindStatus, string KindProcess, string EntryStatus, string EntryProcess);

/// <summary>Where an entry of a chain stands: its order (or planting) mission is due, then its harvest, then nothing.</summary>
public enum ChainStep
{
    Manufacture = 0,
    Harvest = 1,
    Done = 2,
}

/// <summary>Whether a kind's chain has begun.</summary>
public enum ChainStatus
{
    NotStarted = 0,
    Started = 1,
}

/// <summary>
/// The mission chain of one kind (a factory's recipes, a crop's seeds): for each entry in catalogue order a
/// mission to start it, then one to harvest it, then on to the next entry. It starts when the kind becomes
/// usable, waits at an entry still locked by level, and ends after the last entry. The owner registers the
/// missions and answers for their rewards.
/// </summary>
public sealed class MissionChain
{
    private readonly Preferences prefs;
    private readonly MissionChainKeys keys;
    private readonly int kind;
    private readonly Func<int, bool> unlocked;
    private readonly Action<ChainStep> register;
    private readonly bool savesRegistered;

    /// <param name="unlocked">Whether an entry is open by level.</param>
    /// <param name="register">Registers the current entry's mission of a step.</param>
    /// <param name="savesRegistered">Also saves an entry's flag when its mission is registered (the crops do).</param>
    public MissionChain(Preferences prefs, MissionChainKeys keys, int kind, int count, Func<int, bool> unlocked,
        Action<ChainStep> register, bool savesRegistered = false)
    {
        this.prefs = prefs;
        this.keys = keys;
        this.kind = kind;
        this.unlocked = unlocked;
        this.register = register;
        this.savesRegistered = savesRegistered;
        TotalProcessMission = count;
        EntryStatus = new int[count];
        EntrySteps = new ChainStep[count];
    }

    public ChainStatus StatusMission { get; private set; }

    /// <summary>The current entry; equal to the count once the chain has ended.</summary>
    public int ProcessMission { get; private set; }

    public int TotalProcessMission { get; }

    /// <summary>Per entry: 1 while one of its missions is registered.</summary>
    public int[] EntryStatus { get; }

    public ChainStep[] EntrySteps { get; }

    public bool Ended => ProcessMission >= TotalProcessMission;

    /// <summary>The current entry's step; Done once the chain has ended.</summary>
    public ChainStep CurrentStep => Ended ? ChainStep.Done : EntrySteps[ProcessMission];

    /// <summary>A new game writes every key as 0; a saved one reads them.</summary>
    public void InitData(bool haskey)
    {
        if (!haskey)
        {
            prefs.SetInt(Core.SaveKey.Of(keys.KindStatus, kind), 0);
            prefs.SetInt(Core.SaveKey.Of(keys.KindProcess, kind), 0);
            for (int p = 0; p < TotalProcessMission; p++)
            {
                prefs.SetInt(Core.SaveKey.Of(keys.EntryStatus, kind, p), 0);
                prefs.SetInt(Core.SaveKey.Of(keys.EntryProcess, kind, p), 0);
            }
            return;
        }
        StatusMission = (ChainStatus)prefs.GetInt(Core.SaveKey.Of(keys.KindStatus, kind));
        ProcessMission = Math.Clamp(prefs.GetInt(Core.SaveKey.Of(keys.KindProcess, kind)), 0, TotalProcessMission);
        for (int p = 0; p < TotalProcessMission; p++)
        {
            EntryStatus[p] = prefs.GetInt(Core.SaveKey.Of(keys.EntryStatus, kind, p));
            EntrySteps[p] = (ChainStep)Math.Clamp(prefs.GetInt(Core.SaveKey.Of(keys.EntryProcess, kind, p)), 0, 2);
        }
    }

    /// <summary>The kind became usable: the chain starts, and the current entry's mission is registered if it is open.</summary>
    public void StartMission()
    {
        StatusMission = ChainStatus.Started;
        prefs.SetInt(Core.SaveKey.Of(keys.KindStatus, kind), (int)StatusMission);
        if (!Ended && unlocked(ProcessMission) && EntryStatus[ProcessMission] == 0)
            CreateMission();
    }

    /// <summary>The current entry's mission was collected: its next step, or the next entry.</summary>
    public void NextMission()
    {
        if (Ended)
            return;
        int c = ProcessMission;
        EntryStatus[c] = 0;
        prefs.SetInt(Core.SaveKey.Of(keys.EntryStatus, kind, c), 0);
        var step = EntrySteps[c] + 1;
        EntrySteps[c] = (ChainStep)Math.Min((int)step, (int)ChainStep.Done);
        prefs.SetInt(Core.SaveKey.Of(keys.EntryProcess, kind, c), (int)EntrySteps[c]);
        if (step < ChainStep.Done)
        {
            CreateMission();
            return;
        }
        if (step > ChainStep.Done)
            return;
        ProcessMission = c + 1;
        prefs.SetInt(Core.SaveKey.Of(keys.KindProcess, kind), ProcessMission);
        if (!Ended && unlocked(ProcessMission))
            CreateMission();
    }

    /// <summary>An entry was unlocked by a new level: the chain waiting at it goes on.</summary>
    public void Unlocked(int entry)
    {
        if (entry == ProcessMission && !Ended && StatusMission == ChainStatus.Started && EntryStatus[entry] == 0)
            CreateMission();
    }

    private void CreateMission()
    {
        int c = ProcessMission;
        EntryStatus[c] = 1;
        if (savesRegistered)
            prefs.SetInt(Core.SaveKey.Of(keys.EntryStatus, kind, c), 1);
        if (EntrySteps[c] < ChainStep.Done)
            register(EntrySteps[c]);
    }
}
