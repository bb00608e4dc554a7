/*
 * Turns the enabled canvases into screen rectangles, then draws from them and hit-tests against
 * them. Layout sorts the canvases and walks each widget tree through Place, which stores
 * rectangle, clip, alpha and blocking on the widgets and collects those that take the pointer.
 * Draw and Hit read only what the last Layout left in those widgets and in the two shared lists,
 * so Layout has to run first and again after anything moves. Text is broken into lines only while
 * drawing, and kept per label in a cache that outlives the frame.
 */
using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Lays out every canvas, draws its widgets and answers which widget lies under a point.</summary>
internal sealed class InterfaceLayout
{
    private readonly Host host;
    private readonly List<Canvas> ordered = [];
    private readonly List<Widget> pickable = [];
    private readonly Dictionary<Label, LineCache> lines = [];

    public InterfaceLayout(Host host) => this.host = host;

    /// <summary>Widgets that take the pointer, in drawing order (last is on top).</summary>
    public IReadOnlyList<Widget> Pickable => pickable;

    /// <summary>
    /// Rebuilds both lists from scratch. The order set here serves twice: Draw paints along it and
    /// Hit searches against it, so the widget seen on top is also the one that gets the pointer.
    /// </summary>
    public void Layout()
    {
        pickable.Clear();
        ordered.Clear();
        ordered.AddRange(host.Registry.Canvases);
        ordered.Sort(static (a, b) =>
        {
            // Compared as numbers: an enum's own comparison boxes both values.
            int space = ((int)b.Space).CompareTo((int)a.Space);
            // The operands are swapped, so World (1) sorts before Screen (0) and screen canvases
            // end up above world ones whatever their SortOrder.
            if (space != 0)
                return space;
            int order = a.SortOrder.CompareTo(b.SortOrder);
            // List.Sort is not stable; the sequence number settles equal orders, so the later
            // created canvas stays on top and equal canvases do not swap between frames.
            return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
        });
        var camera = host.Camera;
        foreach (var canvas in ordered)
        {
            // Canvas.Awake adds a widget to an actor that has none, which the null-forgiving
            // operator relies on.
            var root = canvas.Actor.Widget!;
            root.Canvas = canvas;
            if (canvas.Space == CanvasSpace.Screen)
            {
                float s = Canvas.ScreenScale(camera.ScreenSize);
                canvas.Scale = s;
                // The root fills the whole screen, not just the reference size: at 1920 x 1200 the
                // scale is min(1.5, 1.67) = 1.5 and the extent 1280 x 800, so the spare height
                // goes to the layout.
                var extent = camera.ScreenSize / s;
                Place(root, new Rect(0, 0, extent.X, extent.Y), new Affine(Vector2.Zero, new Vector2(s)), null, 1f, true, canvas, isRoot: true);
            }
            else
            {
                var scale = canvas.WorldScale * camera.PixelsPerUnit * canvas.Actor.WorldScale;
                // Scale holds one number, so the vertical factor is taken; DrawSliced sizes its
                // corners by it.
                canvas.Scale = scale.Y;
                var at = camera.WorldToScreen(canvas.Actor.Position2);
                // Puts the root's pivot at the local origin, which the affine maps to the actor's
                // screen position. A 200 x 100 root with pivot (0.5, 0.5) gets the rectangle
                // (-100, -50, 200, 100).
                var rect = new Rect(-root.Size.X * root.Pivot.X, -root.Size.Y * root.Pivot.Y, root.Size.X, root.Size.Y);
                Place(root, rect, new Affine(at, scale), null, 1f, true, canvas, isRoot: true);
            }
        }
    }

    /// <summary>
    /// Parents are placed before their children, since a child needs its parent's rectangle,
    /// affine, alpha and blocking. The rectangles of a whole canvas share one coordinate space;
    /// only the affine changes on the way down.
    /// </summary>
    private void Place(Widget w, Rect parent, Affine affine, Rect? clip, float alpha, bool blocks, Canvas canvas, bool isRoot = false)
    {
        Rect rect;
        if (isRoot)
        {
            rect = parent;
        }
        else
        {
            var a0 = parent.Min + parent.Size * w.AnchorMin;
            var a1 = parent.Min + parent.Size * w.AnchorMax;
            // Size is added to the span between the anchors, so it may be negative. In a parent
            // 400 wide at x = 0, anchors 0 and 1 with Size -20, pivot 0.5 and no offset give a
            // width of 380 starting at x = 10.
            var size = a1 - a0 + w.Size;
            var pivotAt = a0 + (a1 - a0) * w.Pivot + w.Offset;
            rect = new Rect(pivotAt.X - size.X * w.Pivot.X, pivotAt.Y - size.Y * w.Pivot.Y, size.X, size.Y);
        }
        var pivot = rect.Min + rect.Size * w.Pivot;
        // A root's own scale is left out: a world canvas already has its actor's scale in the
        // affine, and applying it here would count it twice.
        var s = isRoot ? Vector2.One : w.Actor.LocalScale;
        // Scales about the pivot, which stays where the parent's affine puts it. With pivot 100, s
        // = 2 and an identity parent, the offset is -100 and the scale 2, so 100 maps to 100 and
        // 110 to 120.
        var inner = new Affine(affine.Offset + affine.Scale * (pivot - s * pivot), affine.Scale * s);
        w.Canvas = canvas;
        w.LocalRect = rect;
        w.ScreenRect = inner.Apply(rect);
        w.EffectiveAlpha = alpha * w.Alpha;
        w.EffectiveBlocks = blocks && w.BlocksInput;
        // This is the clip handed down from above; the widget's own rectangle limits only its
        // children.
        w.ClipRect = clip;
        // Added before the children are visited, so a child comes later in the list and wins over
        // its parent in Hit. An ancestor with BlocksInput off or alpha 0 keeps its whole subtree
        // out.
        if (w.TakesPointer && w.EffectiveBlocks && w.EffectiveAlpha > 0f)
            pickable.Add(w);
        var childClip = w.ClipsChildren ? (clip is { } c ? c.Intersect(w.ScreenRect) : w.ScreenRect) : clip;
        // Indexed rather than enumerated: the children come as an interface, whose enumerator is boxed.
        var children = w.Actor.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A child without an enabled widget drops its whole subtree, even if there are widgets
            // further down. DrawWidget makes the same test, so both walks must change together.
            if (!child.ActiveInHierarchy || child.Widget is not { } cw || !cw.Enabled)
                continue;
            Place(cw, rect, inner, childClip, w.EffectiveAlpha, w.EffectiveBlocks, canvas);
        }
    }

    /// <summary>The top-most widget taking the pointer at a screen point.</summary>
    public Widget? Hit(Vector2 screen)
    {
        for (int i = pickable.Count - 1; i >= 0; i--)
        {
            var w = pickable[i];
            // Activity is asked again because a widget may have been switched off since the last
            // Layout.
            if (w.IsActive && w.ContainsScreen(screen))
                return w;
        }
        return null;
    }

    /// <summary>
    /// Called with true it draws the world canvases, with false the screen ones, so the caller can
    /// put other drawing between the two.
    /// </summary>
    public void Draw(DrawList list, bool worldCanvases)
    {
        foreach (var canvas in ordered)
        {
            if ((canvas.Space == CanvasSpace.World) != worldCanvases || !canvas.IsActive)
                continue;
            // Clip -1 goes with a null rectangle: nothing clips until a widget with ClipsChildren
            // adds an entry.
            DrawWidget(list, canvas.Actor.Widget!, -1, null);
        }
    }

    private void DrawWidget(DrawList list, Widget w, int clip, Rect? clipRect)
    {
        // Alpha multiplies down the tree, so nothing below a fully transparent widget could show
        // either.
        if (w.EffectiveAlpha <= 0f)
            return;
        // Only a widget without children is culled, as children may reach outside their parent's
        // rectangle and still be in view.
        if (clipRect is { } cr && !cr.Overlaps(w.ScreenRect) && !w.ClipsChildren && w.Actor.Children.Count == 0)
            return;
        var behaviours = w.Actor.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (!b.IsActive)
                continue;
            if (b is Image image)
                DrawImage(list, image, w, clip);
            else if (b is Label label)
                DrawLabel(list, label, w, clip);
        }
        int childClip = clip;
        Rect? childRect = clipRect;
        if (w.ClipsChildren)
        {
            childRect = clipRect is { } c ? c.Intersect(w.ScreenRect) : w.ScreenRect;
            // The new clip is already intersected with the outer one, so a single index is enough
            // for nested clips.
            childClip = list.AddClip(childRect.Value);
        }
        var children = w.Actor.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy && children[i].Widget is { } cw && cw.Enabled)
                DrawWidget(list, cw, childClip, childRect);
    }

    private static void DrawImage(DrawList list, Image image, Widget w, int clip)
    {
        var color = image.Color.WithAlpha(w.EffectiveAlpha);
        var dest = w.ScreenRect;
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f)
            return;
        var info = image.Info;
        // A sprite name that does not resolve paints nothing; the flat colour is only for images
        // with no name.
        if (info is null && image.Sprite is not null)
            return;
        if (info is null)
        {
            list.Solid(FillRect(dest, image.Fill, fill), color, clip);
            return;
        }
        if (!info.Slice.IsEmpty)
        {
            // A sliced image fills by shrinking its target before slicing, so its corners stay
            // whole at any fill. This branch returns before PreserveAspect is looked at.
            DrawSliced(list, info, FillRect(dest, image.Fill, fill), color, clip, w.Canvas?.Scale ?? 1f);
            return;
        }
        if (image.PreserveAspect)
        {
            // The smaller ratio fits both sides: a 100 x 50 source in a 200 x 200 rectangle gives
            // k = 2, so 200 x 100, centred.
            float k = MathF.Min(dest.Width / info.Source.Width, dest.Height / info.Source.Height);
            var size = info.Source.Size * k;
            dest = new Rect(dest.Center.X - size.X / 2, dest.Center.Y - size.Y / 2, size.X, size.Y);
        }
        var src = info.Source;
        // Source and target are cut by the same share, so the sprite is revealed rather than
        // squeezed. The target is cut after the aspect fit, or the share would be of the wrong
        // rectangle.
        if (fill < 1f)
        {
            if (image.Fill == FillDirection.LeftToRight)
                src = src with { Width = src.Width * fill };
            else
                src = new Rect(src.X, src.Y + src.Height * (1 - fill), src.Width, src.Height * fill);
            dest = FillRect(dest, image.Fill, fill);
        }
        list.Piece(info.Page, src, dest, color, clip);
    }

    /// <summary>
    /// Y grows downwards, so filling from the bottom moves the top edge: height 100 at fill 0.25
    /// leaves y + 75 with height 25.
    /// </summary>
    private static Rect FillRect(Rect r, FillDirection direction, float fill) =>
        fill >= 1f ? r
        : direction == FillDirection.LeftToRight ? r with { Width = r.Width * fill }
        : new Rect(r.X, r.Y + r.Height * (1 - fill), r.Width, r.Height * fill);

    /// <summary>Nine pieces: corners keep their size (scaled with the canvas), edges and middle stretch.</summary>
    private static void DrawSliced(DrawList list, SpriteInfo info, Rect dest, Color color, int clip, float canvasScale)
    {
        var s = info.Source;
        var slice = info.Slice;
        // Insets are in baked pixels; the canvas counts drawing pixels, which the bake scaled.
        float bake = info.PixelsPerUnit / 100f;
        // From source pixels to screen pixels: at 200 pixels per unit bake is 2, so with a canvas
        // scale of 1.5 an inset of 20 becomes 15.
        float k = canvasScale / bake;
        float l = slice.Left, t = slice.Top, r = slice.Right, b = slice.Bottom;
        float dl = l * k, dt = t * k, dr = r * k, db = b * k;
        // When the two corners need more room than there is, both shrink alike and the middle
        // closes to nothing, rather than overlapping: 40 into 30 gives a factor of 0.75.
        float fitX = dest.Width < dl + dr ? dest.Width / (dl + dr) : 1f;
        float fitY = dest.Height < dt + db ? dest.Height / (dt + db) : 1f;
        dl *= fitX; dr *= fitX; dt *= fitY; db *= fitY;
        float[] sx = [s.X, s.X + l, s.X + s.Width - r, s.X + s.Width];
        float[] sy = [s.Y, s.Y + t, s.Y + s.Height - b, s.Y + s.Height];
        float[] dx = [dest.X, dest.X + dl, dest.X + dest.Width - dr, dest.X + dest.Width];
        float[] dy = [dest.Y, dest.Y + dt, dest.Y + dest.Height - db, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                list.Piece(info.Page,
                    new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                    new Rect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]),
                    color, clip);
    }

    private void DrawLabel(DrawList list, Label label, Widget w, int clip)
    {
        if (label.Text.Length == 0)
            return;
        var rect = w.ScreenRect;
        // Taken from the placed rectangle, so scales of nested actors count too; a widget of zero
        // width falls back to the canvas scale.
        float scale = w.LocalRect.Width > 0f ? w.ScreenRect.Width / w.LocalRect.Width : w.Canvas?.Scale ?? 1f;
        var cache = LinesFor(label, rect, scale);
        var color = label.Color.WithAlpha(w.EffectiveAlpha);
        var outline = label.Outline.WithAlpha(w.EffectiveAlpha);
        float lineHeight = cache.LineHeight;
        float total = lineHeight * cache.Lines.Count;
        float y = label.Baseline switch
        {
            TextBaseline.Top => rect.Y,
            TextBaseline.Bottom => rect.Y + rect.Height - total,
            _ => rect.Y + (rect.Height - total) / 2f,
        };
        for (int i = 0; i < cache.Lines.Count; i++)
        {
            float width = cache.Widths[i];
            float x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.Width - width,
                _ => rect.X + (rect.Width - width) / 2f,
            };
            // The outline follows the size the text was finally drawn at: width 2 on a size 20
            // label drawn at 30 pixels is 3 pixels. MathF.Max keeps a size below 1 from blowing it
            // up.
            list.Text(cache.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y + i * lineHeight)), new Vector2(width, lineHeight), cache.PixelSize,
                label.Weight, color, outline, label.OutlineWidth * cache.PixelSize / MathF.Max(1f, label.Size), clip);
        }
    }

    /// <summary>Breaks and sizes a label's text, remembering the result until its text or room changes.</summary>
    private LineCache LinesFor(Label label, Rect rect, float scale)
    {
        // Only the size of the room is compared, not its position, so a label that merely moves
        // keeps its lines.
        if (lines.TryGetValue(label, out var cached) && cached.Text == label.Text && cached.Room == rect.Size &&
            cached.Scale == scale && cached.Size == label.Size && cached.Wrap == label.Wrap)
            return cached;
        var measure = host.Text;
        float px = label.Size * scale;
        // A label designed smaller than MinSize keeps its own size as the floor, so it is neither
        // enlarged nor shrunk.
        float min = MathF.Min(label.MinSize, label.Size) * scale;
        LineCache result;
        while (true)
        {
            result = Break(label, rect.Width, px, measure);
            bool fits = result.Widths.TrueForAll(wd => wd <= rect.Width + 0.5f) &&
                        result.LineHeight * result.Lines.Count <= rect.Height + 0.5f;
            if (fits || px <= min)
                break;
            // Each try is 8% smaller but stops exactly at the floor, which ends the loop: 22 with
            // floor 16 tries 22, 20.24, 18.62, 17.13 and 16. The last try is kept even if it
            // overflows.
            px = MathF.Max(min, px * 0.92f);
        }
        result = result with { Text = label.Text, Room = rect.Size, Scale = scale, Size = label.Size, Wrap = label.Wrap };
        // Bounds the cache; clearing it costs only measuring again.
        if (lines.Count > 4096)
            lines.Clear();
        lines[label] = result;
        return result;
    }

    /// <summary>
    /// Fills Lines and Widths in step, one entry each per line. An empty paragraph still gives an
    /// empty line, so blank lines keep their height.
    /// </summary>
    private static LineCache Break(Label label, float width, float px, ITextMeasurer measure)
    {
        // Line height comes from a fixed sample, so it does not depend on which letters the label
        // holds.
        var result = new LineCache(new List<string>(), new List<float>(), measure.Measure("Ag", px, label.Weight).Y, px);
        foreach (var paragraph in label.Text.Split('\n'))
        {
            if (!label.Wrap)
            {
                result.Lines.Add(paragraph);
                result.Widths.Add(measure.Measure(paragraph, px, label.Weight).X);
                continue;
            }
            string current = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                // A word is never split: one wider than the room stands alone on its line, and its
                // width then makes LinesFor try a smaller size.
                if (current.Length > 0 && measure.Measure(candidate, px, label.Weight).X > width)
                {
                    result.Lines.Add(current);
                    result.Widths.Add(measure.Measure(current, px, label.Weight).X);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }
            result.Lines.Add(current);
            result.Widths.Add(measure.Measure(current, px, label.Weight).X);
        }
        return result;
    }

    /// <summary>
    /// Drops the cached lines, and with them the cache's reference to the label.
    /// </summary>
    public void Forget(Label label) => lines.Remove(label);

    /// <summary>A label's text broken into lines, with what it was broken for.</summary>
    private sealed record LineCache(List<string> Lines, List<float> Widths, float LineHeight, float PixelSize)
    {
        public string Text { get; init; } = "";
        public Vector2 Room { get; init; }
        public float Scale { get; init; }
        public float Size { get; init; }
        public bool Wrap { get; init; }
    }

    /// <summary>A scale then an offset, as a canvas places its widgets.</summary>
    private readonly record struct Affine(Vector2 Offset, Vector2 Scale)
    {
        public Rect Apply(Rect r)
        {
            var a = Offset + Scale * r.Min;
            var b = Offset + Scale * r.Max;
            // A negative scale swaps the corners, so they are sorted again: 10 to 20 at scale -1
            // becomes -20 to -10, not a negative width.
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
