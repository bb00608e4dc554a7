/*
 * Paints the markers of a closed place onto a canvas the caller owns: signboards, padlocks and
 * sagging chains. Post draws its pole in the caller's coordinates and hands the top to Board,
 * which moves the origin to its own centre and calls Padlock, which moves and scales once more, so
 * scales multiply on the way down. Shapes go on from back to front, shadow and outline before
 * faces and highlights. Save and Restore come in pairs, so the canvas leaves with the transform it
 * came with.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Wooden signs with a padlock, and chains: what tells the player a place is closed.</summary>
public static class SignPainter
{
    /// <summary>A board with a padlock on it, centred on a point.</summary>
    public static void Board(SKCanvas canvas, SKPoint centre, float scale = 1f)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(scale);
        // Reaches x 20 and y 15 where the outline ends at 19.5 and 13.5, so a thin strip shows at
        // the right and below.
        using (var shadow = Paints.Fill(SKColor.Parse("#33190a"), 0.35f, 2))
            canvas.DrawRoundRect(-18, -12, 38, 27, 5, 5, shadow);
        using (var edge = Paints.Fill(Palette.TimberOutline))
            canvas.DrawRoundRect(-19.5f, -14.5f, 39, 28, 6, 6, edge);
        using (var face = Paints.Fill(Palette.TimberMid))
            canvas.DrawRoundRect(-18, -13, 36, 25, 4.5f, 4.5f, face);
        using (var top = Paints.Fill(Palette.TimberLight))
            canvas.DrawRoundRect(-18, -13, 36, 7, 4.5f, 3, top);
        using (var grain = Paints.Stroke(Palette.TimberShade, 1f, 0.8f))
        {
            canvas.DrawLine(-14, -1, -8, -1, grain);
            canvas.DrawLine(9, 6, 15, 6, grain);
        }
        Padlock(canvas, new SKPoint(0, 1), 0.8f);
        canvas.Restore();
    }

    /// <summary>A sign on a post standing on the ground at a point.</summary>
    public static void Post(SKCanvas canvas, SKPoint foot)
    {
        using (var shadow = Paints.Fill(SKColor.Parse("#1d4a3a"), 0.35f, 3))
            canvas.DrawOval(foot.X + 6, foot.Y + 1, 16, 5, shadow);
        using (var edge = Paints.Fill(Palette.TimberOutline))
            canvas.DrawRoundRect(foot.X - 4.5f, foot.Y - 46, 9, 48, 2, 2, edge);
        using (var wood = Paints.Fill(Palette.TimberShade))
            canvas.DrawRect(foot.X - 3, foot.Y - 45, 6, 45, wood);
        using (var lit = Paints.Fill(Palette.TimberMid))
            canvas.DrawRect(foot.X - 3, foot.Y - 45, 3, 45, lit);
        // Drawn last, so that the board covers the top of the post.
        Board(canvas, new SKPoint(foot.X, foot.Y - 44));
    }

    public static void Padlock(SKCanvas canvas, SKPoint centre, float scale)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(scale);
        using (var shackle = Paints.Stroke(Palette.StoneOutline, 5.5f))
        using (var shackleLight = Paints.Stroke(Palette.StoneMid, 2.6f))
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(-6, -1);
            builder.LineTo(-6, -6);
            // The oval is centred on y -7, so half a turn from its left side passes over the top
            // at y -13 and lands on (6, -7). The false joins it to the left leg instead of
            // starting a new contour. The open ends at y -1 vanish under the body, which starts at
            // y -3.
            builder.ArcTo(new SKRect(-6, -13, 6, -1), 180, 180, false);
            builder.LineTo(6, -1);
            using var arc = builder.Detach();
            canvas.DrawPath(arc, shackle);
            canvas.DrawPath(arc, shackleLight);
        }
        using (var edge = Paints.Fill(Palette.BrassOutline))
            canvas.DrawRoundRect(-10, -3, 20, 16, 3.5f, 3.5f, edge);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -2), new SKPoint(0, 12), [Palette.BrassLight, Palette.BrassMid], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(-8.5f, -1.5f, 17, 13, 2.5f, 2.5f, body);
        }
        using (var hole = Paints.Fill(Palette.BrassOutline))
        {
            canvas.DrawCircle(0, 3.5f, 2.2f, hole);
            canvas.DrawRect(-1, 3.5f, 2, 5, hole);
        }
        canvas.Restore();
    }

    /// <summary>A sagging chain of links between two points.</summary>
    public static void Chain(SKCanvas canvas, SKPoint from, SKPoint to, float sag)
    {
        using var dark = Paints.Stroke(Palette.StoneOutline, 3.2f);
        using var light = Paints.Stroke(Palette.StoneMid, 1.4f);
        float length = SKPoint.Distance(from, to);
        // Counted on the straight distance, so a deeper sag spreads the same links further apart:
        // 70 units give 10 links, and two equal points still give 2.
        int links = Math.Max(2, (int)(length / 7));
        // The dark pass is finished before the light one starts, or a link's outline would cover
        // the light of the link before it.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < links; i++)
            {
                float t = (i + 0.5f) / links;
                // The sag term is a parabola: 0 at both ends and the full sag at t = 0.5, where 4
                // * 0.5 * 0.5 is 1.
                var p = new SKPoint(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t + sag * 4 * t * (1 - t));
                // Slope of that same curve by t, which turns the link along the chain; change both
                // together.
                float dx = to.X - from.X, dy = to.Y - from.Y + sag * 4 * (1 - 2 * t);
                float angle = MathF.Atan2(dy, dx) * 180 / MathF.PI;
                canvas.Save();
                canvas.Translate(p);
                canvas.RotateDegrees(angle);
                if (i % 2 == 0)
                    canvas.DrawOval(0, 0, 4.6f, 2.6f, pass == 0 ? dark : light);
                else
                    canvas.DrawLine(-4, 0, 4, 0, pass == 0 ? dark : light);
                canvas.Restore();
            }
        }
    }
}
