using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

/// <summary>
/// An entry of the food list: a tap shows the food's detail, a drag upward or sideways scrolls the list, and a
/// drag downward carries the food to the bowls, where letting go below the press puts it in one.
/// </summary>
public sealed class DinnerFood : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>World units the pointer moves before the drag is told apart.</summary>
    public const float DecideDistance = 0.02f;

    public const float HeldScale = 1.2f;

    /// <summary>What the drag does: 0 scrolls the list, 1 carries the food.</summary>
    public int status;
    public bool m_drag;
    public Vector2 LastPosTouch;

    /// <summary>The picture carried to the bowls.</summary>
    public Actor? FoodLive;

    /// <summary>The food of the entry; set by the table.</summary>
    public int ID_FOOD;

    private bool pressed;

    private static CenterDinnerTable? Table => CenterDinnerTable.ins;

    public void OnPress(PointerInfo pointer)
    {
        pressed = true;
        m_drag = false;
        status = 0;
        World.CenterCamera.ins?.Lock();
        LastPosTouch = pointer.World;
        Actor.LocalScale = new Vector2(HeldScale);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!pressed)
            return;
        if (!m_drag)
        {
            if (Vector2.Distance(pointer.World, LastPosTouch) <= DecideDistance)
                return;
            m_drag = true;
            if (pointer.World.Y >= LastPosTouch.Y)
            {
                status = 0;
                Actor.LocalScale = Vector2.One;
                Table?.OnBeginDragHander(pointer);
            }
            else
            {
                status = 1;
                Actor.LocalScale = Vector2.Zero;
                FoodLive = Table?.RegisterFoodLive(pointer.Screen, ID_FOOD);
            }
            return;
        }
        if (status == 0)
            Table?.OnDragHander(pointer);
        else if (FoodLive?.Widget is { } carried)
            carried.Offset = CarriedOffset(carried, pointer.Screen);
    }

    public void OnRelease(PointerInfo pointer)
    {
        if (!pressed)
            return;
        pressed = false;
        World.CenterCamera.ins?.Unlock();
        Actor.LocalScale = Vector2.One;
        if (!m_drag)
        {
            if (!pointer.Cancelled)
                Table?.RegisterDetailOfFoods(ID_FOOD);
            return;
        }
        m_drag = false;
        if (status == 0)
        {
            Table?.OnEndDragHander(pointer);
            return;
        }
        FoodLive?.Destroy();
        FoodLive = null;
        if (!pointer.Cancelled && pointer.World.Y < LastPosTouch.Y)
            Table?.RegisterEatFoods(ID_FOOD);
    }

    /// <summary>The offset that puts a carried picture's middle under a screen point.</summary>
    public static Vector2 CarriedOffset(Widget carried, Vector2 screen)
    {
        float scale = carried.Canvas?.Scale ?? 1f;
        return screen / scale;
    }
}
