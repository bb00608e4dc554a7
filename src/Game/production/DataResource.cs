namespace Tidehearth.Game.Production;

/// <summary>A material row with what it shows.</summary>
public sealed class DataResource
{
    public ID_STORAGE Id_Storage;
    public int Id_Item;
    public int QuantityItem;
    public int QuantityRequest;
    public required ResourceRow Row { get; init; }
}
