/*
 * Measures what a frame of the late island costs at each zoom, beside a plain sprite batch that
 * draws the same quads. Update drives it: it times the frame just ended, picks the mode of the
 * next one, and steps the island unless the bare side has its turn; Draw then follows that mode.
 * Each zoom goes through Enter, the warm-up, the alternating turns and Finish, which turns the
 * samples into rows before the next Enter clears them. BareReplay converts the island's draw list
 * in Take and replays it in Draw. The rows are complete once the window has closed itself.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Desktop;
using Tidehearth.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tidehearth.Bench;

/// <summary>
/// A window of the program's size that runs the late save through the program's own renderer at several zooms,
/// turn about with a bare sprite batch that replays the quads of the game's frame just before its turn.
/// </summary>
internal sealed class WindowBench : Microsoft.Xna.Framework.Game
{
    /// <summary>
    /// Frames, not milliseconds. A zoom lasts 90 + 2 x 400 = 890 frames, the last 800 being 40
    /// turns of 20. The game gets 400 samples and the bare side 380, as the first frame of each of
    /// its 20 turns is left out.
    /// </summary>
    public const int Warm = 90, Measured = 400, Chunk = 20;

    private readonly GraphicsDeviceManager graphics;
    private readonly Island island;
    private readonly List<(string Name, float ViewSize)> zooms;
    private readonly List<Row> rows = [];
    private Renderer? renderer;
    private BareReplay? bare;
    private int zoom, frame;
    /// <summary>
    /// The first says what the present frame does, the second under which heading its time is
    /// booked at the next Update. They differ only in the frame where the bare side takes its
    /// quads.
    /// </summary>
    private Mode current = Mode.Warming, counted = Mode.Warming;
    private long lastTick;
    private readonly List<double> whole = [], bareWhole = [], work = [];
    private long mostCalls, mostBareCalls;
    private long allocated;

    /// <summary>What a frame of the bench does: the game not yet measured, the game measured, or the bare replay.</summary>
    private enum Mode
    {
        Warming,
        Game,
        Bare,
    }

    public WindowBench(Island island, List<(string, float)> zooms)
    {
        this.island = island;
        this.zooms = zooms;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            // Frames follow each other as fast as they can: the figure is the frame's cost, not the display's rate.
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // With a fixed step the loop could wait, or update more than once for a draw, and the time
        // between two updates would no longer be one frame.
        IsFixedTimeStep = false;
        // Without this a window that lacks the focus would sleep between frames, and the sleep
        // would count as frame time.
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Tidehearth bench";
    }

    public IReadOnlyList<Row> Rows => rows;

    protected override void Initialize()
    {
        // LoadContent runs inside the base call, so the renderer and the replay exist before the
        // first zoom is entered.
        base.Initialize();
        island.Host.Resize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        Enter(0);
    }

    protected override void LoadContent()
    {
        Shipped.Atlas.LoadPages(GraphicsDevice);
        renderer = new Renderer(GraphicsDevice, Shipped.Atlas, Shipped.Fonts);
        bare = new BareReplay(GraphicsDevice, Shipped.Atlas, Shipped.Fonts);
    }

    /// <summary>
    /// Starts a zoom from nothing: the frame counter returns to the warm-up and the samples, maxima
    /// and allocation total are emptied, so Finish must have read them already.
    /// </summary>
    private void Enter(int index)
    {
        zoom = index;
        frame = 0;
        island.FarthestView();
        island.Host.Camera.ViewSize = zooms[index].ViewSize;
        whole.Clear();
        bareWhole.Clear();
        work.Clear();
        mostCalls = mostBareCalls = 0;
        allocated = 0;
    }

    protected override void Update(GameTime gameTime)
    {
        // The time since the last tick is the whole of the last frame: update, draw and present.
        long now = Stopwatch.GetTimestamp();
        double last = Stopwatch.GetElapsedTime(lastTick, now).TotalMilliseconds;
        lastTick = now;
        // Here the field still holds the mode of the frame that has just ended. The very first
        // interval, reckoned from a tick of zero, is dropped because the bench starts in the
        // warm-up mode.
        if (counted == Mode.Game)
            whole.Add(last);
        else if (counted == Mode.Bare)
            bareWhole.Add(last);

        int measured = frame - Warm;
        // The last frame's time was added just above, so the samples are whole when Finish reads
        // them.
        if (measured >= 2 * Measured)
        {
            Finish();
            if (zoom + 1 >= zooms.Count)
            {
                var (atlas, land) = Shipped.Atlas.TextureBytes;
                rows.Add(new Row("texture memory of the atlases", (atlas + land) / 1e6, "MB", 250,
                    $"atlas pages {atlas / 1e6:0.0} MB, land pages {land / 1e6:0.0} MB, once every zoom was drawn"));
                current = counted = Mode.Warming;
                Exit();
                return;
            }
            Enter(zoom + 1);
            // The same value that frame 0 gives, so this update goes on as the first warm-up frame
            // of the new zoom.
            measured = -Warm;
        }
        // Turn about in short runs, so that whatever else the machine does weighs on both alike.
        current = measured < 0 ? Mode.Warming : measured / Chunk % 2 == 0 ? Mode.Game : Mode.Bare;
        // The picture changes as the bench runs (a card opens and fades, the buttons slide in), so the bare side
        // takes the quads anew at each of its turns, in a frame that is not counted, to draw what the game draws.
        bool turn = current == Mode.Bare && measured % Chunk == 0;
        // For example, 45 / 20 is 2, even, so the game runs; 60 / 20 is 3, odd, and 60 % 20 is 0,
        // so the bare side takes its quads; 61 to 79 are its counted frames.
        if (turn)
            bare!.Take(island.List);
        counted = turn ? Mode.Warming : current;
        frame++;
        // The island stands still while the bare side draws, so its list stays the one the quads
        // came from, and the game resumes where it stopped.
        if (current != Mode.Bare)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            island.Host.Frame(Island.Frame);
            island.Host.BuildDrawList(island.List);
            if (current == Mode.Game)
            {
                // Covers the step and the building of the draw list; the renderer's share shows
                // only in the whole frame's time.
                work.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
        base.Update(gameTime);
    }

    private void Finish()
    {
        var name = zooms[zoom].Name;
        // A median keeps a few slow frames from moving the figure; the 99th percentile in the note
        // shows those.
        double median = Samples.Median(whole), bareMedian = Samples.Median(bareWhole);
        string note = $"{island.Host.SpritesDrawn} sprites, {island.List.Count} commands; game's work {Samples.Median(work):0.000} ms, " +
            $"99th percentile of the frame {Samples.Percentile(whole, 0.99):0.0} ms, {allocated / (double)work.Count / 1024:0.00} KB a frame";
        rows.Add(new Row($"whole frame 1280x720, {name}, median", median, "ms", 16, note));
        rows.Add(new Row($"draw calls in a frame, {name}", mostCalls, "", 30));
        // The ratio of the two medians: 2.30 ms against 2.00 ms gives 1.15, the target itself.
        rows.Add(new Row($"whole frame against a bare sprite batch, {name}", median / bareMedian, "x", 1.15,
            $"{median:0.00} ms against {bareMedian:0.00} ms, {mostBareCalls} draw calls bare"));
    }

    protected override void Draw(GameTime gameTime)
    {
        if (current == Mode.Bare)
        {
            bare!.Draw();
            // The device's count starts again at each present, so it is read right after the
            // drawing, and the largest of the zoom is kept.
            mostBareCalls = Math.Max(mostBareCalls, GraphicsDevice.Metrics.DrawCount);
        }
        else
        {
            renderer!.Draw(island.List);
            if (current == Mode.Game)
                mostCalls = Math.Max(mostCalls, GraphicsDevice.Metrics.DrawCount);
        }
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            bare?.Dispose();
        }
        base.Dispose(disposing);
    }
}

/// <summary>A frame's quads, worked out once when taken, drawn by one sprite batch with nothing else around it.</summary>
internal sealed class BareReplay : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly Fonts fonts;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private XnaColor background;
    private readonly List<Quad> quads = [];

    /// <summary>One quad or text of the frame, as the sprite batch takes it.</summary>
    private readonly record struct Quad(Texture2D? Texture, Vector2 At, Rectangle Source, XnaColor Color, float Rotation, Vector2 Origin,
        Vector2 Scale, SpriteEffects Effects, FontStashSharp.SpriteFontBase? Font, string? Text, int Stroke);

    public BareReplay(GraphicsDevice device, Atlas atlas, Fonts fonts)
    {
        this.device = device;
        this.atlas = atlas;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([XnaColor.White]);
    }

    /// <summary>
    /// Does the conversion ahead of time, so that Draw has little left but the batch calls. The
    /// former quads are dropped, and the order of the commands is kept because later ones cover
    /// earlier ones.
    /// </summary>
    public void Take(DrawList list)
    {
        quads.Clear();
        var bg = list.Background;
        background = new XnaColor(bg.R, bg.G, bg.B);
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind == DrawKind.Sprite)
            {
                var texture = atlas.Texture(c.Page) ?? white;
                // The batch mirrors the picture but not the origin, so the origin is mirrored
                // here: 10 in a source 40 wide becomes 30.
                var origin = c.FlipX ? new Vector2(c.Source.Width - c.Origin.X, c.Origin.Y) : new Vector2(c.Origin.X, c.Origin.Y);
                quads.Add(new Quad(texture, new Vector2(c.Position.X, c.Position.Y),
                    new Rectangle((int)c.Source.X, (int)c.Source.Y, (int)c.Source.Width, (int)c.Source.Height), Premultiplied(c.Color),
                    c.Rotation, origin, new Vector2(c.Scale.X, c.Scale.Y), c.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None, null, null, 0));
                continue;
            }
            var font = fonts.Get(c.Weight, c.FontSize);
            var at = new Vector2(c.Position.X, c.Position.Y);
            if (c.OutlineWidth > 0.5f && c.Outline.A > 0)
            {
                // The stroke is a whole number from 1 to 8: a width of 2.6 gives 3, and 12 gives
                // 8.
                int amount = Math.Clamp((int)MathF.Round(c.OutlineWidth), 1, 8);
                var stroke = at - new Vector2(amount, amount) / Fonts.ResolutionFactor;
                // An outlined text becomes three entries: this copy set lower, then the stroke,
                // then the fill on top. The drop is a sixteenth of the font size, held between 1
                // and 3: size 12 gives 1, 32 gives 2, 64 gives 3.
                quads.Add(new Quad(null, stroke + new Vector2(0, Math.Clamp(c.FontSize / 16f, 1f, 3f)), default, Premultiplied(c.Outline.WithAlpha(0.55f)),
                    0, default, default, default, font, c.Text, amount));
                quads.Add(new Quad(null, stroke, default, Premultiplied(c.Outline), 0, default, default, default, font, c.Text, amount));
            }
            quads.Add(new Quad(null, at, default, Premultiplied(c.Color), 0, default, default, default, font, c.Text, 0));
        }
    }

    /// <summary>
    /// The AlphaBlend state expects colours already multiplied by their alpha: 200, 100, 50 at
    /// alpha 128 becomes 100, 50, 25.
    /// </summary>
    private static XnaColor Premultiplied(Tidehearth.Engine.Color c) => XnaColor.FromNonPremultiplied(c.R, c.G, c.B, c.A);

    public void Draw()
    {
        device.Clear(background);
        // Deferred sorting draws in the order of the calls, which the layering needs. Culling is
        // off because a negative scale on one axis turns a quad's winding round.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        foreach (var q in quads)
        {
            // A font marks an entry as text. The zero scale stored with it is not passed on, so
            // the text keeps its normal size.
            if (q.Font is { } font)
            {
                if (q.Stroke > 0)
                    font.DrawText(batch, q.Text, q.At, q.Color, effect: FontStashSharp.FontSystemEffect.Stroked, effectAmount: q.Stroke);
                else
                    font.DrawText(batch, q.Text, q.At, q.Color);
                continue;
            }
            batch.Draw(q.Texture, q.At, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects, 0f);
        }
        batch.End();
    }

    /// <summary>
    /// Frees only what the constructor made; the device, the atlas and the fonts belong to the
    /// caller.
    /// </summary>
    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }
}
