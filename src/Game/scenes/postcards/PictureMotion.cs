using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// Makes the postcard's island picture live: it drifts and closes in slowly, the waves roll and the plants sway,
/// from the moment it is shown.
/// </summary>
public sealed class PictureMotion : Behaviour
{
    /// <summary>Seconds of one slow drift across the picture and back.</summary>
    private const float DriftPeriod = 16f;

    private double shownAt;

    public Actor? Waves { get; set; }

    public List<Actor> Swaying { get; } = [];

    /// <summary>Where the hut stands, from the picture's middle, for the marks that point at it.</summary>
    public Vector2 HutPoint { get; set; }

    protected override void OnEnable()
    {
        shownAt = Clock.Time;
        Update();
    }

    protected override void Update()
    {
        float t = (float)(Clock.Time - shownAt);
        float drift = (1f - MathF.Cos(t / DriftPeriod * MathF.Tau)) / 2f;
        Actor.LocalScale = new Vector2(1f + 0.07f * drift);
        Actor.Widget!.Offset = new Vector2(-18f + 36f * drift, 6f * MathF.Sin(t * 0.4f));
        if (Waves?.Widget is { } waves)
            waves.Offset = new Vector2(10f * MathF.Sin(t * 0.5f), 4f * MathF.Cos(t * 0.7f));
        for (int i = 0; i < Swaying.Count; i++)
        {
            float s = MathF.Sin(t * 2.2f + i * 1.7f);
            Swaying[i].LocalScale = new Vector2(1f - 0.012f * s, 1f + 0.028f * s);
        }
    }
}
