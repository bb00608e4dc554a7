namespace Tidehearth.Engine;

/// <summary>The world's sorting layers, back to front; the interface layer is drawn over the world's canvases too.</summary>
public static class SortingLayers
{
    public const string Sea = "Sea";
    public const string Land = "Land";
    public const string Default = "Default";
    public const string Interface = "Interface";

    private static readonly string[] Order = [Sea, Land, Default, Interface];

    public static int IndexOf(string layer)
    {
        int i = Array.IndexOf(Order, layer);
        return i < 0 ? 2 : i;
    }
}
