using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// Gathers a frame's commands into runs that share a page and a clip, so that each run is one draw call, without
/// changing the picture: a command moves earlier only past commands whose pixels it cannot touch. The screen is
/// cut into cells, each remembering the latest run that drew on it; a command joins the latest run of its kind
/// when no later run drew on any cell it covers, and starts a new run otherwise.
/// </summary>
internal sealed class PageBatcher
{
    /// <summary>Cell side in pixels: smaller finds more room to move, larger costs less to mark.</summary>
    public const int Cell = 16;

    private int[] lastRun = [];
    private int[] runOf = new int[1024];
    private int[] start = new int[64];
    private DrawCommand[] sorted = new DrawCommand[1024];
    private readonly Dictionary<(int Page, int Clip), int> latest = [];
    private int across, down;

    /// <summary>Runs in the last frame's list.</summary>
    public int Runs { get; private set; }

    public void Batch(DrawList list, Vector2 screen)
    {
        var commands = list.Writable;
        int n = commands.Length;
        across = Math.Max(1, (int)MathF.Ceiling(screen.X / Cell));
        down = Math.Max(1, (int)MathF.Ceiling(screen.Y / Cell));
        if (lastRun.Length < across * down)
            lastRun = new int[across * down];
        lastRun.AsSpan(0, across * down).Fill(-1);
        if (runOf.Length < n)
        {
            runOf = new int[n * 2];
            sorted = new DrawCommand[n * 2];
        }
        latest.Clear();
        int runs = 0;
        for (int i = 0; i < n; i++)
        {
            ref readonly var c = ref commands[i];
            var key = (c.Kind == DrawKind.Text ? -2 : c.Page, c.Clip);
            var (x0, y0, x1, y1) = Cells(c, screen);
            if (!latest.TryGetValue(key, out int run) || DrawnAfter(run, x0, y0, x1, y1))
            {
                run = runs++;
                latest[key] = run;
            }
            runOf[i] = run;
            for (int y = y0; y <= y1; y++)
                lastRun.AsSpan(y * across + x0, x1 - x0 + 1).Fill(run);
        }
        Runs = runs;
        if (runs == n)
            return;
        // Each run's commands in their first order, the runs one after another.
        if (start.Length < runs + 1)
            start = new int[(runs + 1) * 2];
        start.AsSpan(0, runs + 1).Clear();
        for (int i = 0; i < n; i++)
            start[runOf[i] + 1]++;
        for (int r = 0; r < runs; r++)
            start[r + 1] += start[r];
        for (int i = 0; i < n; i++)
            sorted[start[runOf[i]]++] = commands[i];
        sorted.AsSpan(0, n).CopyTo(commands);
        Array.Clear(sorted, 0, n);
    }

    /// <summary>Whether a run later than <paramref name="run"/> drew on any of the cells.</summary>
    private bool DrawnAfter(int run, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y <= y1; y++)
        {
            if (lastRun.AsSpan(y * across + x0, x1 - x0 + 1).IndexOfAnyInRange(run + 1, int.MaxValue) >= 0)
                return true;
        }
        return false;
    }

    /// <summary>The cells a command may paint, from its bounds grown by a pixel for filtering; all cells when unknown.</summary>
    private (int X0, int Y0, int X1, int Y1) Cells(in DrawCommand c, Vector2 screen)
    {
        var (min, max) = Bounds(c);
        min -= Vector2.One;
        max += Vector2.One;
        if (!(min.X <= max.X && min.Y <= max.Y))
            return (0, 0, across - 1, down - 1);
        if (max.X < 0 || max.Y < 0 || min.X > screen.X || min.Y > screen.Y)
            return (0, 0, -1, -1);
        return ((int)Math.Clamp(min.X / Cell, 0, across - 1), (int)Math.Clamp(min.Y / Cell, 0, down - 1),
            (int)Math.Clamp(max.X / Cell, 0, across - 1), (int)Math.Clamp(max.Y / Cell, 0, down - 1));
    }

    /// <summary>Screen bounds of what a command draws: a sprite's quad as the renderer places it, or a line's text.</summary>
    internal static (Vector2 Min, Vector2 Max) Bounds(in DrawCommand c)
    {
        if (c.Kind == DrawKind.Text)
        {
            // The outline, its drop below and glyphs that reach past their advance stay inside this margin.
            float margin = c.OutlineWidth + 4f + c.FontSize * 0.5f;
            return (c.Position - new Vector2(margin), c.Position + c.Extent + new Vector2(margin));
        }
        float left = c.FlipX ? c.Source.Width - c.Origin.X : c.Origin.X;
        var from = new Vector2(-left, -c.Origin.Y) * c.Scale;
        var to = from + c.Source.Size * c.Scale;
        if (c.Rotation == 0f)
            return (c.Position + Vector2.Min(from, to), c.Position + Vector2.Max(from, to));
        var turn = Matrix3x2.CreateRotation(c.Rotation);
        var a = Vector2.Transform(from, turn);
        var b = Vector2.Transform(new Vector2(to.X, from.Y), turn);
        var d = Vector2.Transform(new Vector2(from.X, to.Y), turn);
        var e = Vector2.Transform(to, turn);
        return (c.Position + Vector2.Min(Vector2.Min(a, b), Vector2.Min(d, e)), c.Position + Vector2.Max(Vector2.Max(a, b), Vector2.Max(d, e)));
    }
}
