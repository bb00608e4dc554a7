using Tidehearth.Engine;

namespace Tidehearth.Game.World;

public sealed partial class CenterFigure
{
    /// <summary>Calls every free figure to a place of its own at the table; true if anyone was sent.</summary>
    public bool RegisterHaveDinner(IReadOnlyList<NodeMove> places)
    {
        // Everyone is counted before anyone sets off, so that a figure arriving (or giving up) at once cannot
        // start the meal while others are still being called.
        var left = places.ToList();
        var called = new List<(Figure Figure, NodeMove Place)>();
        foreach (var figure in figures)
        {
            var id = figure.m_ID_FIRUGE;
            if (statusFigure[(int)id] != FigureStatus.Free || left.Count == 0)
                continue;
            statusFigure[(int)id] = FigureStatus.AtDinner;
            quantityFigureHaveDinner++;
            int pick = Host.Random.Range(0, left.Count);
            called.Add((figure, left[pick]));
            left.RemoveAt(pick);
        }
        foreach (var (figure, place) in called)
            figure.RegisterHaveDinner(place);
        return called.Count > 0;
    }

    /// <summary>A figure reached its place; when the last one has, the meal starts.</summary>
    public void FigureGoToPlaceEat() => OneLessOnTheWay();

    /// <summary>A figure that finds no way to the table gives its place up; the meal goes on without it.</summary>
    public void FigureGiveUpDinner(ID_FIGURE id)
    {
        if (statusFigure[(int)id] != FigureStatus.AtDinner)
            return;
        SetFreeAndTakeWaiting(id);
        OneLessOnTheWay();
    }

    private void OneLessOnTheWay()
    {
        if (quantityFigureHaveDinner <= 0)
            return;
        quantityFigureHaveDinner--;
        if (quantityFigureHaveDinner > 0)
            return;
        foreach (var figure in figures)
        {
            if (statusFigure[(int)figure.m_ID_FIRUGE] == FigureStatus.AtDinner)
                figure.StartEat();
        }
        StopRoutine(eating);
        eating = StartRoutine(FigureEating());
    }

    private IEnumerator<Wait> FigureEating()
    {
        yield return Wait.Seconds(3f);
        eating = null;
        WorldLinks.FigureEatDone?.Invoke();
        foreach (var figure in figures)
        {
            var id = figure.m_ID_FIRUGE;
            if (statusFigure[(int)id] != FigureStatus.AtDinner)
                continue;
            figure.FinishEat();
            SetFreeAndTakeWaiting(id);
        }
    }
}
