using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// An animal on the island: it wanders cell by cell as the family does, and makes its product on a countdown;
/// a tap shows the time left, a tap on the product's bubble collects it.
/// </summary>
public sealed class Animal : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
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

    // ---- the product ----

    private void PrepareBubble()
    {
        if (ItemIcon is not null && Data(idAnimal) is { } data)
            ItemIcon.Sprite = CenterGame.ins?.IconItemUnlock(data.IDStorage, data.IDItem);
        if (ItemLive?.GetInChildren<UIButtonItemAnimal>() is { } button)
            button.ActionHarvest = HarvestItem;
        ShowProduct(statusHarvest == AnimalHarvest.Ready);
    }

    private void ShowProduct(bool shown) => ItemLive?.SetActive(shown);

    private void StartCountdown()
    {
        StopRoutine(IETimeLive);
        IETimeLive = StartRoutine(TimeLiveHarvest());
    }

    private IEnumerator<Wait> TimeLiveHarvest()
    {
        while (m_timeLive > 0)
        {
            yield return Wait.Seconds(1f);
            m_timeLive--;
            timeAnimalHandle?.UpdateTimeLive(m_timeLive);
            SaveTimeHarvestLive();
        }
        IETimeLive = null;
        Ready();
    }

    private void Ready()
    {
        statusHarvest = AnimalHarvest.Ready;
        SaveStatusHarvest();
        DestroyTimeAnimal();
        ShowProduct(true);
    }

    /// <summary>The bubble's tap: the product's reward, and the next product starts.</summary>
    public void HarvestItem()
    {
        if (statusHarvest != AnimalHarvest.Ready || Data(idAnimal) is not { } data)
            return;
        statusHarvest = AnimalHarvest.Producing;
        SaveStatusHarvest();
        m_timeLive = data.TimeHarvest;
        SaveTimeHarvestLive();
        StartCountdown();
        CenterGame.ins?.HarvestRewarded(data.rewardHarvest, ItemLive?.Position ?? Actor.Position);
        ShowProduct(false);
    }

    private void SaveStatusHarvest() => Host.Preferences.SetInt(Key("StatusHarvestItemAnimal"), (int)statusHarvest);

    public void SaveTimeHarvestLive()
    {
        Host.Preferences.SetInt(Key("TimeLiveHarvestAnimal"), m_timeLive);
        GameTime.SaveStamp(Host, Key("TimeRealHarvestAnimal"));
    }

    // ---- touch ----

    public void OnPress(PointerInfo pointer)
    {
        b_obligatory = MapTouch.Obligatory;
        b_guide = MapTouch.GuideRunning;
        b_drag = false;
        b_down = MapTouch.Refused();
        if (!b_down)
            PosFirstTouch = pointer.World;
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_down && !b_drag && MapTouch.Beyond(pointer.World, PosFirstTouch))
            b_drag = true;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool down = b_down, drag = b_drag;
        b_down = b_drag = false;
        if (pointer.Cancelled || down || drag)
            return;
        if (b_obligatory)
        {
            // Held by a move, a purchase or a glide the tap is simply not taken; only the tutorial says why.
            if (!b_guide)
                return;
            MapTouch.Unlock();
            Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
            return;
        }
        if (statusHarvest == AnimalHarvest.Ready)
            return;
        if (!b_time)
        {
            if (TimeBubble is null)
                return;
            timeAnimalHandle = TimeBubble(Host, Actor.Position);
            timeAnimalHandle.Actor.SetParent(Actor);
            timeAnimalHandle.Actor.LocalPosition = new Vector3(0f, distaneTimeLive, 0f);
            b_time = true;
            timeAnimalHandle.RegisterTimeLive(m_timeLive);
        }
        StopRoutine(IEApearTimeLive);
        IEApearTimeLive = StartRoutine(TimeApearTimeLive());
    }

    private IEnumerator<Wait> TimeApearTimeLive()
    {
        yield return Wait.Seconds(TimeBubbleShown);
        IEApearTimeLive = null;
        DestroyTimeAnimal();
    }

    public void DestroyTimeAnimal()
    {
        StopRoutine(IEApearTimeLive);
        IEApearTimeLive = null;
        timeAnimalHandle?.Actor.Destroy();
        timeAnimalHandle = null;
        b_time = false;
    }

    // ---- wandering, the family's way ----

    /// <summary>Walks 1 to 5 steps or stands for a while, at random.</summary>
    public void RandomStatus()
    {
        b_run = false;
        if (Host.Random.Range(0, 2) == 1)
        {
            status = AnimalStatus.Walking;
            numberNodeMove = Host.Random.Range(1, 6);
            b_run = true;
            NextPoint();
            return;
        }
        StartStatusIdle();
    }

    /// <summary>Stands facing its way, then decides again.</summary>
    public void StartStatusIdle()
    {
        status = AnimalStatus.Idle;
        b_run = false;
        Face(directionLive, keyIdle);
        int stamp = ++idleStamp;
        Invoke(() =>
        {
            if (stamp == idleStamp && status == AnimalStatus.Idle)
                RandomStatus();
        }, IdlePause);
    }

    /// <summary>The next step, drawn as a figure draws its wander steps; boxed in on every side, it stands idle.</summary>
    public void NextPoint()
    {
        if ((nodeMapNow ?? PFO.nodeInMap) is not { } from || Figure.DrawWanderStep(Host.Random, Maps, from, directionLive) is not { } cell)
        {
            StartStatusIdle();
            return;
        }
        nodeMapMoveNow = cell;
        target = cell.m_Possition;
        Face(Figure.StepDirection(Actor.Position2, target) ?? directionLive, keyGo);
    }

    protected override void Update()
    {
        if (status != AnimalStatus.Walking || !b_run)
            return;
        var next = Figure.StepToward(Actor, target, speed * Clock.DeltaTime);
        SetOrder();
        if (Vector2.Distance(next, target) >= Arrived)
            return;
        PFO.UpdatePosstionToNodeMap();
        CenterFigure.ins?.FigureUpdateNodeMap();
        nodeMapNow = PFO.nodeInMap;
        numberNodeMove--;
        SavePossition();
        if (numberNodeMove > 0)
            NextPoint();
        else
            RandomStatus();
    }

    private void Face(Direction direction, string key)
    {
        directionLive = direction;
        keyStatusNow = key;
        Look?.Play(direction, key, key == keyGo ? speed : 0f);
    }

    /// <summary>Lower on the screen draws later, as for the family.</summary>
    public void SetOrder() => Look?.SetBaseOrder((int)(AnimalLive.Position.Y * -100f) + 1);

    public void SavePossition()
    {
        var prefs = Host.Preferences;
        var p = Actor.Position;
        prefs.SetFloat(Key("PossitionXAnimal"), p.X);
        prefs.SetFloat(Key("PossitionYAniaml"), p.Y);
        prefs.SetFloat(Key("PossitionZAniaml"), p.Z);
    }
}
