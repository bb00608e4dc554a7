namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>One tab's products, in catalogue order.</summary>
    public sealed class Product
    {
        public DataProduct[] Data = [];
    }

    /// <summary>
    /// The sale state of one product and its tile. A building is on sale while fewer units were taken than the
    /// opened stages released; the two running totals are all the sale arithmetic needs.
    /// </summary>
    public sealed class DataProduct
    {
        /// <summary>Buildings only; gifts keep <see cref="ProductStatus.Locked"/>.</summary>
        public ProductStatus Status;
        public int idTrust;

        /// <summary>The current sale stage.</summary>
        public int NumberUnlock;
        public int TotalNumberUnlock;

        /// <summary>The level index that the locked stage waits for.</summary>
        public int LevelUnlock;
        public int TotalQuantitySell;
        public int TotalQuantitySold;
        public ID_TYPE_PRODUCT TypeOfProducts;

        /// <summary>The tile, when the scene gave the shop its template.</summary>
        public ProductTile? Tile;

        public bool OnSale => Status == ProductStatus.OnSale && TotalQuantitySold < TotalQuantitySell;
    }
}
