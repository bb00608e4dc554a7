using System.Diagnostics;

namespace Tidehearth.Desktop.Tests;

/// <summary>A disk of its own, small enough to fill: a tmpfs mounted for one test (the tests run as root, or with sudo).</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string filler;

    private SmallDisk(string path)
    {
        Path = path;
        filler = System.IO.Path.Combine(path, "filler");
    }

    public string Path { get; }

    public static SmallDisk Mount(int megabytes)
    {
        string path = Directory.CreateTempSubdirectory("tidehearth-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", path);
        return new SmallDisk(path);
    }

    /// <summary>Fills every byte that is left, as a download or another program would.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var page = new byte[4096];
        try
        {
            while (true)
                file.Write(page);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(filler);

    private static void Run(string tool, params string[] args)
    {
        bool root = Environment.UserName == "root";
        var info = new ProcessStartInfo(root ? tool : "sudo") { UseShellExecute = false, RedirectStandardError = true };
        if (!root)
        {
            info.ArgumentList.Add("-n");
            info.ArgumentList.Add(tool);
        }
        foreach (string a in args)
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        Run("umount", "-l", Path);
        Directory.Delete(Path);
    }
}
