/*
 * Carries a figure through its work orders: ask the building, walk to a spot, ask again on
 * arrival, then tick until the order ends and another is taken or wandering resumes. SetOff and
 * ArriveAtWork need workLive set beforehand. A building may call its release in the middle of
 * these methods, so they compare their stamp with orderStamp after calling out.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

public sealed partial class Figure
{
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
        // Even an accepted order may have been released inside the call; a newer order may then
        // already be under way, and walking on would disturb it.
        if (stamp != orderStamp)
            return;
        foreach (var spot in work.m_nodeMoves)
        {
            // Array order decides, not distance: a spot with no cell, a blocked cell or no route
            // is passed over.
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
        // The stamp is kept, not raised, so the release handed over in SetOff stays valid too.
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

    /// <summary>
    /// Ticks fall 0.5, 1.5, 2.5 seconds after arrival, until the stamp is outdated.
    /// </summary>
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
        // Raised before the cancel call, so a release made from inside it is ignored and NextOrder
        // runs only once here.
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
}
