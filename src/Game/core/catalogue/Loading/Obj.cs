/*
 * Reads content fields without stopping at errors: a wrong value becomes a problem in the shared
 * ReadContext and the caller gets a fallback or default, so one load can report many problems. The
 * typed readers go through TryGet, which records the field name in a set, and Done later compares
 * the object's real fields with that set. Done must therefore come after the last read. List
 * creates and finishes its own entry objects, while an object from Child is finished by its
 * caller.
 */
using System.Globalization;
using System.Text.Json;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// One JSON object of the content being read: hands out its fields, reports every field that is
/// missing or wrong under the object's path, and at the end every field it does not know.
/// </summary>
internal sealed class Obj
{
    private readonly JsonElement element;
    /// <summary>
    /// Names asked for so far, whether present or not; Done reports what the object holds beyond
    /// these.
    /// </summary>
    private readonly HashSet<string> used = new(StringComparer.Ordinal);

    public Obj(JsonElement element, string file, string path, ReadContext context)
    {
        this.element = element;
        File = file;
        Path = path;
        Context = context;
    }

    public string File { get; }

    public string Path { get; }

    public ReadContext Context { get; }

    public JsonElement Element => element;

    /// <summary>
    /// Path "Rooms.Data[2]" and field "TimeBroken" give "Rooms.Data[2].TimeBroken", which locates
    /// the entry in the content.
    /// </summary>
    public string PathOf(string field) => Path.Length == 0 ? field : Path + "." + field;

    public void Problem(string message) => Context.Problem(File, Path, message);

    public void Problem(string field, string message) => Context.Problem(File, PathOf(field), message);

    /// <summary>
    /// Does not mark the field as used, and is true for an explicit null, which TryGet treats as
    /// missing. TryGetProperty throws on anything but an object, hence the kind test first.
    /// </summary>
    public bool Has(string field) => element.ValueKind == JsonValueKind.Object && element.TryGetProperty(field, out _);

    private bool TryGet(string field, out JsonElement value)
    {
        // Marked before the lookup, so a null or wrong value is reported by its reader and not
        // again as an unknown field.
        used.Add(field);
        if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty(field, out value) && value.ValueKind != JsonValueKind.Null)
            return true;
        value = default;
        return false;
    }

    /// <summary>A field that holds a value; one that is missing is a problem when it is required.</summary>
    private bool Found(string field, bool required, out JsonElement value, string missing = "missing")
    {
        if (TryGet(field, out value))
            return true;
        if (required)
            Problem(field, missing);
        return false;
    }

    /// <summary>
    /// Without a fallback the field is required, and a missing one gives a problem and 0. With one,
    /// a missing field gives the fallback silently, but a wrong value is still reported.
    /// </summary>
    public int Int(string field, int? fallback = null)
    {
        if (!Found(field, fallback is null, out var value))
            return fallback ?? 0;
        // TryGetInt32 fails for 2.5 and for 3000000000, so both are reported below instead of
        // being rounded or cut.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
            return number;
        Problem(field, $"expected a whole number, found {Shown(value)}");
        return fallback ?? 0;
    }

    public float Float(string field, float? fallback = null)
    {
        if (!Found(field, fallback is null, out var value))
            return fallback ?? 0;
        if (value.ValueKind == JsonValueKind.Number)
            return value.GetSingle();
        Problem(field, $"expected a number, found {Shown(value)}");
        return fallback ?? 0;
    }

    /// <summary>
    /// Has no required form: a missing field silently gives the fallback, and a value of the wrong
    /// kind is the one problem.
    /// </summary>
    public bool Bool(string field, bool fallback)
    {
        if (!TryGet(field, out var value))
            return fallback;
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.GetBoolean();
        Problem(field, $"expected true or false, found {Shown(value)}");
        return fallback;
    }

    /// <summary>A text; without a fallback it is required and may not be empty.</summary>
    public string Text(string field, string? fallback = null)
    {
        if (!Found(field, fallback is null, out var value))
            return fallback ?? "";
        if (value.ValueKind != JsonValueKind.String)
        {
            Problem(field, $"expected a text, found {Shown(value)}");
            return fallback ?? "";
        }
        string text = value.GetString() ?? "";
        // With a fallback, an empty text is accepted and returned as it stands; the fallback does
        // not replace it.
        if (fallback is null && text.Trim().Length == 0)
            Problem(field, "is empty");
        return text;
    }

    /// <summary>
    /// Without a fallback, a failed read gives the member with value 0, such as FATHER for
    /// ID_FIGURE_WORK, so the problem and not the value shows the failure.
    /// </summary>
    public T Enum<T>(string field, T? fallback = null) where T : struct, Enum
    {
        if (!Found(field, fallback is null, out var value, $"missing (one of {Names.Of<T>()})"))
            return fallback ?? default;
        return EnumValue(value, PathOf(field), fallback);
    }

    /// <summary>
    /// Takes a full path instead of a field name, so that entries of a plain list can be read too,
    /// for example at "Remments[1]".
    /// </summary>
    public T EnumValue<T>(JsonElement value, string path, T? fallback = null) where T : struct, Enum
    {
        if (value.ValueKind == JsonValueKind.String && Names.TryParse(value.GetString() ?? "", out T parsed))
            return parsed;
        Context.Problem(File, path, $"unknown {typeof(T).Name} {Shown(value)} (one of {Names.Of<T>()})");
        return fallback ?? default;
    }

    /// <summary>
    /// Null means missing or not an object. The caller must call Done on the result after reading
    /// its fields, or unknown fields in it go unreported.
    /// </summary>
    public Obj? Child(string field, bool required = true)
    {
        if (!Found(field, required, out var value))
            return null;
        if (value.ValueKind != JsonValueKind.Object)
        {
            Problem(field, $"expected an object, found {Shown(value)}");
            return null;
        }
        return new Obj(value, File, PathOf(field), Context);
    }

    /// <summary>A list of objects, each read by <paramref name="read"/> and then checked for unknown fields.</summary>
    public IReadOnlyList<T> List<T>(string field, Func<Obj, T> read, bool required = false)
    {
        if (!TryList(field, required, out var value))
            return [];
        var list = new List<T>();
        int i = 0;
        foreach (var entry in value.EnumerateArray())
        {
            string path = $"{PathOf(field)}[{i}]";
            // Counted before the kind test, so paths keep the content's positions: if entry 1 is a
            // number it is skipped, and entry 2 is still reported as [2] though it lands at index
            // 1 of the result.
            i++;
            if (entry.ValueKind != JsonValueKind.Object)
            {
                Context.Problem(File, path, $"expected an object, found {Shown(entry)}");
                continue;
            }
            var obj = new Obj(entry, File, path, Context);
            list.Add(read(obj));
            // Has to follow read, since fields not yet asked for would be reported as unknown.
            obj.Done();
        }
        return list;
    }

    /// <summary>A list of plain values, each read by <paramref name="read"/> with its path.</summary>
    public IReadOnlyList<T> Values<T>(string field, Func<JsonElement, string, T> read)
    {
        if (!TryList(field, required: false, out var value))
            return [];
        var list = new List<T>();
        int i = 0;
        // No entry is skipped, so result positions match the content; read must report a bad value
        // itself and still return something.
        foreach (var entry in value.EnumerateArray())
            list.Add(read(entry, $"{PathOf(field)}[{i++}]"));
        return list;
    }

    /// <summary>A field that holds a list; one that is missing (when required) or holds anything else is a problem.</summary>
    private bool TryList(string field, bool required, out JsonElement value)
    {
        if (!Found(field, required, out value))
            return false;
        if (value.ValueKind != JsonValueKind.Array)
        {
            Problem(field, $"expected a list, found {Shown(value)}");
            return false;
        }
        return true;
    }

    /// <summary>
    /// An object used as a list of name and amount pairs, as in <c>{"Log": 4, "Stone": 2}</c>; a name
    /// written twice is reported.
    /// </summary>
    public IReadOnlyList<(string Name, int Amount, string Path)> Amounts(string field)
    {
        if (!TryGet(field, out var value))
            return [];
        if (value.ValueKind != JsonValueKind.Object)
        {
            Problem(field, $"expected an object of names and amounts, found {Shown(value)}");
            return [];
        }
        var list = new List<(string, int, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in value.EnumerateObject())
        {
            string path = $"{PathOf(field)}.{property.Name}";
            // A repeat is reported but still added: {"Log": 4, "Log": 2} gives one problem and two
            // entries.
            if (!seen.Add(property.Name))
                Context.Problem(File, path, $"\"{property.Name}\" is listed twice");
            if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out int amount))
                list.Add((property.Name, amount, path));
            else
                Context.Problem(File, path, $"expected a whole number, found {Shown(property.Value)}");
        }
        return list;
    }

    public string Sprite(string field, string? fallback = null)
    {
        string name = Text(field, fallback);
        // An empty name was either reported by Text or allowed by a fallback, so it is not looked
        // up.
        if (name.Length > 0)
            CheckSprite(name, PathOf(field));
        return name;
    }

    /// <summary>A sprite that defaults to one checked elsewhere (a look's sprite, an icon beside it), so the default is not reported twice.</summary>
    public string SpriteOr(string field, string checkedFallback) => Has(field) ? Sprite(field) : Mark(field, checkedFallback);

    /// <summary>
    /// Counts an absent field as asked for and passes its default through without a sprite test.
    /// </summary>
    private string Mark(string field, string value)
    {
        used.Add(field);
        return value;
    }

    public void CheckSprite(string name, string path)
    {
        if (Context.Sprites is { } sprites && !sprites.Contains(name))
            Context.Problem(File, path, $"missing sprite \"{name}\"");
    }

    /// <summary>
    /// On failure item is (CHEST, 0), the default of the pair, which looks like a real item; only
    /// the return value and the problem tell them apart.
    /// </summary>
    public bool TryItem(string name, string path, out (ID_STORAGE Storage, int Item) item)
    {
        if (Context.Items.TryGetValue(name, out item))
            return true;
        Context.Problem(File, path, $"unknown item \"{name}\"");
        return false;
    }

    public (ID_STORAGE Storage, int Item) Item(string field)
    {
        string name = Text(field);
        // Text has already reported this field, and a lookup of the empty name would add a second
        // problem.
        if (name.Length == 0)
            return (ID_STORAGE.CHEST, 0);
        TryItem(name, PathOf(field), out var item);
        return item;
    }

    public DataLook Look(string field, DataLook? fallback = null)
    {
        // An empty fallback makes the field optional for Text, while null keeps it required.
        string name = Text(field, fallback is null ? null : "");
        if (name.Length == 0)
            return fallback ?? DataLook.Missing;
        if (Context.Looks.TryGetValue(name, out var look))
            return look;
        Problem(field, $"unknown look \"{name}\" (looks are listed in content/catalogue/looks.json)");
        // An unknown name gives Missing even when the caller passed a fallback.
        return DataLook.Missing;
    }

    /// <summary>Reports the fields that no reader asked for; fields beginning with "_" are notes.</summary>
    public void Done()
    {
        // EnumerateObject throws on other kinds, and a section's value can be any JSON value.
        if (element.ValueKind != JsonValueKind.Object)
            return;
        foreach (var property in element.EnumerateObject())
        {
            if (!property.Name.StartsWith('_') && !used.Contains(property.Name))
                Context.Problem(File, PathOf(property.Name), "unknown field");
        }
    }

    /// <summary>
    /// Lists and objects are named by kind alone, so a large value does not flood the message.
    /// </summary>
    public static string Shown(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => $"\"{value.GetString()}\"",
        JsonValueKind.Number => value.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "nothing",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => value.ToString(),
    };

    /// <summary>
    /// The invariant culture keeps the decimal point, 0.8 and not 0,8, whatever the machine's
    /// locale.
    /// </summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
