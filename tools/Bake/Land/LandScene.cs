using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Every island and bridge of the map painted into the layers the game draws, bottom up.</summary>
public static class LandScene
{
    /// <summary>How far an island's layer reaches past its beach: its foam, and mist spilling onto the water while it is locked.</summary>
    private const float WaterReach = 160;

    /// <summary>The shallows' glow is soft all over: a quarter of the land's resolution keeps all there is of it.</summary>
    private const float ShallowsScale = 0.25f;

    public static List<LandLayer> Paint(IslandMap map)
    {
        var landings = Landing.Find(map);
        var shapes = Shapes(map, landings);
        var bridges = map.Grids.Where(g => g.IsBridge).ToDictionary(g => g.Id, g => new BridgePainter(map, g, landings));

        // Every island's shallows lie under all the land, whether the island is open or not.
        var shallows = new LandLayer("shallows", null, Look.Always, Union(shapes.Values.Select(s => Grow(s.Footprint.Bounds, ShorePainter.ShallowsReach))), ShallowsScale);
        using (var canvas = shallows.Canvas())
        {
            foreach (var shape in shapes.Values)
                ShorePainter.PaintShallows(canvas, shape);
        }
        var layers = new List<LandLayer> { shallows };
        var open = map.Grids.Where(g => g.Unlocked).ToList();
        if (open.Count > 0)
        {
            var area = Union(open.Select(g => g.IsBridge ? bridges[g.Id].Bounds() : Grow(shapes[g.Id].Footprint.Bounds, WaterReach)));
            var layer = new LandLayer("base", null, Look.Always, area);
            using (var canvas = layer.Canvas())
            {
                foreach (var grid in open.Where(g => !g.IsBridge))
                    IslandPainter.Paint(canvas, shapes[grid.Id], grid, [], locked: false);
                foreach (var grid in open.Where(g => g.IsBridge))
                    bridges[grid.Id].PaintOpened(canvas);
            }
            layers.Add(layer);
        }
        // Closed islands under closed bridges, so a bridge always lies over the shore it lands on.
        foreach (var grid in map.Grids.Where(g => !g.Unlocked && !g.IsBridge))
        {
            var shape = shapes[grid.Id];
            var signs = landings.Where(l => l.Island == grid).Select(l => SignSpot(map, l, grid)).ToList();
            foreach (var look in new[] { Look.Locked, Look.Opened })
            {
                var layer = new LandLayer($"{grid.Id}.{look.ToString().ToLowerInvariant()}", grid.Id, look, Grow(shape.Footprint.Bounds, WaterReach));
                using (var canvas = layer.Canvas())
                {
                    IslandPainter.Paint(canvas, shape, grid, signs, look == Look.Locked);
                    // Its water must not wash over the land of its neighbours, drawn below it.
                    using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
                    foreach (var other in shapes.Where(s => s.Key != grid.Id))
                        canvas.DrawPath(other.Value.Footprint, erase);
                }
                layers.Add(layer);
            }
        }
        foreach (var grid in map.Grids.Where(g => !g.Unlocked && g.IsBridge))
        {
            foreach (var look in new[] { Look.Locked, Look.Opened })
            {
                var layer = new LandLayer($"{grid.Id}.{look.ToString().ToLowerInvariant()}", grid.Id, look, bridges[grid.Id].Bounds());
                using (var canvas = layer.Canvas())
                {
                    if (look == Look.Locked)
                        bridges[grid.Id].PaintLocked(canvas);
                    else
                        bridges[grid.Id].PaintOpened(canvas);
                }
                layers.Add(layer);
            }
        }
        return layers;
    }

    /// <summary>The shape of every island of the map, by grid.</summary>
    public static Dictionary<string, IslandShape> Shapes(IslandMap map, List<Landing> landings)
    {
        var shapes = new Dictionary<string, IslandShape>();
        foreach (var grid in map.Grids.Where(g => !g.IsBridge))
        {
            var (outline, room) = IslandOutline.Generate(map, grid, landings, Seeds.For(grid.Id + ":outline"));
            shapes[grid.Id] = IslandShape.Build(outline, room, grid, landings, map, Seeds.For(grid.Id + ":shape"));
        }
        return shapes;
    }

    /// <summary>A sign stands on the grass a little way in from where the bridge lands.</summary>
    private static SKPoint SignSpot(IslandMap map, Landing landing, IslandGrid island)
    {
        float inX = landing.X == island.CellX ? 1.3f : landing.X == island.EndX ? -1.3f : 0;
        float inZ = landing.Z == island.CellZ ? 1.3f : landing.Z == island.EndZ ? -1.3f : 0;
        float side = landing.AlongX ? 1.4f : 0, across = landing.AlongX ? 0 : 1.4f;
        return map.Pixel(landing.X + inX + across, landing.Z + inZ + side);
    }

    private static SKRect Grow(SKRect rect, float by) => SKRect.Inflate(rect, by, by);

    private static SKRect Union(IEnumerable<SKRect> rects)
    {
        var all = rects.ToList();
        return new SKRect(all.Min(r => r.Left), all.Min(r => r.Top), all.Max(r => r.Right), all.Max(r => r.Bottom));
    }
}
