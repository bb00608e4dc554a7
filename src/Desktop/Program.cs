/*
 * Runs the game from start to exit code: 2 after a refusal, otherwise the window's own code. Main
 * turns a StartupException from any step into one sentence for the player. Run starts reading
 * pictures and content in the background, waits for the content, and only then opens the save.
 * Start builds the host on another task, which the window receives unfinished.
 */
using System.Globalization;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>Starts Tidehearth: checks what it was given, opens the save and runs the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // RefusalWindow.ShowApart starts a copy of the program with its sentence in the
        // environment; tested first, or that copy would start a second game.
        if (RefusalWindow.SentenceToShow is { } sentence)
        {
            RefusalWindow.Show(sentence);
            return 2;
        }
        try
        {
            if (args.Length > 0)
                throw new StartupException("Tidehearth takes no options; start it without any.");
            if (!Refusal.DisplayNamed)
                throw new StartupException("No display was found, so the game's window cannot open.");
            return Run();
        }
        catch (StartupException e)
        {
            Refusal.Tell(e.Message);
            return 2;
        }
    }

    private static int Run()
    {
        // Set before BeginReading, so that the pictures are decoded under the fixed bound.
        NativeHeap.MapLargeBlocks();
        string folder = SaveFile.DefaultFolder();
        var log = new Log(folder);
        string here = AppContext.BaseDirectory;
        var atlas = Atlas.Read(Path.Combine(here, "content"));
        // The pictures and the content are read while the rest starts.
        atlas.BeginReading(WindowIcon.Sprite);
        var loading = Task.Run(() => Tidehearth.Game.GameContent.Load(ContentFiles.Read(Path.Combine(here, "content")), atlas.Names));
        var fonts = new Fonts(Path.Combine(here, "fonts"));
        SoundCheck.Folder(Path.Combine(here, "content", "sound"));
        // Content found damaged leaves the save as it is: nothing of it is opened, moved or copied before this.
        var content = Loaded(loading, log);

        using var save = SaveFile.Open(folder, log);
        if (save.Notice is { } notice)
        {
            log.Write(notice);
            Console.Error.WriteLine(notice);
        }
        // The game is set up on its content while the window opens.
        var starting = Task.Run(() => Start(content, atlas, fonts, save, log));
        using var window = new GameWindow(starting, save, atlas, fonts, log);
        // Set before Run, so a refusal thrown from there on is shown by a fresh process.
        Refusal.GameWindowOpened = true;
        window.Run();
        // Disposed ahead of the using so that LeftUnsaved is read after the save closes and can
        // still become a refusal; the using then disposes it a second time.
        save.Dispose();
        if (save.LeftUnsaved is { } unsaved)
            throw new StartupException(unsaved);
        return window.ExitCode;
    }

    private static Tidehearth.Game.GameContent Loaded(Task<Tidehearth.Game.GameContent> loading, Log log)
    {
        try
        {
            // GetResult rethrows the ContentException itself; Wait or Result would wrap it in an
            // AggregateException, which the catch below would miss.
            return loading.GetAwaiter().GetResult();
        }
        catch (Tidehearth.Game.ContentException e)
        {
            // The log gets the whole exception with its stack, the player only the message.
            log.Write(e.ToString());
            throw new StartupException(e.Message);
        }
    }

    private static Host Start(Tidehearth.Game.GameContent content, Atlas atlas, Fonts fonts, SaveFile save, Log log)
    {
        var services = new HostServices
        {
            Sprites = atlas,
            Text = fonts,
            Audio = new SdlAudio(Path.Combine(AppContext.BaseDirectory, "content", "sound"), log),
            Preferences = save.Preferences,
            WallClock = Tidehearth.Game.Core.SteadyWallClock.For(save.Preferences, TimeProvider.System),
            SystemLanguage = SystemLocale.Pick(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name),
            RandomSeed = (ulong)Environment.TickCount64,
            Log = log.Write,
            Platform = [new LocalAdvertising(log), new LoggedHostActivity(log)],
        };
        var host = new Host(services);
        Tidehearth.Game.TidehearthGame.Install(host, content, save.Notice);
        host.OpenScene(0);
        // Reached only once Install and OpenScene have returned without throwing, so a save that
        // stops the game from starting is not kept as the good copy.
        save.KeepGoodCopy();
        return host;
    }
}
