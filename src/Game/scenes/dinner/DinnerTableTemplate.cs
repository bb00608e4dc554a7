using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The dinner table as it stands on the island: its look on its footprint, and the food slots laid on its top,
/// rows of small dishes across the boards, piled a layer higher once a layer is full.
/// </summary>
public static class DinnerTableTemplate
{
    /// <summary>The drawn size of a food icon, in pixels at 1x.</summary>
    private const float IconSource = 96f;

    /// <summary>Drawing pixels in a world unit.</summary>
    private const float PixelsPerUnit = 100f;

    /// <summary>How much higher each layer of dishes sits, in pixels.</summary>
    private const float LayerRise = 6f;

    /// <summary>
    /// Where the dishes go on a look's top, in its drawing's pixels: the top's left corner, its long edge (to the
    /// front corner) and its short edge (from there to the right corner), the dishes across each, and their size.
    /// </summary>
    private sealed record TableTop(Vector2 Left, Vector2 Long, Vector2 Short, int Across, int Rows, float Icon);

    private static readonly Dictionary<string, TableTop> Tops = new()
    {
        ["buildings/dinner-table-0"] = new(new(-45f, -91.4f), new(52.2f, 58.3f), new(36f, -20.9f), 4, 2, 15f),
        ["buildings/dinner-table-1"] = new(new(-36f, -94.4f), new(46.8f, 27.1f), new(25.2f, -14.6f), 4, 2, 14f),
        ["buildings/dinner-table-2"] = new(new(-43.2f, -96.5f), new(57.6f, 33.4f), new(28.8f, -16.7f), 5, 2, 15f),
        ["buildings/dinner-table-3"] = new(new(-57.6f, -102.8f), new(82.8f, 48f), new(32.4f, -18.8f), 7, 2, 16f),
    };

    /// <summary>A top for a look not listed: the footprint's diamond, raised a little.</summary>
    private static TableTop Fallback(DataLook look)
    {
        var x = Importal.NodeToLocalPos(look.sizeX, 0) * PixelsPerUnit;
        var z = Importal.NodeToLocalPos(0, look.sizeZ) * PixelsPerUnit;
        var left = new Vector2(z.X, -z.Y - 40f);
        return new TableTop(left * 0.8f, -new Vector2(z.X, -z.Y) * 0.8f, new Vector2(x.X, -x.Y) * 0.8f, 4, 2, 14f);
    }

    public static DinnerTable Create(Host host, DataLook look, Vector3 at)
    {
        var actor = host.CreateActor("DinnerTable");
        actor.Position = at;
        var table = actor.Add<DinnerTable>();
        table.BuildFrom(look);
        var foods = table.FieldLive.CreateChild("FoodsLive");
        table.FoodsLive = foods;
        var orders = new List<Order>(table.ordersPro[0].orders);
        foreach (var (slot, rank) in Slots(foods, look, Math.Max(1, look.FoodSlots)))
            orders.Add(new Order(1 + rank, [slot]));
        table.ordersPro = [new OrderPro(actor, orders.ToArray())];
        return table;
    }

    /// <summary>The slots in the order they fill, each with its place in the drawing order (back first, upper layers over lower).</summary>
    private static List<(SpriteRenderer Slot, int Rank)> Slots(Actor parent, DataLook look, int count)
    {
        var top = Tops.GetValueOrDefault(look.Name) ?? Fallback(look);
        int perLayer = top.Across * top.Rows;
        var points = new List<(Vector2 Point, int Layer)>();
        for (int i = 0; i < count; i++)
        {
            int layer = i / perLayer, k = i % perLayer;
            // Front row first, from the left; an upper layer sits between the dishes below it.
            int row = top.Rows - 1 - k / top.Across, across = k % top.Across;
            float shift = layer % 2 == 1 ? 0.5f : 0f;
            float u = (across + 0.5f + shift) / (top.Across + (layer % 2 == 1 ? 0.5f : 0f));
            float v = (row + 0.5f) / top.Rows;
            var p = top.Left + top.Long * u + top.Short * (1f - v) + new Vector2(0, -LayerRise * layer);
            points.Add((p, layer));
        }
        var ranks = points.Select((p, i) => (p, i)).OrderBy(e => e.p.Layer).ThenBy(e => e.p.Point.Y).Select((e, rank) => (e.i, rank))
            .ToDictionary(e => e.i, e => e.rank);
        var slots = new List<(SpriteRenderer, int)>();
        float scale = top.Icon / IconSource;
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i].Point;
            // An icon hangs from its top-left corner: the slot's actor sits there so that the dish centres on its point.
            var corner = new Vector2(p.X - top.Icon / 2f, -(p.Y - top.Icon / 2f)) / PixelsPerUnit;
            var slot = parent.CreateChild("Food " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            slot.LocalPosition = new Vector3(corner, 0);
            slot.LocalScale = new Vector2(scale);
            var renderer = slot.Add<SpriteRenderer>();
            slot.SetActive(false);
            slots.Add((renderer, ranks[i]));
        }
        return slots;
    }
}
