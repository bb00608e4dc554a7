/*
 * Damages one file in a private copy of the built game, starts that copy on a virtual display and
 * checks how it refuses to run. Each case copies the program, spoils the file, writes a save and
 * takes a snapshot of the save folder, all before the game starts. It then reads the error output,
 * closes the refusal window and compares the folder with the snapshot.
 */
namespace Tidehearth.Desktop.Tests;

/// <summary>
/// A copy of the game whose content was damaged after it was installed: it names the file in one sentence, at once,
/// and leaves the player's save and its copy as they were.
/// </summary>
public class DamagedContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case has its own save home and program
    /// folder, and damage never reaches the built program.
    /// </summary>
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;
    private readonly string program = Directory.CreateTempSubdirectory("tidehearth-program-").FullName;

    public void Dispose()
    {
        Directory.Delete(home, recursive: true);
        Directory.Delete(program, recursive: true);
    }

    public enum Damage
    {
        Missing,
        RandomBytes,
        Truncated,
        OneByteChanged,
    }

    [Theory]
    [InlineData("content/atlas-1.png", Damage.Missing)]
    [InlineData("content/atlas-0.png", Damage.RandomBytes)]
    [InlineData("content/atlas-2.png", Damage.OneByteChanged)]
    [InlineData("content/land", Damage.Truncated)]
    [InlineData("fonts/OpenSans-ExtraBold.ttf", Damage.RandomBytes)]
    [InlineData("fonts/OpenSans-Bold.ttf", Damage.Truncated)]
    [InlineData("content/sound/main-background.wav", Damage.Truncated)]
    [InlineData("content/catalogue/items.json", Damage.Truncated)]
    public void The_damaged_file_is_named_at_once_and_the_save_is_left_alone(string file, Damage damage)
    {
        string executable = CopyProgram();
        string damaged = Path.Combine(program, file);
        // A folder stands for its first file: the land's tiles are named by the bake.
        if (Directory.Exists(damaged))
            damaged = Directory.GetFiles(damaged).Order(StringComparer.Ordinal).First();
        Spoil(damaged, damage);
        SaveDb.Write(home, "Version", 1.0);
        SaveDb.Write(home, "NumberOfGem", 77L);
        // A second file beside the save, so the comparison at the end covers it as well.
        File.Copy(SaveDb.PathIn(home), Path.Combine(home, "Tidehearth", "save.good.db"));
        var before = SaveFolder();

        using var display = VirtualDisplay.Start();
        var started = DateTime.UtcNow;
        using var game = RunningGame.StartFrom(executable, home, display.Name);
        // Waits for the first words, an exit or ten seconds, whichever comes first. A silent game
        // therefore fails in the assertions below instead of hanging the test.
        while (game.Stderr.Length == 0 && !game.HasExited && DateTime.UtcNow - started < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        string said = game.Stderr;
        Assert.Contains(Path.GetFileName(damaged), said, StringComparison.Ordinal);
        // One line only, so neither a second message nor a stack trace gets through.
        Assert.Single(said.Trim().Split('\n'));
        Assert.DoesNotContain("   at ", said, StringComparison.Ordinal);
        // Tighter than the ten seconds of waiting, so a message that comes late fails here as
        // slow, not as missing.
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(5), "the damage is found within seconds");

        RefusalWindowTests.AssertShowsRefusal(display, game);
        display.Do("mousemove 640 400 key Escape");
        // The game stays up behind its window until Escape, and then has to end with code 2.
        Assert.Equal(2, game.WaitForExit(TimeSpan.FromSeconds(10)));
        var after = SaveFolder();
        // Comparing the names first also catches a file that was added, which the loop over the
        // earlier files would miss.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (name, bytes) in before)
            Assert.True(bytes.AsSpan().SequenceEqual(after[name]), $"{name} was changed");
    }

    /// <summary>The built program's folder, copied whole; the copy's program file.</summary>
    private string CopyProgram()
    {
        string from = Path.GetDirectoryName(RunningGame.Executable)!;
        // All folders are made before any file is copied, because File.Copy does not create them.
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(program, Path.GetRelativePath(from, dir)));
        foreach (string f in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(f, Path.Combine(program, Path.GetRelativePath(from, f)));
        string executable = Path.Combine(program, Path.GetFileName(RunningGame.Executable));
        // The right to execute is part of the Unix file mode. Windows has no such mode, and the
        // call would throw there.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(executable, File.GetUnixFileMode(RunningGame.Executable));
        return executable;
    }

    private static void Spoil(string file, Damage damage)
    {
        switch (damage)
        {
            case Damage.Missing:
                File.Delete(file);
                break;
            case Damage.RandomBytes:
                // As long as the real file, so its size gives nothing away; the fixed seed makes
                // the same noise on every run.
                var noise = new byte[new FileInfo(file).Length];
                new Random(12).NextBytes(noise);
                File.WriteAllBytes(file, noise);
                break;
            case Damage.Truncated:
                var whole = File.ReadAllBytes(file);
                // Keeps the first half, rounded down: 1001 bytes become 500, with the file's
                // beginning intact.
                File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
                break;
            case Damage.OneByteChanged:
                var bytes = File.ReadAllBytes(file);
                // XOR with a value other than zero always changes the byte, whatever it was: 0x00
                // becomes 0x5A. The length stays the same.
                bytes[bytes.Length / 2] ^= 0x5A;
                File.WriteAllBytes(file, bytes);
                break;
        }
    }

    /// <summary>Every file of the save folder but the log, which may say what happened.</summary>
    private Dictionary<string, byte[]> SaveFolder() =>
        Directory.GetFiles(Path.Combine(home, "Tidehearth")).Where(f => Path.GetFileName(f) != "log.txt")
            .ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
}
