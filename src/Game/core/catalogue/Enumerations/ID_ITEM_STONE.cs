namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Items of the stone storage, by item id.</summary>
public enum ID_ITEM_STONE
{
    Stone = 0,
    Scraper = 1,
    Clay = 2,
    GoldOre = 3,
    Brick = 4,
    Coal = 5,
    CopperOre = 6,
    Ochre = 7,
    BlueOre = 8,
    StoneBlock = 9,
    BrickGold = 10,
}
