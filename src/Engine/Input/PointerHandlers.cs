using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>A press, drag or release as handed to a widget or a world object.</summary>
public readonly record struct PointerInfo(int Pointer, Vector2 Screen, Vector2 World, bool Cancelled = false);

/// <summary>Takes the press of a pointer that began on it.</summary>
public interface IPressHandler
{
    void OnPress(PointerInfo pointer);
}

/// <summary>Follows a pointer pressed on it: widgets when the pointer moves, world objects every frame it is held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerInfo pointer);
}

/// <summary>Takes the end of a press that began on it; also when the press is cut short by hiding or destroying it.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerInfo pointer);
}

/// <summary>Told when a collider that reports contacts starts or stops overlapping another.</summary>
public interface IContactHandler
{
    void OnContactEnter(Collider other);

    void OnContactExit(Collider other);
}
