namespace Tidehearth.Game.Core;

/// <summary>The live copy of one material request of a stage, with whether it was handed in.</summary>
public sealed class DataMetarialRequest
{
    public const int Open = 0, HandedIn = 1;

    public int Status;
    public int id_Storage;
    public int id_Item;
    public int Quantity;

    public bool IsOpen => Status == Open;

    public ID_STORAGE Storage => (ID_STORAGE)id_Storage;
}
