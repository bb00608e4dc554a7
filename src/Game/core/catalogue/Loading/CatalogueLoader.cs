using System.Text.Json;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// Reads the content files into a catalogue and checks it. The game hands in the texts (it never
/// opens a file) and the names of the sprites that exist; every problem is reported, none stops the read.
/// </summary>
public static class CatalogueLoader
{
    /// <summary>The files the content is made of, relative to the repository.</summary>
    public static IReadOnlyList<string> ContentFiles { get; } =
    [
        "content/islands.json",
        "content/scene.json",
        "content/catalogue/looks.json",
        "content/catalogue/items.json",
        "content/catalogue/dinner.json",
        "content/catalogue/factories.json",
        "content/catalogue/wilds.json",
        "content/catalogue/buildings.json",
        "content/catalogue/farming.json",
        "content/catalogue/shop.json",
        "content/catalogue/missions.json",
        "content/catalogue/progress.json",
        "content/catalogue/language.json",
        "content/catalogue/interface.json",
    ];

    /// <param name="files">File name (as it should appear in messages) to JSON text.</param>
    /// <param name="sprites">The sprites that exist; null skips the sprite test.</param>
    public static ContentLoadResult Load(IReadOnlyDictionary<string, string> files, IReadOnlySet<string>? sprites)
    {
        var problems = new List<ContentProblem>();
        var context = new ReadContext(problems, sprites);
        var sections = new Dictionary<string, Obj>(StringComparer.Ordinal);
        var sectionFiles = new Dictionary<string, string>(StringComparer.Ordinal);
        var documents = new List<JsonDocument>();
        try
        {
            foreach (var (file, text) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
            {
                JsonDocument document;
                try
                {
                    document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                }
                catch (JsonException e)
                {
                    problems.Add(new ContentProblem(file, "", $"not valid JSON: {e.Message}"));
                    continue;
                }
                documents.Add(document);
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                {
                    problems.Add(new ContentProblem(file, "", "expected an object at the top"));
                    continue;
                }
                foreach (var property in document.RootElement.EnumerateObject())
                {
                    if (property.Name.StartsWith('_'))
                        continue;
                    if (sectionFiles.TryGetValue(property.Name, out string? other))
                    {
                        problems.Add(new ContentProblem(file, property.Name, $"section also written in {other}"));
                        continue;
                    }
                    sectionFiles[property.Name] = file;
                    sections[property.Name] = new Obj(property.Value, file, property.Name, context);
                }
            }
            var reader = new SectionReader(sections, context);
            var catalogue = reader.Read() with { SectionFiles = sectionFiles };
            foreach (var (name, obj) in sections)
            {
                if (!reader.Known.Contains(name))
                    problems.Add(new ContentProblem(obj.File, name, "unknown section"));
            }
            if (problems.Count == 0 || !reader.Broken)
                ContentCheck.Run(catalogue, problems);
            return new ContentLoadResult(catalogue, problems);
        }
        finally
        {
            foreach (var document in documents)
                document.Dispose();
        }
    }
}
