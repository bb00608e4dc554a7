namespace Tidehearth.Engine;

/// <summary>A sprite chosen by name, looked up in the library once and again only when the name changes.</summary>
internal struct SpriteSlot
{
    private string? name;
    private SpriteInfo? info;
    private bool resolved;

    public readonly string? Name => name;

    /// <summary>Takes a new name; true when it differs from the old one.</summary>
    public bool Set(string? value)
    {
        if (value == name)
            return false;
        name = value;
        resolved = false;
        return true;
    }

    public SpriteInfo? Resolve(ISpriteLibrary library)
    {
        if (!resolved)
        {
            info = name is null ? null : library.Find(name);
            resolved = true;
        }
        return info;
    }
}
