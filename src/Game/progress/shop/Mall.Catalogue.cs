/*
 * Answers questions about the shop's products from the catalogue in Tabs. The lookups go through
 * Data, and those about a stage through Stage as well, and a missing entry becomes a neutral
 * default instead of an exception. RewardedMission also needs the product's live state, whose
 * NumberUnlock picks the stage.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>A product of the catalogue, or null past its end.</summary>
    private DataProductShop? Data(ID_SHOP idShop, int idProduct)
    {
        var tabs = Tabs;
        int t = (int)idShop;
        // Both indexes are checked at both ends, so a negative or too large tab or product gives
        // null.
        return t >= 0 && t < tabs.Count && idProduct >= 0 && idProduct < tabs[t].products.Count ? tabs[t].products[idProduct] : null;
    }

    private DataUnlockBuilding? Stage(ID_SHOP idShop, int idProduct, int division)
    {
        var stages = Data(idShop, idProduct)?.DataUnlockBuildings;
        // An index outside the list does not throw. RewardedMission relies on this: NumberUnlock 0
        // with success 1 asks for stage -1 and gets no reward.
        return stages?.ElementAtOrDefault(division);
    }

    public ID_TYPE_PRODUCT TypeOfProducts(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.TypeOfProducts ?? ID_TYPE_PRODUCT.BUILDING;

    /// <summary>The product's name in the language of the game.</summary>
    public string NameProducts(ID_SHOP idShop, int idProduct) =>
        Data(idShop, idProduct) is { } p ? CenterLanguage.In(Host)?.Name(p) ?? p.NameENG : "";

    public string IconUnlockOfProducts(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.IconUnlock ?? "";

    public string IconLockBuilding(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.IconLock ?? "";

    public int NumberOfRewarded(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.NumberOfRewarded ?? 0;

    /// <summary>
    /// GIFT as the fallback makes BuyBuilding refuse an unknown product.
    /// </summary>
    public ID_TYPE_BUILDING TypeProduct(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.TypeBuilding ?? ID_TYPE_BUILDING.GIFT;

    public DataLook PrefabProduct(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.Prefab ?? DataLook.Missing;

    public int IdTrustBuilding(ID_SHOP idShop, int idProduct) => Data(idShop, idProduct)?.IDTrust ?? 0;

    /// <summary>
    /// A missing stage reports level 0, the same as a stage whose level is 0.
    /// </summary>
    public int LevelUnlockBuilding(ID_SHOP idShop, int idProduct, int division) => Stage(idShop, idProduct, division)?.LevelUnlock ?? 0;

    public int QuantityBuildingUnlock(ID_SHOP idShop, int idProduct, int division) => Stage(idShop, idProduct, division)?.QuantityUnlock ?? 0;

    /// <summary>The reward of a stage's mission: the stage on sale, or with <paramref name="success"/> 1 the one before it.</summary>
    public Rewarded RewardedMission(ID_SHOP id_Shop, int id_Building, int success) =>
        Live(id_Shop, id_Building) is { } p ? Stage(id_Shop, id_Building, p.NumberUnlock - success)?.DataRewardedMission ?? Rewarded.None : Rewarded.None;
}
