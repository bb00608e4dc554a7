using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>A static obstacle: it only blocks its cells and sorts its sprites.</summary>
public sealed class Block : Behaviour
{
    public PathfindingObject PFO = null!;
    public OrderPro[] ordersPro = [];

    public void InitData()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        PFO.InitData();
        Sorting.SetOrder(ordersPro);
    }
}
