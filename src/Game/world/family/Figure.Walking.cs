/*
 * Walks the figure along a route from node corner to node corner, then acts on the status it
 * walked for. BeginWalk finds the route and Follow starts it; after that Update moves the actor,
 * and StepEnded takes the next node, looks for a new route or stops. A walk that ends well goes to
 * Arrive and a lost one to GiveUp. Both switch on status, so status and its target must be set
 * before BeginWalk, which can arrive within the call. Wandering shares Update but counts down its
 * steps instead of following m_path.
 */
using System.Numerics;
using Tidehearth.Engine;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

public sealed partial class Figure
{
    /// <summary>
    /// Null when the figure has no cell, the goal can't be reached or the path is empty, so a route
    /// that is returned has at least one node.
    /// </summary>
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
        // Node 0 is where the figure stands, so a single node means it is already there.
        if (m_path.Count == 1)
        {
            Arrive();
            return;
        }
        // The count includes the start node: 4 nodes, or three steps, stroll at 1, 5 to 19 run at
        // 1.5, and 20 or more run at 2.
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
        // Indices are read in the node's own grid, since a route can cross grids.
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
        // Exact equality works because StepToward returns the target itself once it is within one
        // step.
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
            // Cleared before Arrive, so that a walk begun from there is not stopped again.
            b_walking = false;
            Arrive();
            return;
        }
        var node = m_path[roadIndex];
        // Only the next node is checked: a building on m_path[3] is noticed while the figure
        // stands on m_path[2].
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
                // Spots are tried in list order, not by distance, and the choice replaces
                // targetNodeMoveNow.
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
                // The figure turns first, because the last arrival starts the meal inside the next
                // call.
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
                // Wandering starts first, because giving up dinner frees the figure and may hand
                // it a waiting order at once, which a later StartWander would disturb.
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
        // Tests the status being left, so call this before setting the new one. The room stays
        // reserved, and the retry goes without reserving again.
        if (status == FigureState.Toilet)
            toilet.StartRetry(this);
        else if (status == FigureState.Shower)
            shower.StartRetry(this);
    }

    /// <summary>Moves a walker on the map by at most one step toward its target; says where it now stands.</summary>
    public static Vector2 StepToward(Actor walker, Vector2 target, float step)
    {
        var here = walker.Position2;
        var delta = target - here;
        // The comparison also catches a distance of zero, which Normalize would turn into NaN.
        var next = delta.Length() <= step ? target : here + Vector2.Normalize(delta) * step;
        walker.Position = new Vector3(next, walker.Position.Z);
        return next;
    }
}
