/*
 * Walks along the foot of the cliff and, at random intervals, sets down a boulder, a starfish or a
 * shell. One random source drives the spacing, the choice and the shapes, so adding or removing a
 * single draw changes everything placed after it. The foot and water rings are read at the same
 * index, so they must run point for point alongside each other. Each helper paints one object at
 * the spot it is given.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Small things on the beach and in the shallows: boulders, starfish and shells.</summary>
public static class ShoreDetails
{
    /// <summary>Boulders at the cliff's foot and out in the shallows, starfish and shells on the dry sand.</summary>
    public static void Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        var foot = shape.Foot;
        var normals = Polyline.Normals(foot);
        var water = shape.Water;
        float run = 0, next = 120 + (float)random.NextDouble() * 300;
        for (int i = 1; i < foot.Length; i++)
        {
            run += SKPoint.Distance(foot[i - 1], foot[i]);
            if (run < next)
                continue;
            // Counting starts again even when the spot is then rejected, so a gap can span several
            // intervals. After the first, each interval is 120 to 440 pixels of shore.
            run = 0;
            next = 120 + (float)random.NextDouble() * 320;
            // With y down and normals pointing outward, this keeps only shore facing down the
            // screen, within about 78 degrees of straight down.
            if (normals[i].Y < 0.2f)
                continue;
            // One draw settles the kind: below 0.35 boulders on the beach, up to 0.55 a rock in
            // the water, up to 0.78 a starfish, and a shell for the rest.
            double pick = random.NextDouble();
            var n = normals[i];
            if (pick < 0.35)
            {
                // A few boulders fallen from the cliff.
                var at = new SKPoint(foot[i].X + n.X * 6, foot[i].Y + n.Y * 6);
                Boulder(canvas, at, 7 + (float)random.NextDouble() * 7, random);
                if (random.NextDouble() < 0.6)
                    Boulder(canvas, new SKPoint(at.X + 12 + (float)random.NextDouble() * 6, at.Y + 4), 4 + (float)random.NextDouble() * 3, random);
            }
            else if (pick < 0.55)
            {
                var at = new SKPoint(water[i].X + n.X * (22 + (float)random.NextDouble() * 30), water[i].Y + n.Y * (22 + (float)random.NextDouble() * 30));
                // The foam ring goes down first so that the boulder covers its middle.
                using (var ring = Paints.Stroke(Palette.Foam, 2.4f, 0.8f))
                    canvas.DrawOval(at.X + 1, at.Y + 1, 14, 5, ring);
                Boulder(canvas, at, 8 + (float)random.NextDouble() * 6, random);
            }
            else
            {
                float t = 0.35f + (float)random.NextDouble() * 0.4f;
                var at = new SKPoint(foot[i].X + (water[i].X - foot[i].X) * t, foot[i].Y + (water[i].Y - foot[i].Y) * t);
                // The spot lies 35 to 75 percent of the way from foot to waterline, which can
                // still fall on wet sand or behind grass, so such finds are dropped.
                if (!shape.DrySandPath.Contains(at.X, at.Y) || shape.GrassPath.Contains(at.X, at.Y))
                    continue;
                if (pick < 0.78)
                    Starfish(canvas, at, random);
                else
                    Shell(canvas, at, random);
            }
        }
    }

    /// <summary>
    /// The given point is where the stone meets the ground: the body is centred 0.55 of its size
    /// above it, and the shadow lies at its level.
    /// </summary>
    private static void Boulder(SKCanvas canvas, SKPoint at, float size, Random random)
    {
        var points = new SKPoint[7];
        for (int k = 0; k < points.Length; k++)
        {
            // Corners are about 0.9 radians apart and shift by at most 0.4, so they stay in order
            // round the centre and the outline never crosses itself.
            float a = MathF.PI * 2 * k / points.Length + (float)random.NextDouble() * 0.4f;
            float r = size * (0.8f + (float)random.NextDouble() * 0.3f);
            points[k] = new SKPoint(at.X + MathF.Cos(a) * r * 1.15f, at.Y - size * 0.55f + MathF.Sin(a) * r * 0.78f);
        }
        using (var shadow = Paints.Fill(SKColor.Parse("#1d4a3a"), 0.3f, 2.5f))
            canvas.DrawOval(at.X + size * 0.3f, at.Y + 1, size * 1.3f, size * 0.4f, shadow);
        using var body = Polygon(points);
        using (var shade = Paints.Fill(SKColor.Parse("#8b8a9a")))
            canvas.DrawPath(body, shade);
        // The highlights are plain ovals larger than the facets they suggest, so they are clipped
        // to the body. The clip is lifted before the edge is drawn, which would otherwise lose the
        // outer half of its stroke.
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using (var lit = Paints.Fill(Palette.StoneMid))
            canvas.DrawOval(at.X - size * 0.35f, at.Y - size * 0.8f, size * 0.9f, size * 0.6f, lit);
        using (var top = Paints.Fill(Palette.StoneLight))
            canvas.DrawOval(at.X - size * 0.35f, at.Y - size * 1.05f, size * 0.55f, size * 0.3f, top);
        canvas.Restore();
        using var edge = Paints.Stroke(Palette.StoneOutline, 1.4f);
        canvas.DrawPath(body, edge);
    }

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between radius 6.5 and 2.8 to give five arms;
    /// heights are pressed to three quarters so it seems to lie flat.
    /// </summary>
    private static void Starfish(SKCanvas canvas, SKPoint at, Random random)
    {
        var points = new SKPoint[10];
        float turn = (float)random.NextDouble() * MathF.PI;
        for (int k = 0; k < 10; k++)
        {
            float a = turn + MathF.PI * k / 5, r = k % 2 == 0 ? 6.5f : 2.8f;
            points[k] = new SKPoint(at.X + MathF.Cos(a) * r, at.Y + MathF.Sin(a) * r * 0.75f);
        }
        using var star = Polygon(points);
        using (var fill = Paints.Fill(random.NextDouble() < 0.5 ? SKColor.Parse("#f0784e") : SKColor.Parse("#ffb03a")))
            canvas.DrawPath(star, fill);
        using (var edge = Paints.Stroke(SKColor.Parse("#b0442a"), 1f))
            canvas.DrawPath(star, edge);
    }

    /// <summary>
    /// Drawn round the origin, then moved to its spot and tilted up to 30 degrees either way; the
    /// closing restore keeps that transform off whatever is drawn next.
    /// </summary>
    private static void Shell(SKCanvas canvas, SKPoint at, Random random)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees((float)random.NextDouble() * 60 - 30);
        using var fan = new SKPathBuilder();
        fan.MoveTo(0, 2);
        fan.LineTo(-5.5f, -3);
        fan.QuadTo(0, -8, 5.5f, -3);
        fan.Close();
        using var path = fan.Detach();
        using (var fill = Paints.Fill(SKColor.Parse("#ffd8cc")))
            canvas.DrawPath(path, fill);
        using (var edge = Paints.Stroke(SKColor.Parse("#c77a6a"), 0.9f))
        {
            canvas.DrawPath(path, edge);
            canvas.DrawLine(0, 1.5f, -2.5f, -4.5f, edge);
            canvas.DrawLine(0, 1.5f, 2.5f, -4.5f, edge);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Joins the points with straight lines into a closed path, which the caller must dispose. At
    /// least one point is needed.
    /// </summary>
    private static SKPath Polygon(SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (int k = 1; k < points.Length; k++)
            path.LineTo(points[k]);
        path.Close();
        return path.Detach();
    }
}
