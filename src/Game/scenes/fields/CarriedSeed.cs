using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Scenes;

/// <summary>The seed the player carries out of the crop panel: its product's icon over the pointer, and a small touch shape that sows what it crosses.</summary>
public static class CarriedSeed
{
    /// <summary>World size of the icon, and of the shape that meets the fields, round the pointer.</summary>
    private const float IconSize = 0.72f;
    private static readonly Vector2 ContactSize = new(0.2f, 0.12f);

    /// <summary>Icons are drawn 96 px square, hanging from their top left corner.</summary>
    private const float IconPixels = 0.96f;

    public static Actor Create(Host host, Vector3 at)
    {
        var seed = host.CreateActor("Seed");
        seed.Position = at;
        seed.Tag = Field.SeedTag;
        var icon = seed.CreateChild("Icon");
        float scale = IconSize / IconPixels;
        icon.LocalScale = new Vector2(scale);
        // Held a little above the pointer, so that the finger does not hide it.
        icon.LocalPosition = new Vector3(-IconSize / 2, IconSize + 0.1f, 0);
        var sprite = icon.Add<SpriteRenderer>();
        sprite.Layer = SortingLayers.Interface;
        sprite.Order = 3000;
        var collider = seed.Add<Collider>();
        collider.SetBox(Vector2.Zero, ContactSize);
        collider.ReportsContacts = true;
        return seed;
    }
}
