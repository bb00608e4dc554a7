using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>
/// One of the family on the island: wanders when left alone, walks to tapped cells, works orders, goes to
/// dinner and to the toilet and the shower, cell by cell, facing each step and sorted by its height.
/// </summary>
public sealed partial class Figure : Behaviour
{
    public const string keyIdle_1 = "Idle_1", keyGo = "Go", keyRun = "Run", keyHarvest_1 = "Harvest_1";
    private const float IdlePause = 2f;

    public FigureState status;
    public int roadIndex;
    public int numberNodeMove;

    /// <summary>The current state is walking a step.</summary>
    public bool b_walking;
    public float speedWalk = 0.5f;
    public float speedLive;
    public string keyStatus = keyIdle_1;
    public Vector2 target;
    public Routine? IEWorking;
    public Work? workLive;
    public NodeMap? nodeMapNow, nodeMapMoveNow, targetNodeMapNow;
    public NodeMove targetNodeMoveNow;
    public List<PathNode> m_path = [];
    public Direction directionLive = Direction.LEFT;
    public ID_FIGURE m_ID_FIRUGE;

    /// <summary>Seconds between visits to the toilet and to the shower.</summary>
    public int TimeGoToilet = 600, TimeGoShower = 900;

    /// <summary>The visible body: hidden inside a room; its height drives sorting.</summary>
    public Actor Human = null!;
    public IFigureLook? Look;
    public PathfindingObject PFO = null!;

    // Each order taken gets a new number; a release or a tick of an older order does nothing.
    private int orderStamp;
    private int idleStamp;

    /// <summary>The cell the figure stands on.</summary>
    public NodeMap? Cell => PFO.nodeInMap;

    private static ManagerMaps Maps => ManagerMaps.ins!;

    private static CenterFigure Family => CenterFigure.ins!;

    private string Key(string family) => SaveKey.Of(family, (int)m_ID_FIRUGE);

    /// <summary>A new game: stands where the scene put it, starts both room timers and saves them.</summary>
    public void InitStart()
    {
        PFO.InitData();
        SortNow();
        SavePossition();
        toilet.Start(this, TimeGoToilet);
        shower.Start(this, TimeGoShower);
        StartWander();
    }

    /// <summary>A saved game: back on its saved cell, with the room timers less the time away.</summary>
    public void InitData()
    {
        var prefs = Host.Preferences;
        Actor.Position = new Vector3(prefs.GetFloat(Key("PossitionXFigure")), prefs.GetFloat(Key("PossitionYFigure")), 0f);
        PFO.InitData();
        SortNow();
        StartWander();
        toilet.Resume(this);
        shower.Resume(this);
    }

    public void ResgisterMove(NodeMap cell)
    {
        EndWalk();
        status = FigureState.WalkToCell;
        targetNodeMapNow = cell;
        if (!BeginWalk(cell))
            StartWander();
    }

    public void RegisterWork(Work work)
    {
        EndWalk();
        status = FigureState.Work;
        workLive = work;
        SetOff();
    }

    public void RegisterHaveDinner(NodeMove place)
    {
        EndWalk();
        status = FigureState.Dinner;
        targetNodeMoveNow = place;
        if (place.m_nodeMap is { } cell && BeginWalk(cell))
            return;
        StartWander();
        Family.FigureGiveUpDinner(m_ID_FIRUGE);
    }

    /// <summary>The meal begins; a figure at the table shows nothing of it.</summary>
    public void StartEat()
    {
    }

    public void FinishEat() => StartWander();

    /// <summary>The release a building calls when the work is done; it ends the order the figure holds.</summary>
    public void PartnerWorkDone()
    {
        StopRoutine(IEWorking);
        IEWorking = null;
        orderStamp++;
        Look?.SetTool("");
        NextOrder();
    }

    private void SavePossition()
    {
        if (Cell is not { } cell)
            return;
        var prefs = Host.Preferences;
        prefs.SetFloat(Key("PossitionXFigure"), cell.m_Possition.X);
        prefs.SetFloat(Key("PossitionYFigure"), cell.m_Possition.Y);
        prefs.SetFloat(Key("PossitionZFigure"), 0f);
    }
}
