namespace Tidehearth.Engine;

/// <summary>Writes a property's backing field and tells whether it changed, for setters that react only to a change.</summary>
internal static class Backing
{
    public static bool Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;
        field = value;
        return true;
    }
}
