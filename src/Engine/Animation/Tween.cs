namespace Tidehearth.Engine;

/// <summary>Easing curves over t in [0, 1].</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);

    public static float InCubic(float t) => t * t * t;

    /// <summary>Overshoots a little and settles, for panels that pop in.</summary>
    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
    }
}

/// <summary>Animations as routines: a value eased over time, ending in a call.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> with eased progress every frame for <paramref name="seconds"/>, then <paramref name="done"/>.</summary>
    public static IEnumerator<Wait> Run(Clock clock, float seconds, Func<float, float> ease, Action<float> apply, Action? done = null)
    {
        double start = clock.Time;
        apply(ease(0f));
        while (true)
        {
            yield return Wait.NextFrame;
            float t = seconds <= 0f ? 1f : (float)Math.Min(1.0, (clock.Time - start) / seconds);
            apply(ease(t));
            if (t >= 1f)
                break;
        }
        done?.Invoke();
    }

    public static Routine Animate(this Behaviour owner, float seconds, Func<float, float> ease, Action<float> apply, Action? done = null) =>
        owner.StartRoutine(Run(owner.Clock, seconds, ease, apply, done));
}
