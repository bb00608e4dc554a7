/*
 * Turns a LandMap into sprites under one "Land" actor. Sea and waves are single tiles repeated
 * over the map's bounds, while land layers place each tile at its own spot. A layer tied to a grid
 * also has its parent actor handed to that grid, so one handle covers all its tiles. Drift then
 * moves the waves by shifting their parent.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>Lays the baked sea and land tiles out as sprites; each grid's locked and opened looks go to its grid.</summary>
public static class LandBuilder
{
    public static void Build(Host host, LandMap land, IReadOnlyList<PathfindingMaps> grids)
    {
        var root = host.CreateActor("Land");
        if (land.Sea is { } sea)
            Repeat(root.CreateChild("Sea"), sea, land.Bounds, SortingLayers.Sea, 0);
        if (land.Waves is { } waves)
        {
            var layer = root.CreateChild("Waves");
            Repeat(layer, waves, land.Bounds, SortingLayers.Sea, 1);
            layer.Add<Drift>();
        }
        // One number per layer, shared by its tiles, so the list's sequence sets the drawing
        // order.
        int order = 0;
        foreach (var layer in land.Layers)
        {
            var parent = root.CreateChild(layer.Id);
            // A layer with no grid, or with a name that is not an ID_GRID, is still drawn but
            // handed to no grid.
            if (layer.Grid is { } gridName && Enum.TryParse<ID_GRID>(gridName, out var id) && (int)id < grids.Count)
            {
                if (layer.Look == "locked")
                    grids[(int)id].LockedMaps = parent;
                else if (layer.Look == "opened")
                    grids[(int)id].Maps = parent;
            }
            foreach (var tile in layer.Tiles)
            {
                var actor = parent.CreateChild(tile.Sprite);
                actor.LocalPosition = new Vector3(tile.Left, tile.Bottom, 0);
                var r = actor.Add<SpriteRenderer>();
                r.Sprite = tile.Sprite;
                r.Layer = SortingLayers.Land;
                r.Order = order;
            }
            order++;
        }
    }

    /// <summary>
    /// Units must be above zero or the loops would not advance. With bounds from -20 to 20 and
    /// Units 4, x runs from -24 to 20, which makes 12 columns.
    /// </summary>
    private static void Repeat(Actor parent, LandSea tile, LandRect bounds, string layer, int order)
    {
        // One tile more on every side, so that the drift never shows an edge.
        for (float x = bounds.Left - tile.Units; x < bounds.Right + tile.Units; x += tile.Units)
            for (float y = bounds.Bottom - tile.Units; y < bounds.Top + tile.Units; y += tile.Units)
            {
                var actor = parent.CreateChild(tile.Sprite);
                actor.LocalPosition = new Vector3(x, y, 0);
                var r = actor.Add<SpriteRenderer>();
                r.Sprite = tile.Sprite;
                r.Layer = layer;
                r.Order = order;
            }
    }
}

/// <summary>Moves the wave layer slowly round a small circle, so the water seems to move.</summary>
public sealed class Drift : Behaviour
{
    /// <summary>
    /// Keep the radius below a wave tile's Units, since the spare ring of tiles is one tile wide.
    /// </summary>
    private const float Radius = 0.35f, Period = 14f;

    protected override void Update()
    {
        // The remainder is taken before the cast to float, so the motion stays smooth in a long
        // run. At 17.5 seconds, 3.5 / 14 gives a quarter turn.
        float t = (float)(Clock.Time % Period / Period) * MathF.Tau;
        // Sets the position outright, replacing any other offset on the layer. The path is half as
        // high as it is wide.
        Actor.LocalPosition = new Vector3(MathF.Cos(t) * Radius, MathF.Sin(t) * Radius * 0.5f, 0);
    }
}
