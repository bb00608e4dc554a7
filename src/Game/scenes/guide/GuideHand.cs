using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>The guide's pointing hand over the world: its fingertip on the target, bobbing toward it and back.</summary>
public sealed class GuideHand : Behaviour
{
    /// <summary>The fingertip's place in the drawing, in world units from its top-left corner (y up).</summary>
    public static readonly Vector2 Fingertip = new(0.09f, -0.09f);

    /// <summary>From the tip along the finger to the hand: the finger leans 26 degrees to the left of upright.</summary>
    private static readonly Vector2 Away = new(MathF.Sin(26f * MathF.PI / 180f), -MathF.Cos(26f * MathF.PI / 180f));

    /// <summary>How far it bobs (world units) and how often (trips per second).</summary>
    public const float Reach = 0.06f, Rate = 2f;

    /// <summary>Over everything drawn in the world.</summary>
    public const int Order = 30000;

    public Actor Drawing { get; private set; } = null!;

    public static Actor Create(Host host, Vector3 tip)
    {
        var actor = host.CreateActor("GuideHand");
        actor.Position = tip;
        var drawing = actor.CreateChild("Hand");
        drawing.LocalPosition = new Vector3(-Fingertip, 0);
        var renderer = drawing.Add<SpriteRenderer>();
        renderer.Sprite = "ui/hand";
        renderer.Layer = SortingLayers.Interface;
        renderer.Order = Order;
        actor.Add<GuideHand>().Drawing = drawing;
        return actor;
    }

    protected override void Update()
    {
        float s = (1f - MathF.Cos((float)Clock.Time * Rate * MathF.Tau)) / 2f;
        Drawing.LocalPosition = new Vector3(-Fingertip + Away * (Reach * s), 0);
    }
}
