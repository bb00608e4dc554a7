using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>Breathes a picture slowly larger and smaller, so the rays seem to shine.</summary>
public sealed class Pulse : Behaviour
{
    protected override void Update() => Actor.LocalScale = new Vector2(1f + 0.04f * MathF.Sin((float)Clock.Time * 2f));
}
