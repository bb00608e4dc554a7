namespace Tidehearth.Bake;

/// <summary>
/// Carries the content's JSON files (catalogue, islands, figure rigs) into the out folder at the
/// same relative paths, so the game finds everything it loads in one place.
/// </summary>
public sealed class DataCopy(BakeOptions options, TextWriter log)
{
    public const string ListFile = "data.txt";

    public void Run()
    {
        var files = Directory.Exists(options.ContentDir)
            ? Directory.GetFiles(options.ContentDir, "*.json", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(options.ContentDir, f).Replace('\\', '/')).Order(StringComparer.Ordinal).ToList()
            : [];
        int copied = 0;
        foreach (var relative in files)
        {
            string from = Path.Combine(options.ContentDir, relative), to = Path.Combine(options.OutDir, relative);
            if (File.Exists(to) && File.ReadAllBytes(to).AsSpan().SequenceEqual(File.ReadAllBytes(from)))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(from, to, overwrite: true);
            copied++;
        }
        // Copies that the content no longer has are removed; the list says which files are ours.
        string list = Path.Combine(options.OutDir, "cache", ListFile);
        if (File.Exists(list))
        {
            foreach (var old in File.ReadAllLines(list).Except(files))
                File.Delete(Path.Combine(options.OutDir, old));
        }
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        File.WriteAllLines(list, files);
        log.WriteLine($"data: {files.Count} files, {copied} copied");
    }
}
