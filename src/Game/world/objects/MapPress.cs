using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>What a finger lifted from a map object asks of it.</summary>
public enum MapTap
{
    /// <summary>Refused, dragged, cancelled, or a tap the tutorial ignores.</summary>
    None,

    /// <summary>A plain tap, outside any obligatory step.</summary>
    Act,

    /// <summary>A tap during an obligatory step while the tutorial runs: the object's own tutorial checks decide.</summary>
    Guide,
}

/// <summary>
/// The press, drag and release of a map object. A press the interface owns is refused; a taken press locks the
/// camera and enlarges the drawing until a drag beyond the threshold or the release gives both back. What a tap
/// does is the object's own.
/// </summary>
public sealed class MapPress(Func<Actor?>? drawing = null)
{
    public const float PressedScale = 1.1f;

    /// <summary>The press belongs to the interface (the objects call this their down flag).</summary>
    public bool Refused;
    public bool Dragged;
    public bool Obligatory;
    public bool Guide;

    /// <summary>Where the press was taken; a drag is measured from here.</summary>
    public Vector2 Anchor;

    /// <summary>The camera is locked by this press and must be given back.</summary>
    public bool Held { get; private set; }

    /// <summary>Reads the obligatory step and the interface; true when the press may go to the object.</summary>
    public bool Begin()
    {
        Obligatory = MapTouch.Obligatory;
        Refused = MapTouch.Refused();
        Dragged = false;
        if (Refused)
            return false;
        Guide = Obligatory && MapTouch.GuideRunning;
        return true;
    }

    /// <summary>Takes the press at a point: the camera locks and the drawing grows.</summary>
    public void Take(Vector2 at)
    {
        Anchor = at;
        Hold(true);
    }

    /// <summary>The usual press: taken unless refused.</summary>
    public void Press(Vector2 at)
    {
        if (Begin())
            Take(at);
    }

    /// <summary>True once, when the finger first goes beyond the threshold: the press is let go and the camera pans.</summary>
    public bool Drag(Vector2 at)
    {
        if (Refused || Dragged || !MapTouch.Beyond(at, Anchor))
            return false;
        Dragged = true;
        Hold(false);
        return true;
    }

    /// <summary>Gives the press back and says what the lift asks for.</summary>
    public MapTap Release(bool cancelled)
    {
        bool tap = !cancelled && !Refused && !Dragged;
        Refused = Dragged = false;
        Hold(false);
        if (!tap)
            return MapTap.None;
        if (!Obligatory)
            return MapTap.Act;
        return Guide ? MapTap.Guide : MapTap.None;
    }

    /// <summary>The object is going while pressed: the camera is given back and the drawing its size.</summary>
    public void Abandon() => Hold(false);

    private void Hold(bool held)
    {
        if (held == Held)
            return;
        Held = held;
        if (held)
            MapTouch.Lock();
        else
            MapTouch.Unlock();
        if (drawing?.Invoke() is { } actor)
            actor.LocalScale = held ? new Vector2(PressedScale) : Vector2.One;
    }
}
