namespace Tidehearth.Game.World;

/// <summary>The piles of one kind, numbered from 0 without gaps.</summary>
public sealed class DataGiftLive
{
    public int NumerOfGift => gifts.Count;
    public readonly List<GiftLive> gifts = [];
}

/// <summary>One entry of a pile: so many units of one item.</summary>
public sealed class DateItemGift(ID_STORAGE idStorage, int idItem, int value)
{
    public ID_STORAGE idStorage = idStorage;
    public int idItem = idItem;
    public int value = value;
}

/// <summary>The outcome of a pile search: the pile's serial, and whether it stood there already.</summary>
public readonly record struct GiftAvailable(int idGift, bool blVailable);
