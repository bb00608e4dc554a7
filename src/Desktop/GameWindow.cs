using Microsoft.Xna.Framework;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>The native window: runs the host once per displayed frame, draws its list and saves each frame.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly Task<Host> starting;
    private Host host = null!;
    private readonly SaveFile save;
    private readonly Atlas atlas;
    private readonly Fonts fonts;
    private readonly Log log;
    private readonly DrawList drawList = new();
    private Renderer? renderer;
    private SdlInput? input;
    private bool resizePending;
    private bool left;
    private string? toldTrouble;
    private Actor? troubleCard;

    /// <summary>A window for the game that <paramref name="starting"/> sets up meanwhile; it is needed once the device is made.</summary>
    public GameWindow(Task<Host> starting, SaveFile save, Atlas atlas, Fonts fonts, Log log)
    {
        this.starting = starting;
        this.save = save;
        this.atlas = atlas;
        this.fonts = fonts;
        this.log = log;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Tidehearth";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => resizePending = true;
    }

    /// <summary>The process's exit code once the window has closed.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        string? driver = Sdl.CurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev")
            throw new StartupException("No display was found, so the game's window cannot open.");
        base.Initialize();
        FitToDisplay();
        host = starting.GetAwaiter().GetResult();
        input = new SdlInput(host.Input, () => new System.Numerics.Vector2(Window.ClientBounds.Width, Window.ClientBounds.Height));
        host.Resize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
    }

    /// <summary>
    /// A display smaller than the window would hide the HUD's corners, as nothing else shrinks the window there:
    /// the window then takes the largest size of its own shape that the display holds.
    /// </summary>
    private void FitToDisplay()
    {
        var display = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = FirstSize(display.Width, display.Height);
        if (width == graphics.PreferredBackBufferWidth && height == graphics.PreferredBackBufferHeight)
            return;
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        Window.Position = new Point((display.Width - width) / 2, (display.Height - height) / 2);
    }

    /// <summary>1280 by 720, or that shape scaled down into a display too small for it.</summary>
    internal static (int Width, int Height) FirstSize(int displayWidth, int displayHeight)
    {
        const int width = 1280, height = 720;
        if (displayWidth <= 0 || displayHeight <= 0 || (displayWidth >= width && displayHeight >= height))
            return (width, height);
        float scale = MathF.Min((float)displayWidth / width, (float)displayHeight / height);
        return ((int)(width * scale), (int)(height * scale));
    }

    protected override void LoadContent()
    {
        atlas.LoadPages(GraphicsDevice);
        WindowIcon.Apply(Window.Handle, atlas);
        // The emblem's page, which the loading picture shares, is read by now: it goes to the device while the game is set up.
        atlas.UploadReady();
        renderer = new Renderer(GraphicsDevice, atlas, fonts);
    }

    protected override void Update(GameTime gameTime)
    {
        if (resizePending)
        {
            resizePending = false;
            var size = Window.ClientBounds;
            if (size.Width > 0 && size.Height > 0)
            {
                graphics.PreferredBackBufferWidth = size.Width;
                graphics.PreferredBackBufferHeight = size.Height;
                graphics.ApplyChanges();
                host.Resize(size.Width, size.Height);
            }
        }
        int scene = host.SceneIndex;
        try
        {
            host.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        }
        catch (Exception e)
        {
            // The half frame is not saved: its changes are dropped with the process.
            log.Write($"The game stopped on an internal fault: {e}");
            Console.Error.WriteLine($"Tidehearth stopped because of an internal fault; the details are in {Path.Combine(save.Folder, "log.txt")}.");
            ExitCode = 3;
            left = true;
            Exit();
            return;
        }
        save.Commit(host.Preferences.TakeChanges());
        TellSaveTrouble();
        if (host.QuitRequested)
            Exit();
        // A scene opened at the end of this frame has not started yet (its objects are not in their first state):
        // the last picture stays up one frame more.
        if (IsMinimised() || host.SceneIndex != scene)
            SuppressDraw();
        base.Update(gameTime);
    }

    /// <summary>While the save cannot be written the player sees why, from the frame it is known.</summary>
    private void TellSaveTrouble()
    {
        string? trouble = save.Trouble;
        if (trouble == toldTrouble)
            return;
        toldTrouble = trouble;
        troubleCard?.Destroy();
        troubleCard = trouble is null ? null : Tidehearth.Game.Scenes.SaveTroubleCard.Create(host, trouble);
    }

    private bool IsMinimised() => (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;

    protected override void Draw(GameTime gameTime)
    {
        host.BuildDrawList(drawList);
        renderer!.Draw(drawList);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Once the picture is shown, a page read in the meantime goes to the device, before a frame needs it.
        atlas.UploadReady();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // A window closed before the game was set up has nothing to finish.
        if (!left && starting.IsCompletedSuccessfully)
        {
            left = true;
            try
            {
                host.Leave();
                save.Commit(host.Preferences.TakeChanges());
            }
            catch (Exception e)
            {
                log.Write($"Finishing the game on the way out failed: {e}");
            }
        }
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input?.Dispose();
            renderer?.Dispose();
        }
        base.Dispose(disposing);
    }
}
