using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>
/// The family: the one way the island reaches its four figures. It sends the nearest free figure to a tapped
/// cell, hands work orders to figures of the asked kind or queues them, calls the free figures to dinner, and
/// re-checks a building being placed whenever someone steps onto another cell.
/// </summary>
public sealed partial class CenterFigure : Manager<CenterFigure>
{
    public int quantityFigureHaveDinner;
    public bool b_moveBuildings;
    public Action? m_callBackCheckMove;
    public FigureStatus[] statusFigure = new FigureStatus[4];

    /// <summary>Waiting orders, one queue per ID_FIGURE_WORK value; the last is shared by mother, sister and brother.</summary>
    public readonly List<Work>[] workRegister = [[], [], [], [], []];

    public static readonly ID_FIGURE[] IDFIGURE_THREEMOTHER = [ID_FIGURE.MOTHER, ID_FIGURE.SISTER, ID_FIGURE.BROTHER];

    /// <summary>Index ID_FIGURE; set by the scene.</summary>
    public Figure[] figures = [];

    private Routine? eating;

    public void InitData(bool haskey)
    {
        Array.Fill(statusFigure, FigureStatus.Free);
        foreach (var queue in workRegister)
            queue.Clear();
        foreach (var figure in figures)
        {
            if (haskey)
                figure.InitData();
            else
                figure.InitStart();
        }
    }

    private static ManagerMaps Maps => ManagerMaps.ins!;

    /// <summary>A tap on open ground: outside every grid it says so; on a walkable cell the nearest free figure goes there.</summary>
    public void GroundTap(Vector2 world)
    {
        var cell = Maps.FindNodeInMaps(world);
        if (cell is null || !cell.m_Node_InGrid.b_InGrid)
        {
            Toast.Show(ID_VOCABULARY.LocationIsUnavailable, world);
            return;
        }
        if (Maps.CheckWalkable(cell.m_Node_InGrid))
            RegisterEventTouch(cell);
    }

    public void RegisterEventTouch(NodeMap cell)
    {
        if (Nearest(figures, cell, onlyFree: true) is not { } best)
            return;
        if (Maps.FindPath(best.Cell!.m_Node_InGrid, cell.m_Node_InGrid).is_reach)
            best.ResgisterMove(cell);
        else
            Toast.Show(ID_VOCABULARY.CantReach, Host.Camera.Position);
    }

    /// <summary>Whether a figure of the kind can reach one of the spots now.</summary>
    public bool CheckPath(ID_FIGURE_WORK kind, IReadOnlyList<NodeMove> spots)
    {
        foreach (var spot in spots)
        {
            if (spot.m_nodeMap is not { } cell || !Maps.CheckWalkable(cell.m_Node_InGrid))
                continue;
            var figure = kind == ID_FIGURE_WORK.THREE_MOTHERCHILD ? Nearest(cell, onlyFree: false) : Of((ID_FIGURE)kind);
            if (figure?.Cell is { } from && Maps.FindPath(from.m_Node_InGrid, cell.m_Node_InGrid).is_reach)
                return true;
        }
        return false;
    }

    /// <summary>Gives the order to a free figure at once, or queues it; the length of the queue it went to.</summary>
    public int RegisterUseFigure(ID_FIGURE_WORK kind, Work work)
    {
        if (kind == ID_FIGURE_WORK.THREE_MOTHERCHILD)
        {
            var first = work.m_nodeMoves.Length > 0 ? work.m_nodeMoves[0].m_nodeMap : null;
            if (first is not null && Nearest(first, onlyFree: true) is { } figure)
                Give(figure, work);
            else if (first is null && IDFIGURE_THREEMOTHER.Select(Of).FirstOrDefault(f => f is not null && IsFree(f)) is { } any)
                Give(any, work);
            else
                workRegister[(int)kind].Add(work);
            return workRegister[(int)kind].Count;
        }
        var own = Of((ID_FIGURE)kind);
        if (own is not null && IsFree(own))
            Give(own, work);
        else
            workRegister[(int)kind].Add(work);
        return workRegister[(int)kind].Count;
    }

    public void RegisterCancelWork(ID_FIGURE_WORK kind, int position)
    {
        var queue = workRegister[(int)kind];
        if (position >= 1 && position <= queue.Count)
            queue.RemoveAt(position - 1);
    }

    /// <summary>A figure's order ended: true when an order waits for it, otherwise it is set free.</summary>
    public bool FigureWorkDone(ID_FIGURE id)
    {
        if (Waiting(id) is not null)
            return true;
        statusFigure[(int)id] = FigureStatus.Free;
        return false;
    }

    /// <summary>The order the figure takes next, taken out of its queue; call only after <see cref="FigureWorkDone"/> said true.</summary>
    public Work RegisterWork(ID_FIGURE id)
    {
        var queue = Waiting(id)!;
        var work = queue[0];
        queue.RemoveAt(0);
        statusFigure[(int)id] = FigureStatus.Busy;
        return work;
    }

    public void FigureRegisterHygieneYourself(ID_FIGURE id) => statusFigure[(int)id] = FigureStatus.Busy;

    /// <summary>A figure left a toilet or shower: it is free, and takes at once an order that waited for it.</summary>
    public void FigureHygieneYourselfFinish(ID_FIGURE id) => SetFreeAndTakeWaiting(id);

    /// <summary>Energy ran out: every waiting order is cancelled, in kind order, front to back.</summary>
    public void NotificationNoEnergy()
    {
        foreach (var queue in workRegister)
        {
            var cancelled = queue.ToArray();
            queue.Clear();
            foreach (var work in cancelled)
                work.actionCancel();
        }
    }

    public void NoteMoveBuildings(Action checkMove)
    {
        m_callBackCheckMove = checkMove;
        b_moveBuildings = true;
    }

    public void NoteMoveBuildingsDone()
    {
        m_callBackCheckMove = null;
        b_moveBuildings = false;
    }

    /// <summary>Someone finished a step: a building being placed looks again at the cells under it.</summary>
    public void FigureUpdateNodeMap()
    {
        if (b_moveBuildings)
            m_callBackCheckMove?.Invoke();
    }

    public static float Euclidian(NodeMap a, NodeMap b)
    {
        float dx = a.m_nodeX - b.m_nodeX;
        float dz = a.m_nodeZ - b.m_nodeZ;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public Figure? Of(ID_FIGURE id) => (int)id < figures.Length ? figures[(int)id] : null;

    private bool IsFree(Figure figure) => statusFigure[(int)figure.m_ID_FIRUGE] == FigureStatus.Free;

    private void Give(Figure figure, Work work)
    {
        statusFigure[(int)figure.m_ID_FIRUGE] = FigureStatus.Busy;
        figure.RegisterWork(work);
    }

    /// <summary>Of mother, sister and brother, the one standing nearest the cell; ties keep the earlier.</summary>
    private Figure? Nearest(NodeMap cell, bool onlyFree) => Nearest(IDFIGURE_THREEMOTHER.Select(Of), cell, onlyFree);

    /// <summary>Of some figures, the one standing nearest the cell; ties keep the earlier.</summary>
    private Figure? Nearest(IEnumerable<Figure?> among, NodeMap cell, bool onlyFree)
    {
        Figure? best = null;
        float bestDistance = 0f;
        foreach (var candidate in among)
        {
            if (candidate is not { Cell: { } at } figure || (onlyFree && !IsFree(figure)))
                continue;
            float d = Euclidian(at, cell);
            if (best is null || d < bestDistance)
            {
                best = figure;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>The queue the figure's next order comes from: its own, then for the mother and the children the shared one.</summary>
    private List<Work>? Waiting(ID_FIGURE id)
    {
        if (workRegister[(int)id].Count > 0)
            return workRegister[(int)id];
        var shared = workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD];
        return id != ID_FIGURE.FATHER && shared.Count > 0 ? shared : null;
    }

    private void SetFreeAndTakeWaiting(ID_FIGURE id)
    {
        statusFigure[(int)id] = FigureStatus.Free;
        if (Waiting(id) is not null && Of(id) is { } figure)
            figure.RegisterWork(RegisterWork(id));
    }
}
