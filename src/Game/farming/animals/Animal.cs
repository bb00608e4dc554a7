using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// An animal on the island: it wanders cell by cell as the family does, and makes its product on a countdown;
/// a tap shows the time left, a tap on the product's bubble collects it.
/// </summary>
public sealed partial class Animal : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string keyIdle = "Idle", keyGo = "Go";
    public const float IdlePause = 2f, TimeBubbleShown = 10f;

    /// <summary>A step has ended when the animal is this near its target.</summary>
    private const float Arrived = 0.001f;

    public AnimalStatus status;
    public AnimalHarvest statusHarvest;

    /// <summary>Steps left of the walk.</summary>
    public int numberNodeMove;

    /// <summary>Seconds until the product is ready.</summary>
    public int m_timeLive;

    public bool b_run;
    public bool b_down;
    public bool b_drag;
    public bool b_time;
    public bool b_guide;
    public bool b_obligatory;
    public string keyStatusNow = keyIdle;
    public Vector2 target;
    public Vector2 PosFirstTouch;
    public Routine? IETimeLive, IEApearTimeLive;
    public TimeAnimalHandle? timeAnimalHandle;
    public NodeMap? nodeMapNow, nodeMapMoveNow;
    public Direction directionLive = Direction.LEFT;
    public PathfindingObject PFO = null!;

    public ID_ANIMAL idAnimal;

    /// <summary>World units per second.</summary>
    public float speed = 0.35f;

    /// <summary>How high over the animal the time bubble floats.</summary>
    public float distaneTimeLive = 0.8f;

    /// <summary>The visible body; its height drives sorting.</summary>
    public Actor AnimalLive = null!;
    public IFigureLook? Look;

    /// <summary>The product's bubble and the picture in it.</summary>
    public Actor? ItemLive;
    public Image? ItemIcon;

    /// <summary>The time bubble's template, from the manager.</summary>
    public Func<Host, Vector3, TimeAnimalHandle>? TimeBubble;

    public int idSerial;

    private int idleStamp;

    private static DataAnimal? Data(ID_ANIMAL id) => ManagerData.ins?.Animal.dataAnimals is { } kinds && (int)id < kinds.Count ? kinds[(int)id] : null;

    private string Key(string family) => SaveKey.Of(family, (int)idAnimal, idSerial);

    private static ManagerMaps Maps => ManagerMaps.ins!;

    /// <summary>A new animal: it stands on its cell and starts its first product.</summary>
    public void InitStart()
    {
        PFO.InitData();
        nodeMapNow = PFO.nodeInMap;
        statusHarvest = AnimalHarvest.Producing;
        SaveStatusHarvest();
        m_timeLive = Data(idAnimal)?.TimeHarvest ?? 0;
        SaveTimeHarvestLive();
        StartCountdown();
        PrepareBubble();
        RandomStatus();
        SetOrder();
        SavePossition();
    }

    /// <summary>A restored animal: its product goes on less the time away, or is ready.</summary>
    public void InitData()
    {
        PFO.InitData();
        nodeMapNow = PFO.nodeInMap;
        var prefs = Host.Preferences;
        statusHarvest = prefs.GetInt(Key("StatusHarvestItemAnimal")) == (int)AnimalHarvest.Ready ? AnimalHarvest.Ready : AnimalHarvest.Producing;
        if (statusHarvest == AnimalHarvest.Producing)
        {
            m_timeLive = prefs.GetInt(Key("TimeLiveHarvestAnimal")) - GameTime.Elapsed(Host, Key("TimeRealHarvestAnimal"));
            if (m_timeLive <= 0)
                Ready();
            else
                StartCountdown();
        }
        PrepareBubble();
        RandomStatus();
        SetOrder();
    }

    public void SavePossition()
    {
        var prefs = Host.Preferences;
        var p = Actor.Position;
        prefs.SetFloat(Key("PossitionXAnimal"), p.X);
        prefs.SetFloat(Key("PossitionYAniaml"), p.Y);
        prefs.SetFloat(Key("PossitionZAniaml"), p.Z);
    }
}
