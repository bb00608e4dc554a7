using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Kinds of input the platform hands the host.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Back,
}

/// <summary>One input event in screen pixels (origin top left). Pointer 0 is the mouse; fingers are 1 and up.</summary>
public readonly record struct InputEvent(InputKind Kind, int Pointer, Vector2 Position, float Amount = 0f)
{
    public const int Mouse = 0;

    public static InputEvent Down(Vector2 at, int pointer = Mouse) => new(InputKind.PointerDown, pointer, at);

    public static InputEvent Move(Vector2 at, int pointer = Mouse) => new(InputKind.PointerMove, pointer, at);

    public static InputEvent Up(Vector2 at, int pointer = Mouse) => new(InputKind.PointerUp, pointer, at);

    /// <summary>A wheel turn; positive amounts are away from the user.</summary>
    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel, Mouse, at, notches);

    public static InputEvent BackKey => new(InputKind.Back, Mouse, Vector2.Zero);
}
