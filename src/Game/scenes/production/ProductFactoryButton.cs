using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// A recipe's button in the manufacture panel: a tap shows its details, a drag that starts downward carries
/// its product into the queue, any other drag scrolls the row. A locked recipe only scrolls.
/// </summary>
public abstract class ProductFactoryButton : DragDownEntry
{
    private const float Grow = 1.2f;

    public int ID_PRODUCT;

    /// <summary>The panel's side of the gesture: whether the recipe is open, its detail, its carried icon and its order.</summary>
    public Func<int, bool>? Unlocked;
    public Action<int>? Detail;
    public Func<Vector2, int, Actor?>? CarryIcon;
    public Action<int>? Order;

    private Actor? ProductLive;

    protected override bool CanCarry => Unlocked?.Invoke(ID_PRODUCT) ?? false;

    protected override void OnHeld() => Scale(Grow);

    protected override void OnTap()
    {
        Scale(1f);
        Detail?.Invoke(ID_PRODUCT);
    }

    protected override void OnScrollStart() => Scale(1f);

    protected override void OnCarryStart(PointerInfo pointer)
    {
        // The button gives its place to the icon that follows the finger.
        Scale(0f);
        ProductLive = CarryIcon?.Invoke(pointer.World, ID_PRODUCT);
    }

    protected override void OnCarryMove(PointerInfo pointer)
    {
        if (ProductLive?.Get<FollowWorldPoint>() is { } follow)
            follow.WorldPoint = pointer.World;
        else if (ProductLive is not null)
            ProductLive.Position = new Vector3(pointer.World, ProductLive.Position.Z);
    }

    protected override void OnCarryEnd(PointerInfo pointer, bool below)
    {
        DropIcon();
        if (below)
            Order?.Invoke(ID_PRODUCT);
    }

    protected override void OnEnded()
    {
        DropIcon();
        Scale(1f);
    }

    protected override void OnDestroy() => DropIcon();

    private void DropIcon()
    {
        ProductLive?.Destroy();
        ProductLive = null;
    }

    private void Scale(float s) => Actor.LocalScale = new Vector2(s);
}
