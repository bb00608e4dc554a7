using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Production;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// A factory as it stands on the island: its stage's look, the work drawings that take turns over it while it
/// makes something, and the row of bubbles over its roof for what it made and what it is making.
/// </summary>
public static class FactoryTemplate
{
    /// <summary>Bubbles stand side by side this far apart, in world units, their tails over the roof at this share of the drawing's height (over a tall chimney they would leave the factory behind).</summary>
    private const float BubbleStep = 0.9f, BubbleHeight = 0.6f;

    public static FoodFactory CreateFood(Actor parent, int id, DataLook look, Vector3 at) => Create<FoodFactory>(parent, id, look, at);

    public static ItemFactory CreateItem(Actor parent, int id, DataLook look, Vector3 at) => Create<ItemFactory>(parent, id, look, at);

    private static T Create<T>(Actor parent, int id, DataLook look, Vector3 at) where T : FactoryBuilding, new()
    {
        var actor = parent.CreateChild(string.IsNullOrEmpty(look.Name) ? "Factory " + id : look.Name);
        actor.Position = at;
        var factory = actor.Add<T>();
        factory.id_factory = id;
        factory.BuildFrom(look);
        var main = factory.Factory.Get<SpriteRenderer>()!;
        var frames = FactoryWork.Add(factory.Factory, look.Overlays);
        factory.ordersPro = [new OrderPro(actor, [new Order(0, [main]), new Order(1, frames)])];

        float top = main.Info is { } info ? (info.Origin.Y / info.PixelsPerUnit) : 1.5f;
        var bubbles = factory.Factory.CreateChild("Bubbles");
        bubbles.LocalPosition = new Vector3(0, top * BubbleHeight, 0);
        factory.ContentItemMFT = bubbles;
        factory.RegisterItemMFT = Bubble;
        factory.PlaceItemMFT = b => new Vector3(b * BubbleStep - BubbleStep / 2, 0, 0);
        return factory;
    }

    /// <summary>A bubble of the row; the factory puts it at the place of its index.</summary>
    private static ItemMDLive Bubble(Actor content)
    {
        var (bubble, icon, count) = GoodsBubble.Create<UIButtonItemMFT>(content, Vector3.Zero, null, counted: true);
        return new ItemMDLive(count!, icon, bubble, bubble.GetInChildren<UIButtonItemMFT>()!);
    }
}
