using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>A group of sprites sorted together by the height of its foot on the map.</summary>
public sealed record OrderPro(Actor Foot, Order[] orders);

/// <summary>Sprites that share one starting order within their group.</summary>
public sealed record Order(int StartOrder, SpriteRenderer[] SpriteRenderers);

/// <summary>Depth sorting of map objects: what stands lower on the screen is drawn over what stands higher.</summary>
public static class Sorting
{
    /// <summary>The order of a sprite whose foot stands at a world height: lower feet draw later.</summary>
    public static int OrderAt(int startOrder, float footY) => startOrder + (int)(footY * -100f);

    public static void SetOrder(IEnumerable<OrderPro> groups)
    {
        foreach (var group in groups)
        {
            float y = group.Foot.Position.Y;
            foreach (var order in group.orders)
            {
                foreach (var r in order.SpriteRenderers)
                    r.Order = OrderAt(order.StartOrder, y);
            }
        }
    }

    /// <summary>While an object is carried over the others it keeps only its own starting orders.</summary>
    public static void SetOrderMove(IEnumerable<OrderPro> groups)
    {
        foreach (var group in groups)
        {
            foreach (var order in group.orders)
            {
                foreach (var r in order.SpriteRenderers)
                    r.Order = order.StartOrder;
            }
        }
    }

    public static void SetSortingLayer(IEnumerable<OrderPro> groups, string layer)
    {
        foreach (var r in Renderers(groups))
            r.Layer = layer;
    }

    public static void ColorS(IEnumerable<OrderPro> groups, Color color)
    {
        foreach (var r in Renderers(groups))
            r.Color = color;
    }

    public static IEnumerable<SpriteRenderer> Renderers(IEnumerable<OrderPro> groups) =>
        groups.SelectMany(g => g.orders).SelectMany(o => o.SpriteRenderers);

    /// <summary>One group of one sprite, the common case of a map object drawn as a single picture.</summary>
    public static OrderPro[] Single(Actor foot, SpriteRenderer renderer, int startOrder = 0) =>
        [new OrderPro(foot, [new Order(startOrder, [renderer])])];
}
