using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>
/// The tutorial of a new game: a fixed list of steps walked once in order. Each step registers one mission,
/// shows a popup with its title and icon, glides the camera to its target and points a hand at it; it holds the
/// obligatory-action flag throughout, so that only the target answers the player, and ends when the step's
/// mission is collected. After the last step the main mission chain begins.
/// </summary>
public sealed partial class CenterGuide : Manager<CenterGuide>, ITutorialGuide, IWorldGuide
{
    public const string keyOpenGuide = "Guide";
    public const string keyCloseGuide = "HideGuide";
    public const string StatusKey = "StatusGuide";
    public const string ProcessKey = "ProcessGuide";

    /// <summary>0 while the tutorial runs (or has not ended), 1 once it is finished.</summary>
    public int status;

    /// <summary>Index of the current step.</summary>
    public int ProcessGuide;

    /// <summary>The current step's target action is done, or its popup has not closed yet.</summary>
    public bool b_ProcessMission = true;

    /// <summary>The hand is hidden after a hit and its re-show timer runs.</summary>
    public bool b_ProcessingHand;

    public Actor? HandStraightNow;
    public Routine? IETurnOffPopupGuide;
    public Routine? IECallAgainHandStraight;

    /// <summary>The popup's title and icon, and its bar and count of the step among all; set by the scene.</summary>
    public Label? TitleGuide;
    public Image? IconGuideImage;
    public Image? ProgressGuideImage;
    public Label? ProgressGuideText;

    /// <summary>Makes the pointing hand with its fingertip on a world point; set by the scene.</summary>
    public Func<Host, Vector3, Actor>? HandStraightPrefab;

    public GuidePhase Phase { get; private set; } = GuidePhase.Waiting;

    private static GameCatalogue? Catalogue => ManagerData.ins?.Catalogue;

    public IReadOnlyList<DataMissionNormal> dataGuideMissions => Catalogue?.dataGuideMissions ?? [];

    public IReadOnlyList<string> sprIconGuide => Catalogue?.sprIconGuide ?? [];

    public IReadOnlyList<GuideTarget> TargetGuide => Catalogue?.TargetGuide ?? [];

    private int StepCount => dataGuideMissions.Count;

    /// <summary>The current step, or null once past the last.</summary>
    public DataMissionNormal? Step => ProcessGuide >= 0 && ProcessGuide < StepCount ? dataGuideMissions[ProcessGuide] : null;

    /// <summary>A tutorial step is running: other objects and most buttons refuse the player meanwhile.</summary>
    public bool Running => status == 0 && Phase != GuidePhase.Ended;

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.GUIDE, new GuideRegistrar(this));

    /// <summary>A new game starts at the first step; a saved one reads where it was.</summary>
    public void InitData(bool haskey)
    {
        // The hut's mission is read back with the others right after this, and its reward with it.
        var prefs = Host.Preferences;
        if (!haskey)
        {
            status = 0;
            ProcessGuide = 0;
            prefs.SetInt(StatusKey, status);
            prefs.SetInt(ProcessKey, ProcessGuide);
        }
        else
        {
            status = prefs.GetInt(StatusKey) == 0 ? 0 : 1;
            ProcessGuide = Math.Max(0, prefs.GetInt(ProcessKey));
        }
        Phase = status == 0 ? GuidePhase.Waiting : GuidePhase.Ended;
    }

    /// <summary>
    /// Starts or resumes the tutorial. A new game registers the first step's mission; a saved one finds it with
    /// the other missions, and registers it again only when it is missing. A tutorial with no step left ends
    /// at once, so that the main chain is never kept waiting.
    /// </summary>
    public void StartMissionGuide(bool haskey)
    {
        if (status != 0)
            return;
        if (ProcessGuide >= StepCount)
        {
            Finish();
            return;
        }
        CenterGame.ins?.RegisterGuideObligatory();
        if (!haskey)
            CreateNewMission();
        else if (!ResumeMission())
            return;
        ApearGuide();
    }

    public int StatusGuide() => status;

    /// <summary>The current step's title in the current language.</summary>
    public string NameMission() => Step is { } s ? CenterLanguage.NameOf(s) : "";

    public Rewarded RewardedMission() => Step?.rewarded ?? Rewarded.None;

    public IReadOnlyList<DataMissionNeedItem> MissionNeedItem() => Step?.dataMissionNeedItem ?? [];

    public IReadOnlyList<DataMissionDestroyWildComplete> MissionDestroyWild() => Step?.dataMissionDestroyWilds ?? [];

    public IReadOnlyList<DataMissionDestroyWildRemment> MissionDestroyRemmentWild() => Step?.dataMissionDestroyRemmentWilds ?? [];

    public IReadOnlyList<DataMissionHarvestItem> MissionHarvestItem() => Step?.dataMissionHarvests ?? [];

    /// <summary>The current step's popup icon.</summary>
    public string IconMission() => ProcessGuide >= 0 && ProcessGuide < sprIconGuide.Count ? sprIconGuide[ProcessGuide] : "";

    private void SaveProgress()
    {
        Host.Preferences.SetInt(StatusKey, status);
        Host.Preferences.SetInt(ProcessKey, ProcessGuide);
    }
}
