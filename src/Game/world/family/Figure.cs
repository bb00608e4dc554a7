using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World.Pathfinding;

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

    // ---- commands from the family manager ----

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

    // ---- work ----

    private Action Release(int stamp) => () =>
    {
        if (stamp == orderStamp && status == FigureState.Work)
            PartnerWorkDone();
    };

    /// <summary>Sets off for the order held: asks the building, then walks to the first spot it can reach.</summary>
    private void SetOff()
    {
        var work = workLive!;
        int stamp = ++orderStamp;
        if (!work.m_funcRegisterWork(Release(stamp)))
        {
            if (stamp == orderStamp)
                NextOrder();
            return;
        }
        if (stamp != orderStamp)
            return;
        foreach (var spot in work.m_nodeMoves)
        {
            if (spot.m_nodeMap is not { } cell || !Maps.CheckWalkable(cell.m_Node_InGrid) || Route(cell) is not { } route)
                continue;
            targetNodeMoveNow = spot;
            Follow(route);
            return;
        }
        GiveUpOrder();
    }

    private void ArriveAtWork()
    {
        var work = workLive!;
        int stamp = orderStamp;
        if (!work.m_funcRegisterWork(Release(stamp)))
        {
            if (stamp == orderStamp)
                NextOrder();
            return;
        }
        if (stamp != orderStamp || status != FigureState.Work)
            return;
        Face(targetNodeMoveNow.direction, keyHarvest_1);
        Look?.SetTool(work.Tool);
        IEWorking = StartRoutine(Working(stamp));
    }

    private IEnumerator<Wait> Working(int stamp)
    {
        yield return Wait.Seconds(0.5f);
        while (stamp == orderStamp && workLive is { } work)
        {
            work.m_actionWorking();
            if (stamp != orderStamp)
                yield break;
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>No way to the work: the building is told, as if the order were cancelled, and the next one is taken.</summary>
    private void GiveUpOrder()
    {
        var work = workLive;
        orderStamp++;
        work?.actionCancel();
        NextOrder();
    }

    private void NextOrder()
    {
        if (Family.FigureWorkDone(m_ID_FIRUGE))
        {
            status = FigureState.Work;
            workLive = Family.RegisterWork(m_ID_FIRUGE);
            SetOff();
            return;
        }
        workLive = null;
        StartWander();
    }

    // ---- walking along a route ----

    private Path? Route(NodeMap goal)
    {
        if (Cell is not { } from)
            return null;
        var path = Maps.FindPath(from.m_Node_InGrid, goal.m_Node_InGrid);
        return path.is_reach && path.m_path.Count > 0 ? path : null;
    }

    /// <summary>Starts a walk to a cell; false when no route leads there.</summary>
    private bool BeginWalk(NodeMap goal)
    {
        if (Route(goal) is not { } route)
            return false;
        Follow(route);
        return true;
    }

    private void Follow(Path route)
    {
        m_path = route.m_path;
        if (m_path.Count == 1)
        {
            Arrive();
            return;
        }
        var (speed, key) = SpeedRule(m_path.Count);
        speedLive = speed;
        roadIndex = 1;
        StepTo(m_path[1], key);
    }

    /// <summary>Short walks stroll, longer ones run, the longest run faster.</summary>
    public static (float Speed, string Key) SpeedRule(int nodes) =>
        nodes <= 4 ? (1f, keyGo) : nodes <= 19 ? (1.5f, keyRun) : (2f, keyRun);

    private void StepTo(PathNode node, string key)
    {
        var corner = Maps.PathNodeToWorldPos(node.m_idGrid, node.m_nodeX, node.m_nodeZ);
        FaceToward(corner, key);
        target = corner;
        b_walking = true;
    }

    protected override void Update()
    {
        if (!b_walking)
            return;
        var next = StepToward(Actor, target, speedLive * Clock.DeltaTime);
        SortNow();
        if (next != target)
            return;
        PFO.UpdatePosstionToNodeMap();
        Family.FigureUpdateNodeMap();
        SavePossition();
        StepEnded();
    }

    private void StepEnded()
    {
        if (status == FigureState.Wander)
        {
            nodeMapNow = nodeMapMoveNow;
            if (--numberNodeMove > 0)
                WanderStep();
            else
                StartWander();
            return;
        }
        roadIndex++;
        if (roadIndex >= m_path.Count)
        {
            b_walking = false;
            Arrive();
            return;
        }
        var node = m_path[roadIndex];
        if (node.b_walkable)
        {
            StepTo(node, SpeedRule(m_path.Count).Key);
            return;
        }
        // Something was built on the way: a new route from here, or give up.
        if (Goal() is { } goal && Route(goal) is { } route)
        {
            m_path = route.m_path;
            if (m_path.Count == 1)
            {
                b_walking = false;
                Arrive();
                return;
            }
            roadIndex = 1;
            StepTo(m_path[1], keyGo);
            return;
        }
        b_walking = false;
        GiveUp();
    }

    /// <summary>Where the current walk leads; for work the first spot still reachable becomes the spot.</summary>
    private NodeMap? Goal()
    {
        switch (status)
        {
            case FigureState.WalkToCell:
                return targetNodeMapNow;
            case FigureState.Work:
                foreach (var spot in workLive?.m_nodeMoves ?? [])
                {
                    if (spot.m_nodeMap is { } cell && Maps.CheckWalkable(cell.m_Node_InGrid) && Route(cell) is not null)
                    {
                        targetNodeMoveNow = spot;
                        return cell;
                    }
                }
                return null;
            default:
                return targetNodeMoveNow.m_nodeMap;
        }
    }

    private void Arrive()
    {
        switch (status)
        {
            case FigureState.WalkToCell:
                StartWander();
                break;
            case FigureState.Work:
                ArriveAtWork();
                break;
            case FigureState.Dinner:
                Face(targetNodeMoveNow.direction, keyIdle_1);
                Family.FigureGoToPlaceEat();
                break;
            case FigureState.Toilet:
                Face(targetNodeMoveNow.direction, keyIdle_1);
                StartRoutine(UseRoom(toilet));
                break;
            case FigureState.Shower:
                Face(targetNodeMoveNow.direction, keyIdle_1);
                StartRoutine(UseRoom(shower));
                break;
            default:
                StartWander();
                break;
        }
    }

    /// <summary>A walk that lost its way lets go of what it was for, so that nothing waits on the figure.</summary>
    private void GiveUp()
    {
        switch (status)
        {
            case FigureState.Work:
                GiveUpOrder();
                break;
            case FigureState.Dinner:
                StartWander();
                Family.FigureGiveUpDinner(m_ID_FIRUGE);
                break;
            case FigureState.Toilet:
                toilet.GiveUp(this);
                StartWander();
                break;
            case FigureState.Shower:
                shower.GiveUp(this);
                StartWander();
                break;
            default:
                StartWander();
                break;
        }
    }

    /// <summary>Ends the walk of the state being left; a walk to a room waits for the next retry.</summary>
    private void EndWalk()
    {
        b_walking = false;
        idleStamp++;
        if (status == FigureState.Toilet)
            toilet.StartRetry(this);
        else if (status == FigureState.Shower)
            shower.StartRetry(this);
    }

    // ---- wandering ----

    public void StartWander()
    {
        EndWalk();
        status = FigureState.Wander;
        speedLive = speedWalk;
        if (Host.Random.Range(0, 2) == 1)
            WanderWalk();
        else
            Idle();
    }

    private void Idle()
    {
        b_walking = false;
        Face(Host.Random.Range(0, 2) == 1 ? Direction.LEFT : Direction.DOWN, keyIdle_1);
        int stamp = ++idleStamp;
        Invoke(() =>
        {
            if (stamp == idleStamp && status == FigureState.Wander && !b_walking)
                StartWander();
        }, IdlePause);
    }

    private void WanderWalk()
    {
        status = FigureState.Wander;
        speedLive = speedWalk;
        numberNodeMove = Host.Random.Range(1, 4);
        nodeMapNow = Cell;
        WanderStep();
    }

    /// <summary>One random step, mostly straight on; a figure with nowhere to go stands idle and tries again later.</summary>
    private void WanderStep()
    {
        if (nodeMapNow is not { } from || DrawWanderStep(Host.Random, Maps, from, directionLive) is not { } cell)
        {
            Idle();
            return;
        }
        nodeMapMoveNow = cell;
        FaceToward(cell.m_Possition, keyGo);
        target = cell.m_Possition;
        b_walking = true;
    }

    /// <summary>
    /// The cell of one wander step from a cell, mostly straight on: forward 70 in 100, the others 10 each, a
    /// way that is blocked or off the grids is dropped and the draw made again among the rest. None when every
    /// way is blocked. Animals wander the same way.
    /// </summary>
    public static NodeMap? DrawWanderStep(RandomSource random, ManagerMaps maps, NodeMap from, Direction facing)
    {
        var left = WanderDirections(facing).ToList();
        while (left.Count > 0)
        {
            int r = random.Range(0, 100);
            int band = r < 70 ? 0 : r < 80 ? 1 : r < 90 ? 2 : 3;
            int pick = Math.Min(band, left.Count - 1);
            var (dx, dz) = left[pick];
            left.RemoveAt(pick);
            if (maps.NodeMapsInMaps(from.m_nodeX + dx, from.m_nodeZ + dz) is { } cell
                && cell.m_Node_InGrid.b_InGrid && maps.CheckWalkable(cell.m_Node_InGrid))
                return cell;
        }
        return null;
    }

    /// <summary>Forward, back, left and right of a facing, as cell steps.</summary>
    public static (int dx, int dz)[] WanderDirections(Direction facing) => facing switch
    {
        Direction.UP => [(0, 1), (0, -1), (-1, 0), (1, 0)],
        Direction.DOWN => [(0, -1), (0, 1), (1, 0), (-1, 0)],
        Direction.LEFT => [(-1, 0), (1, 0), (0, -1), (0, 1)],
        _ => [(1, 0), (-1, 0), (0, 1), (0, -1)],
    };

    // ---- facing and sorting ----

    /// <summary>Moves a walker on the map by at most one step toward its target; says where it now stands.</summary>
    public static Vector2 StepToward(Actor walker, Vector2 target, float step)
    {
        var here = walker.Position2;
        var delta = target - here;
        var next = delta.Length() <= step ? target : here + Vector2.Normalize(delta) * step;
        walker.Position = new Vector3(next, walker.Position.Z);
        return next;
    }

    /// <summary>
    /// The way of a step, from the world points it joins rather than from node indices, which belong to
    /// different grids where two grids meet. A step of no length keeps the facing.
    /// </summary>
    public static Direction? StepDirection(Vector2 from, Vector2 to)
    {
        var v = to - from;
        float alongX = v.X / 0.45f + v.Y / 0.261f;
        float alongZ = v.Y / 0.261f - v.X / 0.45f;
        if (MathF.Abs(alongX) < 1e-3f && MathF.Abs(alongZ) < 1e-3f)
            return null;
        return MathF.Abs(alongX) >= MathF.Abs(alongZ)
            ? alongX > 0 ? Direction.RIGHT : Direction.LEFT
            : alongZ > 0 ? Direction.UP : Direction.DOWN;
    }

    private void FaceToward(Vector2 point, string key) => Face(StepDirection(Actor.Position2, point) ?? directionLive, key);

    private void Face(Direction direction, string key)
    {
        directionLive = direction;
        keyStatus = key;
        Look?.Play(direction, key, key == keyIdle_1 || key == keyHarvest_1 ? 0f : speedLive);
    }

    private void SortNow() => Look?.SetBaseOrder((int)(Human.Position.Y * -100f) + 1);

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
