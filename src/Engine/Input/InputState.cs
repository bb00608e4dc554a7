using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Phase of a finger in the current frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger as seen in the current frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);

/// <summary>The input of one frame, built from the queued events: fingers, the mouse button, the wheel, the back key.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = new();
    private readonly List<Touch> touches = [];
    private readonly Dictionary<int, Vector2> fingers = [];
    private readonly HashSet<int> downThisFrame = [];
    private readonly HashSet<int> moved = [];

    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; }

    public bool MouseHeld { get; private set; }

    public bool MouseWentDown { get; private set; }

    public bool MouseWentUp { get; private set; }

    /// <summary>Wheel notches turned this frame over the world (not over a list).</summary>
    public float WheelNotches { get; internal set; }

    public Vector2 WheelPosition { get; private set; }

    public bool BackReleased { get; private set; }

    public void Enqueue(InputEvent e) => pending.Enqueue(e);

    /// <summary>
    /// Takes the queued events into this frame. A release of a pointer pressed in this same frame waits for the
    /// next frame, so that every press has a frame of its own and a quick click is never lost.
    /// </summary>
    internal void BeginFrame(Action<InputEvent> wheel)
    {
        touches.Clear();
        downThisFrame.Clear();
        MouseWentDown = false;
        MouseWentUp = false;
        WheelNotches = 0f;
        BackReleased = false;
        moved.Clear();
        while (pending.Count > 0)
        {
            var e = pending.Peek();
            if (e.Kind == InputKind.PointerUp && downThisFrame.Contains(e.Pointer))
                break;
            pending.Dequeue();
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    downThisFrame.Add(e.Pointer);
                    if (e.Pointer == InputEvent.Mouse)
                    {
                        MouseWentDown = true;
                        MouseHeld = true;
                        MousePosition = e.Position;
                    }
                    else
                    {
                        fingers[e.Pointer] = e.Position;
                        touches.Add(new Touch(e.Pointer, e.Position, TouchPhase.Began));
                    }
                    break;
                case InputKind.PointerMove:
                    if (e.Pointer == InputEvent.Mouse)
                        MousePosition = e.Position;
                    else if (fingers.ContainsKey(e.Pointer))
                    {
                        fingers[e.Pointer] = e.Position;
                        moved.Add(e.Pointer);
                    }
                    break;
                case InputKind.PointerUp:
                    if (e.Pointer == InputEvent.Mouse)
                    {
                        if (MouseHeld)
                            MouseWentUp = true;
                        MouseHeld = false;
                        MousePosition = e.Position;
                    }
                    else if (fingers.Remove(e.Pointer))
                    {
                        touches.RemoveAll(t => t.Id == e.Pointer);
                        touches.Add(new Touch(e.Pointer, e.Position, TouchPhase.Ended));
                    }
                    break;
                case InputKind.Wheel:
                    WheelPosition = e.Position;
                    wheel(e);
                    break;
                case InputKind.Back:
                    BackReleased = true;
                    break;
            }
        }
        foreach (var (id, position) in fingers)
        {
            if (touches.Exists(t => t.Id == id))
                continue;
            touches.Add(new Touch(id, position, moved.Contains(id) ? TouchPhase.Moved : TouchPhase.Stationary));
        }
        touches.Sort((a, b) => a.Id.CompareTo(b.Id));
    }

    /// <summary>The pointer that drives single-pointer handlers: the first finger, else the mouse.</summary>
    public bool TryPrimary(out int pointer, out Vector2 position)
    {
        if (touches.Count > 0)
        {
            pointer = touches[0].Id;
            position = touches[0].Position;
            return true;
        }
        pointer = InputEvent.Mouse;
        position = MousePosition;
        return MouseHeld || MouseWentUp || MouseWentDown;
    }

    /// <summary>Forgets held pointers, as when the window loses them.</summary>
    public void Reset()
    {
        pending.Clear();
        fingers.Clear();
        touches.Clear();
        MouseHeld = false;
    }
}
