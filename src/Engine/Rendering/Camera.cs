using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>The orthographic view onto the world: world y points up, screen y down.</summary>
public sealed class Camera
{
    /// <summary>Position; z is kept for the game's own bookkeeping and plays no part in the view.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float ViewSize { get; set; } = 5f;

    public Vector2 ScreenSize { get; internal set; } = new(1280, 720);

    public float Aspect => ScreenSize.X / MathF.Max(1f, ScreenSize.Y);

    public float PixelsPerUnit => ScreenSize.Y / (2f * ViewSize);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(
            Position.X + (screen.X - ScreenSize.X / 2f) / ppu,
            Position.Y - (screen.Y - ScreenSize.Y / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(
            ScreenSize.X / 2f + (world.X - Position.X) * ppu,
            ScreenSize.Y / 2f - (world.Y - Position.Y) * ppu);
    }

    /// <summary>The world rectangle in view.</summary>
    public Rect ViewRect
    {
        get
        {
            float h = ViewSize, w = ViewSize * Aspect;
            return new Rect(Position.X - w, Position.Y - h, 2 * w, 2 * h);
        }
    }
}
