/*
 * Turns the frame's touches and mouse state into handler calls, remembering one widget press per
 * pointer and a single press for the world. Dispatch cancels presses whose target is gone, then
 * routes pointers to widgets, then the primary pointer to the world; RouteWorld relies on that
 * order, as it looks in widgetPresses to see whether a widget took the press. Widget handlers are
 * found at the press and kept, so later drags and releases reach them wherever the pointer goes.
 * The host also calls CancelLost before destroying actors, and Reset on a freeze or scene change.
 */
using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// Hands presses, drags and releases to the widget or world object a press began on, in a fixed order:
/// widgets first, then world objects, both before any update of the frame. A press goes to one of the two.
/// </summary>
internal sealed class PointerRouter
{
    private readonly Host host;
    private readonly Dictionary<int, WidgetPress> widgetPresses = [];
    private readonly List<int> ended = [];
    private WorldPress? worldPress;

    public PointerRouter(Host host) => this.host = host;

    public void Dispatch(InputState input)
    {
        CancelLost();
        foreach (var t in input.Touches)
            Route(t.Id, t.Position, t.Phase);
        // While there are touches the mouse is left out, unless it already holds a widget press,
        // which still needs its drags and its release.
        if (input.Touches.Count == 0 || widgetPresses.ContainsKey(InputEvent.Mouse))
        {
            if (input.MouseWentDown)
                Route(InputEvent.Mouse, input.MousePosition, TouchPhase.Began);
            else if (input.MouseHeld)
                Route(InputEvent.Mouse, input.MousePosition, TouchPhase.Moved);
            if (input.MouseWentUp)
                Route(InputEvent.Mouse, input.MousePosition, TouchPhase.Ended);
        }
        RouteWorld(input);
    }

    private PointerInfo Info(int pointer, Vector2 screen, bool cancelled = false) =>
        new(pointer, screen, host.Camera.ScreenToWorld(screen), cancelled);

    private void Route(int pointer, Vector2 screen, TouchPhase phase)
    {
        switch (phase)
        {
            case TouchPhase.Began:
                var hit = host.HitWidget(screen);
                // No entry is stored for a miss, which leaves the press free for RouteWorld.
                if (hit is null)
                    return;
                // Each search goes up from the hit widget on its own, so a button may take the
                // press while a list above it takes the drag.
                var press = new WidgetPress(hit,
                    FindUp<IPressHandler>(hit.Actor), FindUp<IDragHandler>(hit.Actor), FindUp<IReleaseHandler>(hit.Actor), screen);
                // Stored before the handler runs, so IsPressing already holds inside OnPress and a
                // Reset made there is not undone.
                widgetPresses[pointer] = press;
                press.Press?.OnPress(Info(pointer, screen));
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                // Compares positions, not phases: a held mouse is routed as Moved each frame but
                // drags only once its position differs.
                if (widgetPresses.TryGetValue(pointer, out var held) && held.Last != screen)
                {
                    widgetPresses[pointer] = held with { Last = screen };
                    held.Drag?.OnDrag(Info(pointer, screen));
                }
                break;
            case TouchPhase.Ended:
                if (widgetPresses.Remove(pointer, out var done))
                    done.Release?.OnRelease(Info(pointer, screen));
                break;
        }
    }

    private void RouteWorld(InputState input)
    {
        bool isMouse = input.Touches.Count == 0;
        Vector2 screen;
        TouchPhase phase;
        int pointer;
        if (!isMouse)
        {
            // Touches are sorted by id, so with fingers 2 and 5 down the world follows 2.
            var t = input.Touches[0];
            (pointer, screen, phase) = (t.Id, t.Position, t.Phase);
        }
        else
        {
            pointer = InputEvent.Mouse;
            screen = input.MousePosition;
            if (input.MouseWentDown) phase = TouchPhase.Began;
            else if (input.MouseWentUp) phase = TouchPhase.Ended;
            else if (input.MouseHeld) phase = TouchPhase.Moved;
            else return;
        }
        var info = Info(pointer, screen);
        if (phase == TouchPhase.Began)
        {
            // A press that a widget took is the widget's alone: the object drawn under it never hears of it.
            if (widgetPresses.ContainsKey(pointer))
                return;
            var collider = host.HitCollider(info.World);
            if (collider is null)
                return;
            worldPress = new WorldPress(collider.Actor, pointer);
            foreach (var b in collider.Actor.Behaviours.ToArray())
                if (b is IPressHandler h && b.IsActive)
                    h.OnPress(info);
            return;
        }
        // Ignores a pointer that did not make the world press, such as one that began on a widget
        // or on empty ground.
        if (worldPress is not { } press || press.Pointer != pointer)
            return;
        if (phase == TouchPhase.Ended)
        {
            // Cleared before the handlers run. Unlike press and drag, release does not ask for
            // IsActive, so a behaviour switched off during the press still hears its end.
            worldPress = null;
            foreach (var b in press.Actor.Behaviours.ToArray())
                if (b is IReleaseHandler h)
                    h.OnRelease(info);
            return;
        }
        foreach (var b in press.Actor.Behaviours.ToArray())
            if (b is IDragHandler h && b.IsActive)
                h.OnDrag(info);
    }

    /// <summary>Ends the presses whose widget or object was hidden or is being destroyed.</summary>
    public void CancelLost()
    {
        ended.Clear();
        foreach (var (pointer, press) in widgetPresses)
            if (!press.Hit.Actor.ActiveInHierarchy || press.Hit.Actor.DestroyPending)
                ended.Add(pointer);
        // Runs after the walk above, because removing entries and calling handlers can both change
        // widgetPresses.
        foreach (var pointer in ended)
        {
            widgetPresses.Remove(pointer, out var press);
            press.Release?.OnRelease(Info(pointer, press.Last, cancelled: true));
        }
        if (worldPress is { } wp && (!wp.Actor.ActiveInHierarchy || wp.Actor.DestroyPending))
        {
            worldPress = null;
            var info = Info(wp.Pointer, host.Input.MousePosition, cancelled: true);
            foreach (var b in wp.Actor.Behaviours.ToArray())
                if (b is IReleaseHandler h)
                    h.OnRelease(info);
        }
    }

    public bool IsPressing(Actor actor) =>
        worldPress?.Actor == actor || widgetPresses.Values.Any(p => p.Hit.Actor == actor);

    /// <summary>
    /// Forgets presses without sending releases, unlike CancelLost; a pointer still held then
    /// brings no drag or release until it presses again.
    /// </summary>
    public void Reset()
    {
        widgetPresses.Clear();
        worldPress = null;
    }

    /// <summary>
    /// Begins with the actor itself, then its parents; on one actor the first active match in list
    /// order wins.
    /// </summary>
    private static T? FindUp<T>(Actor? actor) where T : class
    {
        for (var a = actor; a is not null; a = a.Parent)
            foreach (var b in a.Behaviours)
                if (b is T t && b.IsActive)
                    return t;
        return null;
    }

    /// <summary>A press on a widget: the widget hit, the handlers above it and where the pointer was last.</summary>
    private readonly record struct WidgetPress(Widget Hit, IPressHandler? Press, IDragHandler? Drag, IReleaseHandler? Release, Vector2 Last);

    /// <summary>A press on a world object, by one pointer.</summary>
    private readonly record struct WorldPress(Actor Actor, int Pointer);
}
