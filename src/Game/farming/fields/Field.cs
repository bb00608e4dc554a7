using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// A crop field on the island: planted when the seed carried out of the crop panel passes over it, it grows on
/// a countdown through two looks to a ripe third, and a family figure harvests it hit by hit, each hit paid
/// with energy. It saves its own state and catches up on the time the game was closed.
/// </summary>
public sealed partial class Field : NormalTouchHadle, IContactHandler, IHitJob
{
    /// <summary>The tag of the seed the crop panel lets the player carry.</summary>
    public const string SeedTag = "Seeds";

    public FieldStatus status;
    public int m_IdOfSeeds;

    /// <summary>Seconds left until ripe, and the planted seed's whole growing time.</summary>
    public int m_timeLive;
    public int m_totalTime;

    public bool b_time;
    public bool b_path;
    public bool b_activeBorder;

    public Routine? IE_TimeLive;
    public Actor? TimeCreate;
    public Actor? EnergyCreate;
    public TimeHandle? timeHandle;
    public EnergyHandle? energyHandle;
    public ID_FIGURE_WORK id_FigureWork;

    /// <summary>The crop sprites on the bed; all of them always show the same look.</summary>
    public SpriteRenderer[] crops = [];

    public ID_CROP idCrop;
    public int idSerial;

    /// <summary>The work a ripe field asks for; made when it ripens.</summary>
    public HitQueue? Hits { get; private set; }

    public int m_energyLive => Hits?.m_energyLive ?? 0;
    public int m_energyUseLive => Hits?.m_energyUseLive ?? 0;
    public int m_energyOnePerHit => Hits?.m_energyOnePerHit ?? 0;
    public bool b_useEnergy => Hits?.b_useEnergy ?? false;
    public bool b_figureGoing => Hits?.b_figureGoing ?? false;
    public bool b_figureWorking => Hits?.b_figureWorking ?? false;

    private Action dismiss = null!;

    protected override void Awake() => dismiss = TouchCallBack;

    private string Key(string family) => SaveKey.Of(family, (int)idCrop, idSerial);

    protected override bool HasYard => false;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (Key("PossitionXField"), Key("PossitionYField"), Key("PossitionZField"));

    private DataCrop Kind => ManagerData.ins!.Crops.Data[(int)idCrop];

    private DataOfSeeds? SeedAt(int seed) => Kind.DataSeeds.ElementAtOrDefault(seed);

    private DataOfSeeds? Seed => SeedAt(m_IdOfSeeds);

    /// <summary>A saved field, made by its manager at its saved place: takes its cells and picks its crop up again.</summary>
    public new void InitData()
    {
        base.InitData();
        status = (FieldStatus)Host.Preferences.GetInt(Key("StatusOfFields"));
        switch (status)
        {
            case FieldStatus.Ripe:
                m_IdOfSeeds = Host.Preferences.GetInt(Key("IdOfSeedsNow"));
                if (Seed is not { } ripe)
                {
                    Clear();
                    return;
                }
                ShowCrop(ripe.Crop3);
                StartWork(ripe, Host.Preferences.GetInt(Key("EnergyLiveOfFields"), ripe.Energy));
                break;
            case FieldStatus.Growing:
                m_IdOfSeeds = Host.Preferences.GetInt(Key("IdOfSeedsNow"));
                if (Seed is not { } growing)
                {
                    Clear();
                    return;
                }
                int left = Host.Preferences.GetInt(Key("TimeLiveOfFields")) - GameTime.Elapsed(Host, Key("TimeRealOfFields"));
                if (left < 1)
                {
                    Ripen(growing);
                    return;
                }
                m_timeLive = left;
                m_totalTime = growing.TimeGrow;
                ShowCrop(LookFor(growing, left));
                IE_TimeLive = StartRoutine(TimeLive());
                break;
            default:
                status = FieldStatus.Empty;
                ShowCrop(null);
                break;
        }
    }

    /// <summary>A saved seed the catalogue no longer has: the field is empty again.</summary>
    private void Clear()
    {
        status = FieldStatus.Empty;
        Host.Preferences.SetInt(Key("StatusOfFields"), (int)status);
        ShowCrop(null);
    }

    /// <summary>The look for the seconds left: the young crop over half its time, then the grown one.</summary>
    public static string LookFor(DataOfSeeds seed, int left) => left > seed.TimeGrow / 2 ? seed.Crop1 : seed.Crop2;

    private void ShowCrop(string? sprite)
    {
        foreach (var crop in crops)
        {
            crop.Sprite = sprite;
            crop.Actor.SetActive(!string.IsNullOrEmpty(sprite));
        }
    }

    // The long press may not lift a field that a figure is to work, and lifting it hides the work bubble.
    protected override void Update()
    {
        if (IE_TimeMove is not null && b_useEnergy)
        {
            StopRoutine(IE_TimeMove);
            IE_TimeMove = null;
            MoveTimeCreate?.Destroy();
            MoveTimeCreate = null;
        }
        if (MoveTimeCreate is not null && b_path && EnergyCreate is not null && !b_useEnergy)
            DestroyEnergyBubble();
    }

    /// <summary>While a tutorial step runs, a field takes no taps and says nothing.</summary>
    protected override void OnGuideTap(Vector2 pointer)
    {
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Actor.Tag == SeedTag && status == FieldStatus.Empty && CenterToolCrops.ins is { } tool)
            Plant(tool.id_SeedNow);
    }

    public void OnContactExit(Collider other)
    {
    }

    protected override void OnDestroy()
    {
        Hits?.Abandon();
        MapTouch.RemoveOwnActionTouch(dismiss);
        DestroyTimeBubble();
        DestroyEnergyBubble();
        base.OnDestroy();
    }
}
