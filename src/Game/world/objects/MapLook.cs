using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>Builds the visible part of a map object from its template: its sprite, footprint and touch shape.</summary>
public static class MapLook
{
    /// <summary>
    /// Gives the actor a "Look" child with the sprite, a footprint behaviour and a collider over the drawing
    /// (the footprint's diamond when the sprite is unknown). Returns the sprite renderer.
    /// </summary>
    public static SpriteRenderer Build(Actor actor, DataLook look, int colliderPriority = 0)
    {
        var visual = actor.CreateChild("Look");
        var renderer = visual.Add<SpriteRenderer>();
        renderer.Sprite = string.IsNullOrEmpty(look.Sprite) ? look.Name : look.Sprite;
        var pfo = actor.Add<PathfindingObject>();
        pfo.Configure(look);
        var collider = actor.Add<Collider>();
        collider.Priority = colliderPriority;
        if (renderer.Info is { } info)
        {
            var size = info.WorldSize;
            var left = -info.Origin.X / info.PixelsPerUnit;
            var bottom = -(info.Source.Height - info.Origin.Y) / info.PixelsPerUnit;
            collider.SetBox(new Vector2(left + size.X / 2f, bottom + size.Y / 2f), size);
        }
        else
        {
            collider.SetPolygon(Diamond(pfo.sizeX, pfo.sizeZ));
        }
        return renderer;
    }

    /// <summary>The diamond of a footprint of w by d cells, from its lowest corner.</summary>
    public static Vector2[] Diamond(int w, int d) =>
    [
        Vector2.Zero,
        Importal.NodeToLocalPos(w, 0),
        Importal.NodeToLocalPos(w, d),
        Importal.NodeToLocalPos(0, d),
    ];
}
