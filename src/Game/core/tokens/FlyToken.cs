using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// A token that flies from where something was earned to its counter on the HUD, along a quadratic curve and
/// ever faster, and credits one unit on arrival. It lives on a screen canvas; its path is in canvas units.
/// </summary>
public abstract class FlyToken : Behaviour
{
    public const float StartSpeed = 600f, SpeedStep = 50f, SpeedPeriod = 0.2f;
    private const float Near = 0.1f;

    private bool credited;

    public int index;
    public bool isRun = true;
    public float speedNow = StartSpeed;
    public Vector2 PointerItem;
    public List<Vector2> PositionFly = [];
    public int NumberPoints = 20;

    /// <summary>The token's own box, placed at the start point.</summary>
    public Widget Rect = null!;

    /// <summary>The flying picture, a child of the token; it is what moves.</summary>
    public Widget RectItemFly = null!;

    /// <summary>A child marking the curve's control point.</summary>
    public Widget RectPointerLeft = null!;

    /// <summary>The counter's point on screen, in pixels.</summary>
    protected abstract Vector2 HudTarget();

    /// <summary>Credits the unit; the receiver destroys the token.</summary>
    protected abstract void Credit();

    /// <summary>Puts the token over a world point.</summary>
    public void StartAt(Vector3 world)
    {
        var screen = Host.Camera.WorldToScreen(new Vector2(world.X, world.Y));
        Rect.AnchorMin = Rect.AnchorMax = Vector2.Zero;
        Rect.Offset = screen / Scale;
    }

    private float Scale => Engine.Canvas.ScreenScale(Host.Camera.ScreenSize);

    protected override void Start()
    {
        PointerItem = HudTarget() / Scale - Rect.Offset;
        DrawQuadraticCurve();
        StartRoutine(SpeedUp());
    }

    public void DrawQuadraticCurve()
    {
        int n = Math.Max(1, NumberPoints);
        PositionFly = new List<Vector2>(n);
        var p0 = RectItemFly.Offset;
        var p1 = RectPointerLeft.Offset;
        for (int j = 1; j <= n; j++)
            PositionFly.Add(CalculateQuadraticBezierPoint((float)j / n, p0, p1, PointerItem));
    }

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * t * u * p1 + t * t * p2;
    }

    private IEnumerator<Wait> SpeedUp()
    {
        while (isRun)
        {
            yield return Wait.Seconds(SpeedPeriod);
            speedNow += SpeedStep;
        }
    }

    protected override void Update()
    {
        if (isRun)
            Fly();
    }

    /// <summary>One frame of flight.</summary>
    public void Fly()
    {
        if (PositionFly.Count == 0)
            return;
        int last = PositionFly.Count - 1;
        var at = RectItemFly.Offset;
        if (Vector2.Distance(at, PositionFly[index]) < Near && index < last)
            index++;
        if (index == last && Vector2.Distance(at, PositionFly[last]) < Near)
        {
            CreditNow();
            return;
        }
        var to = PositionFly[index];
        float step = speedNow * Clock.DeltaTime;
        var gap = to - at;
        RectItemFly.Offset = gap.Length() <= step ? to : at + Vector2.Normalize(gap) * step;
    }

    /// <summary>Credits the unit once, whether it arrived or the player is leaving.</summary>
    public void CreditNow()
    {
        if (credited)
            return;
        credited = true;
        isRun = false;
        CenterGame.ins?.TokenLanded(this);
        Credit();
    }
}
