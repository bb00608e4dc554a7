using Tidehearth.Engine;

namespace Tidehearth.Game.World;

public sealed partial class Figure
{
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
}
