using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// An entry of the dinner popup's food list: a tap shows the food's detail, a drag that starts downward carries
/// the food to the bowls, where letting go below the press puts it in one; any other drag scrolls the list.
/// </summary>
public sealed class DinnerFood : DragDownEntry
{
    public const float HeldScale = 1.2f;

    /// <summary>The picture carried to the bowls.</summary>
    public Actor? FoodLive;

    /// <summary>The food of the entry.</summary>
    public int ID_FOOD;

    private static CenterDinnerTable? Table => CenterDinnerTable.ins;

    protected override bool CanCarry => Table?.NumberOfItem(ID_FOOD) > 0;

    protected override void OnHeld()
    {
        World.CenterCamera.ins?.Lock();
        Actor.LocalScale = new Vector2(HeldScale);
    }

    protected override void OnTap() => Table?.RegisterDetailOfFoods(ID_FOOD);

    protected override void OnScrollStart() => Actor.LocalScale = Vector2.One;

    protected override void OnCarryStart(PointerInfo pointer)
    {
        Actor.LocalScale = Vector2.Zero;
        FoodLive = Table?.RegisterFoodLive(pointer.Screen, ID_FOOD);
    }

    protected override void OnCarryMove(PointerInfo pointer)
    {
        if (FoodLive?.Widget is { } carried)
            carried.Offset = pointer.Screen / (carried.Canvas?.Scale ?? 1f);
    }

    protected override void OnCarryEnd(PointerInfo pointer, bool below)
    {
        DropCarried();
        if (below)
            Table?.RegisterEatFoods(ID_FOOD);
    }

    protected override void OnEnded()
    {
        DropCarried();
        Actor.LocalScale = Vector2.One;
        World.CenterCamera.ins?.Unlock();
    }

    private void DropCarried()
    {
        FoodLive?.Destroy();
        FoodLive = null;
    }
}
