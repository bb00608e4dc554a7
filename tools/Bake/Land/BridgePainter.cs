/*
 * Paints one bridge onto a layer canvas, either whole or as two stubs barred by a chain. The
 * constructor works out the axis, the centre line and both ends in cells, and At turns a point
 * along and across the bridge into a layer pixel, so the same drawing serves both directions.
 * Heights and the drop to the water are then added as plain pixels, with down positive. Parts are
 * painted from back to front, since each covers what lies behind it. Broken pilings and planks
 * draw on one seeded random sequence, so the order of the calls decides how they look.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>A wooden bridge with rope rails over the water between two islands; or, closed, its broken stumps and a chain.</summary>
public sealed class BridgePainter
{
    private const float HalfWidth = 0.85f;
    /// <summary>
    /// In cells: the deck runs this far past the bridge's own cells at both ends, so a bridge whose
    /// CellX is 10 starts at 9.25.
    /// </summary>
    private const float Overlap = 0.75f;
    private const float Water = IslandShape.CliffHeight;

    private readonly IslandMap map;
    private readonly bool alongX;
    private readonly float walk;
    private readonly float start;
    private readonly float end;
    private readonly Random random;

    public BridgePainter(IslandMap map, IslandGrid bridge, IReadOnlyList<Landing> landings)
    {
        this.map = map;
        random = Seeds.For(bridge.Id + ":bridge");
        var mine = landings.Where(l => l.Bridge == bridge).ToList();
        alongX = mine.Count > 0 ? mine[0].AlongX : bridge.SpanX >= bridge.SpanZ;
        // The centre line, as a coordinate on the axis across the bridge. Without landings it is
        // the middle of the span: CellZ 4 and SpanZ 3 give 5.5.
        walk = mine.Count > 0 ? (alongX ? mine[0].Z : mine[0].X) : (alongX ? bridge.CellZ + bridge.SpanZ / 2f : bridge.CellX + bridge.SpanX / 2f);
        start = (alongX ? bridge.CellX : bridge.CellZ) - Overlap;
        end = (alongX ? bridge.EndX : bridge.EndZ) + Overlap;
        // The landing with the lowest coordinate along the bridge is the start, and its island's
        // Unlocked flag tells which end is open. Without landings the start counts as open.
        OpenEndFirst = mine.Count == 0 || mine.OrderBy(l => alongX ? l.X : l.Z).First().Island.Unlocked;
    }

    /// <summary>True when the island at the start of the bridge is the one open from the start.</summary>
    private bool OpenEndFirst { get; }

    /// <summary>The layer pixel of a point u along the bridge and v across it (cells; v below 0 is the near side).</summary>
    private SKPoint At(float u, float v) => alongX ? map.Pixel(u, walk + v) : map.Pixel(walk + v, u);

    /// <summary>
    /// The box is in layer pixels: the deck's corners, widened because posts, rails and shadow
    /// reach beyond them. The tallest post, 40 with its 1.5 of outline, stays within the 60 above.
    /// </summary>
    public SKRect Bounds()
    {
        var corners = new[] { At(start, -HalfWidth), At(start, HalfWidth), At(end, -HalfWidth), At(end, HalfWidth) };
        var box = Polyline.Bounds(corners);
        return new SKRect(box.Left - 40, box.Top - 60, box.Right + 40, box.Bottom + 60);
    }

    /// <summary>
    /// The deck covers the tops of the pilings, and the near rail comes last so that it stands
    /// before the far one.
    /// </summary>
    public void PaintOpened(SKCanvas canvas)
    {
        Shadow(canvas, start, end);
        Pilings(canvas, HalfWidth, start + 1.1f, end - 1.1f, broken: false);
        Deck(canvas, start, end);
        Rail(canvas, HalfWidth);
        Rail(canvas, -HalfWidth);
    }

    /// <summary>Only stumps stand in the water, a few planks remain at either end, and a chain with a locked sign bars the way.</summary>
    public void PaintLocked(SKCanvas canvas)
    {
        // Cells of deck left at each end: 0.75 of it is overlap, so half a cell juts out over the
        // gap.
        const float stub = 1.25f;
        Pilings(canvas, HalfWidth, start + 1.1f, end - 1.1f, broken: true);
        Shadow(canvas, start, start + stub);
        Shadow(canvas, end - stub, end);
        Deck(canvas, start, start + stub);
        Deck(canvas, end - stub, end);
        // The chain hangs 0.35 cells in from the broken edge of the stub on the open island's
        // side, where someone walking up to the bridge meets it.
        float gate = OpenEndFirst ? start + stub - 0.35f : end - stub + 0.35f;
        var far = At(gate, HalfWidth - 0.1f);
        var near = At(gate, -HalfWidth + 0.1f);
        Post(canvas, far, 40);
        var farTop = new SKPoint(far.X, far.Y - 34);
        var nearTop = new SKPoint(near.X, near.Y - 34);
        SignPainter.Chain(canvas, farTop, nearTop, 14);
        // The same 14 that is given to Chain lowers the sign's anchor from the midpoint between
        // the two ties, so change both together.
        var middle = new SKPoint((farTop.X + nearTop.X) / 2, (farTop.Y + nearTop.Y) / 2 + 14);
        SignPainter.Board(canvas, new SKPoint(middle.X, middle.Y + 12), 1.05f);
        Post(canvas, near, 40);
    }

    private void Shadow(SKCanvas canvas, float from, float to)
    {
        using var deck = Quad(from, to, -HalfWidth, HalfWidth);
        // Moved down by the drop to the water and a little to the right, so the shade lies on the
        // water and not directly under the planks.
        deck.Offset(8, Water + 4);
        using var shade = Paints.Fill(SKColor.Parse("#0d4a6a"), 0.3f, 6);
        canvas.DrawPath(deck, shade);
    }

    private void Pilings(SKCanvas canvas, float side, float from, float to, bool broken)
    {
        // At least two, so that the division by count - 1 holds and both ends get one. A run of 5
        // cells gives 5 / 1.6 = 3.1, so 4 pilings stand 1.67 cells apart.
        int count = Math.Max(2, (int)((to - from) / 1.6f) + 1);
        // The far row first, so the near row stands in front of it.
        foreach (float v in new[] { side - 0.15f, -side + 0.15f })
        {
            for (int i = 0; i < count; i++)
            {
                float u = from + (to - from) * i / (count - 1);
                var top = At(u, v);
                float height = Water + 6;
                float lean = 0;
                if (broken)
                {
                    height = 10 + (float)random.NextDouble() * 14;
                    // Lowering the top by what the stump lacks keeps its foot level with that of a
                    // whole piling: top plus height is still Water + 6 under the deck.
                    top = new SKPoint(top.X, top.Y + Water + 6 - height);
                    lean = (float)(random.NextDouble() * 4 - 2);
                }
                Piling(canvas, top, height, lean, broken);
            }
        }
    }

    private static void Piling(SKCanvas canvas, SKPoint top, float height, float lean, bool broken)
    {
        var foot = new SKPoint(top.X + lean, top.Y + height);
        using (var ring = Paints.Stroke(Palette.Foam, 2.2f, 0.85f))
            canvas.DrawOval(foot.X, foot.Y - 1, 8, 2.6f, ring);
        using var builder = new SKPathBuilder();
        builder.MoveTo(top.X - 4.5f, top.Y);
        builder.LineTo(top.X + 4.5f, broken ? top.Y + 3 : top.Y);
        builder.LineTo(foot.X + 4.5f, foot.Y);
        builder.LineTo(foot.X - 4.5f, foot.Y);
        builder.Close();
        using var body = builder.Detach();
        // The stroke is centred on the edge and the fill then covers its inner half, so about 1
        // pixel of outline stays visible.
        using (var edge = Paints.Stroke(Palette.TimberOutline, 2f))
            canvas.DrawPath(body, edge);
        using (var wood = Paints.Fill(Palette.TimberShade))
            canvas.DrawPath(body, wood);
        using (var lit = Paints.Fill(Palette.TimberMid))
            canvas.DrawRect(top.X - 4.5f, top.Y + 1, 3.5f, height - 2, lit);
        using (var wet = Paints.Fill(SKColor.Parse("#2b5a4a"), 0.45f))
            canvas.DrawRect(foot.X - 4.5f, foot.Y - 6, 9, 5, wet);
        if (broken)
        {
            using var splinter = Paints.Fill(Palette.TimberLight);
            canvas.DrawOval(top.X, top.Y + 1.5f, 4.5f, 1.8f, splinter);
        }
    }

    private SKPath Quad(float u0, float u1, float v0, float v1)
    {
        return Polygon(At(u0, v0), At(u1, v0), At(u1, v1), At(u0, v1));
    }

    private static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        foreach (var p in points.Skip(1))
            path.LineTo(p);
        path.Close();
        return path.Detach();
    }

    private void Deck(SKCanvas canvas, float from, float to)
    {
        const float thickness = 9;
        // The near side of the deck: its edge beam, facing the viewer.
        var a = At(from, -HalfWidth);
        var b = At(to, -HalfWidth);
        using (var side = Polygon(a, b, new SKPoint(b.X, b.Y + thickness), new SKPoint(a.X, a.Y + thickness)))
        {
            using var fill = Paints.Fill(Palette.TimberShade);
            using var edge = Paints.Stroke(Palette.TimberOutline, 2f);
            canvas.DrawPath(side, edge);
            canvas.DrawPath(side, fill);
        }
        using var plankEdge = Paints.Stroke(Palette.TimberOutline, 1.3f);
        using var plankFill = Paints.Fill(Palette.TimberMid);
        using var plankLight = Paints.Stroke(Palette.TimberLight, 1.6f, 0.9f);
        using var nail = Paints.Fill(Palette.TimberOutline, 0.8f);
        const float pitch = 0.32f, gap = 0.045f;
        // Planks are 0.275 cells wide. Stopping 0.05 short of the end avoids a sliver: a length of
        // 1.3 gets planks at 0, 0.32, 0.64 and 0.96, but none at 1.28.
        for (float u = from; u < to - 0.05f; u += pitch)
        {
            float u1 = MathF.Min(to, u + pitch - gap);
            // Each plank takes five random numbers in a fixed order, so an added draw changes the
            // planks after it.
            float near = -HalfWidth - (float)random.NextDouble() * 0.08f, far = HalfWidth + (float)random.NextDouble() * 0.08f;
            float skew = (float)(random.NextDouble() * 0.04 - 0.02);
            using var plank = Polygon(At(u + skew, near), At(u1 + skew, near), At(u1 - skew, far), At(u - skew, far));
            plankFill.Color = Palette.Mix(Palette.TimberMid, random.NextDouble() < 0.5 ? Palette.TimberLight : Palette.TimberShade, (float)random.NextDouble() * 0.3f);
            canvas.DrawPath(plank, plankEdge);
            canvas.DrawPath(plank, plankFill);
            var l0 = At(u + skew + 0.03f, near + 0.08f);
            var l1 = At(u - skew + 0.03f, far - 0.08f);
            canvas.DrawLine(l0, l1, plankLight);
            foreach (float v in new[] { -HalfWidth + 0.18f, HalfWidth - 0.18f })
            {
                var p = At((u + u1) / 2, v);
                canvas.DrawCircle(p, 1.1f, nail);
            }
        }
    }

    private void Rail(SKCanvas canvas, float v)
    {
        float from = start + 0.45f, to = end - 0.45f;
        int posts = Math.Max(2, (int)((to - from) / 1.35f) + 1);
        var tops = new List<SKPoint>();
        for (int i = 0; i < posts; i++)
        {
            float u = from + (to - from) * i / (posts - 1);
            var foot = At(u, v * 0.94f);
            Post(canvas, foot, 34);
            tops.Add(new SKPoint(foot.X, foot.Y - 30));
        }
        using var rope = Paints.Stroke(SKColor.Parse("#9a6a34"), 3.4f);
        using var ropeLight = Paints.Stroke(SKColor.Parse("#f0cf8e"), 1.3f);
        for (int i = 0; i + 1 < tops.Count; i++)
        {
            var a = tops[i];
            var b = tops[i + 1];
            using var builder = new SKPathBuilder();
            builder.MoveTo(a);
            // A quadratic curve passes halfway between its chord and its control point, so 14 here
            // makes the rope sag 7 pixels at the middle.
            builder.QuadTo((a.X + b.X) / 2, (a.Y + b.Y) / 2 + 14, b.X, b.Y);
            using var path = builder.Detach();
            canvas.DrawPath(path, rope);
            canvas.Save();
            canvas.Translate(0, -0.8f);
            canvas.DrawPath(path, ropeLight);
            canvas.Restore();
        }
        using var knot = Paints.Fill(SKColor.Parse("#9a6a34"));
        foreach (var top in tops)
            canvas.DrawOval(top.X, top.Y + 1, 4.2f, 3, knot);
    }

    private static void Post(SKCanvas canvas, SKPoint foot, float height)
    {
        // A larger dark shape behind the wood leaves an outline of 1.4 pixels at the sides and 1.5
        // above.
        using (var edge = Paints.Fill(Palette.TimberOutline))
            canvas.DrawRoundRect(foot.X - 4.8f, foot.Y - height - 1.5f, 9.6f, height + 3, 2.5f, 2.5f, edge);
        using (var wood = Paints.Fill(Palette.TimberShade))
            canvas.DrawRect(foot.X - 3.4f, foot.Y - height, 6.8f, height, wood);
        using (var lit = Paints.Fill(Palette.TimberMid))
            canvas.DrawRect(foot.X - 3.4f, foot.Y - height, 3.6f, height, lit);
        using (var cap = Paints.Fill(Palette.TimberLight))
            canvas.DrawOval(foot.X, foot.Y - height, 3.4f, 1.6f, cap);
    }
}
