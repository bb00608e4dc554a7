using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>A building that stands on the island: its look as a sprite on the footprint's lowest corner, and a collider that takes taps.</summary>
public static class BuildingTemplate
{
    /// <summary>A cell's half width and half height in world units.</summary>
    private const float HalfW = 0.45f, HalfH = 0.261f;

    /// <summary>How far above the footprint a tap still hits the building, in world units.</summary>
    private const float Height = 1.4f;

    /// <summary>Makes the building's actor at a world point; the caller adds its behaviour.</summary>
    public static Actor Create(Host host, string name, DataLook look, Vector3 at, out Actor live)
    {
        var root = host.CreateActor(name);
        root.Position = at;
        live = root.CreateChild("Live");
        var renderer = live.Add<SpriteRenderer>();
        renderer.Sprite = look.Sprite;
        int w = Math.Max(1, look.sizeX), d = Math.Max(1, look.sizeZ);
        var collider = root.Add<Collider>();
        collider.SetPolygon(
            Vector2.Zero,
            new Vector2(HalfW * w, HalfH * w),
            new Vector2(HalfW * w, HalfH * w + Height),
            new Vector2(HalfW * (w - d), HalfH * (w + d) + Height),
            new Vector2(-HalfW * d, HalfH * d + Height),
            new Vector2(-HalfW * d, HalfH * d));
        return root;
    }
}
