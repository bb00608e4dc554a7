using System.Diagnostics;
using Microsoft.Xna.Framework;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// A window of the game's own that holds a refusal until the player closes it, drawn with the game's renderer,
/// typeface and frame: for desktops where the system's message box cannot be shown.
/// </summary>
internal sealed class RefusalWindow : Microsoft.Xna.Framework.Game
{
    private const int Width = 960, Height = 540;

    private readonly string sentence;
    private readonly Atlas? atlas;
    private readonly Fonts fonts;
    private readonly DrawList drawList = new();
    private Host host = null!;
    private Renderer? renderer;
    private SdlInput? input;

    private RefusalWindow(string sentence, Atlas? atlas, Fonts fonts)
    {
        this.sentence = sentence;
        this.atlas = atlas;
        this.fonts = fonts;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = true,
        };
        // Nothing moves but a pressed button: a slow, steady frame keeps the processor idle while the player reads.
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1 / 30.0);
        IsMouseVisible = true;
        Window.Title = "Tidehearth";
    }

    /// <summary>
    /// Shows the sentence until the player closes the window. Where no window can be made (no display, no usable
    /// typeface, no graphics device) it shows nothing: the sentence is on standard error already.
    /// </summary>
    public static void Show(string sentence)
    {
        try
        {
            string here = AppContext.BaseDirectory;
            if (Fonts.Usable(Path.Combine(here, "fonts")) is not { } fonts)
                return;
            using var atlas = Pictures(Path.Combine(here, "content"));
            atlas?.BeginReading(WindowIcon.Sprite);
            Sdl.KeepToNamedDisplay();
            using var window = new RefusalWindow(sentence, atlas, fonts);
            window.Run();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever failed, the player has the sentence where the game was started from.
        }
    }

    /// <summary>The sentence a copy of the program was started to show, and nothing else.</summary>
    public static string? SentenceToShow => Environment.GetEnvironmentVariable(SentenceVariable);

    private const string SentenceVariable = "TIDEHEARTH_REFUSAL";

    /// <summary>Shows the sentence from a fresh copy of the program and waits until the player has closed it.</summary>
    public static void ShowApart(string sentence)
    {
        try
        {
            string program = Environment.ProcessPath!;
            var info = new ProcessStartInfo(program) { UseShellExecute = false };
            // Started as "dotnet Tidehearth.dll": the copy is started the same way.
            if (Path.GetFileNameWithoutExtension(program) == "dotnet")
                info.ArgumentList.Add(typeof(RefusalWindow).Assembly.Location);
            info.Environment[SentenceVariable] = sentence;
            using var shown = Process.Start(info);
            shown?.WaitForExit();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // The player has the sentence where the game was started from.
        }
    }

    private static Atlas? Pictures(string folder)
    {
        try
        {
            return Atlas.Read(folder, withLand: false);
        }
        catch (StartupException)
        {
            return null;
        }
    }

    protected override void Initialize()
    {
        if (Sdl.CurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new InvalidOperationException("There is no display to show the refusal on.");
        base.Initialize();
        var display = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Window.Position = new Point(Math.Max(0, (display.Width - Width) / 2), Math.Max(0, (display.Height - Height) / 2));
        host = new Host(new HostServices { Sprites = (ISpriteLibrary?)atlas ?? EmptySpriteLibrary.Instance, Text = fonts });
        host.AddScene(0, h => RefusalCard.Build(h, sentence));
        host.OpenScene(0);
        host.Resize(Width, Height);
        input = new SdlInput(host.Input, () => new System.Numerics.Vector2(Window.ClientBounds.Width, Window.ClientBounds.Height));
    }

    protected override void LoadContent()
    {
        if (atlas is not null)
        {
            atlas.LoadPages(GraphicsDevice, readAhead: false);
            WindowIcon.Apply(Window.Handle, atlas);
        }
        renderer = new Renderer(GraphicsDevice, atlas, fonts);
    }

    protected override void Update(GameTime gameTime)
    {
        host.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        if (host.QuitRequested)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        host.BuildDrawList(drawList);
        renderer!.Draw(drawList);
        base.Draw(gameTime);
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
