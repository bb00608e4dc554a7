using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>A button that shrinks while pressed and fires its event on a tap, refusing while the game holds the player.</summary>
public sealed class IPointerUI : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float PressedScale = 0.6f;
    public const float DragDistance = 0.2f;

    public bool b_drag;
    public bool b_obliatory;
    public Vector2 PosTouchFirst;

    /// <summary>Works also while the obligatory-action flag is set.</summary>
    public bool b_RealTime;

    public Action? Event;

    /// <summary>Whether it takes taps at all (a greyed-out button does not).</summary>
    public bool Interactable { get; set; } = true;

    public void OnPress(PointerInfo pointer)
    {
        b_obliatory = !b_RealTime && (CenterGame.ins?.b_actionObligatory ?? false);
        if (b_obliatory || !Interactable)
            return;
        PosTouchFirst = pointer.World;
        Actor.LocalScale = new Vector2(PressedScale);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_drag || Vector2.Distance(pointer.World, PosTouchFirst) < DragDistance)
            return;
        b_drag = true;
        if (!b_obliatory)
            Actor.LocalScale = Vector2.One;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = b_drag;
        b_drag = false;
        Actor.LocalScale = Vector2.One;
        if (pointer.Cancelled || dragged || !Interactable)
            return;
        if (b_obliatory)
        {
            if (CenterGame.ins?.GuideRunning == true)
                Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
            return;
        }
        Event?.Invoke();
    }
}
