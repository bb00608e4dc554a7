/*
 * Keeps stock, gems, experience and a mission log in memory, so a test can set them beforehand and
 * read them afterwards. Calls from production take effect at once, except a request for gems,
 * which waits in Asking until the test calls Confirm or Decline.
 */
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Tests.Production;

/// <summary>The economy, dialogs and missions as production sees them: a storage of counts, a purse and a log.</summary>
internal sealed class FakeHub : IProductionHub
{
    public Dictionary<(ID_STORAGE, int), int> Stock { get; } = [];
    public int Gems { get; set; }
    public int Experience { get; private set; }
    public bool TableFull { get; set; }
    public List<string> Missions { get; } = [];

    /// <summary>The gem confirmation on screen, if any.</summary>
    public (string Text, int Price, Action Cancel, Action<int> Success)? Asking { get; private set; }

    /// <summary>
    /// An item never stocked counts as 0.
    /// </summary>
    public int Held(ID_STORAGE s, int item) => Stock.GetValueOrDefault((s, item));

    /// <summary>
    /// Sets the count, replacing what was there, and returns the hub so that it can be chained onto
    /// the constructor.
    /// </summary>
    public FakeHub Holding(ID_STORAGE s, int item, int n)
    {
        Stock[(s, item)] = n;
        return this;
    }

    /// <summary>The player confirms the price; with too few gems the confirmation cancels, as the gem dialog does.</summary>
    public void Confirm()
    {
        var ask = Asking ?? throw new InvalidOperationException("nothing asks for gems");
        // Cleared before the callback runs, so a new question asked from inside the callback is
        // kept.
        Asking = null;
        // Exactly enough gems will do. No gems are taken here: the success callback has to call
        // RegisterMinusGem, which lets a test see an order that goes through without a charge.
        if (Gems >= ask.Price)
            ask.Success(ask.Price);
        else
            ask.Cancel();
    }

    public void Decline()
    {
        var ask = Asking ?? throw new InvalidOperationException("nothing asks for gems");
        Asking = null;
        ask.Cancel();
    }

    public int NumberOfItemLive(ID_STORAGE storage, int item) => Held(storage, item);
    public void RegisterAddItem(ID_STORAGE storage, int item, int quantity) => Stock[(storage, item)] = Held(storage, item) + quantity;
    /// <summary>
    /// Subtracts without a check, so taking more than is held shows as a negative count.
    /// </summary>
    public void RegisterMinusItem(ID_STORAGE storage, int item, int quantity) => Stock[(storage, item)] = Held(storage, item) - quantity;
    public bool CheckFull(ID_STORAGE storage) => storage == ID_STORAGE.FOOD_PROCESS && TableFull;
    public string IconItemUnlock(ID_STORAGE storage, int item) => $"icon-{storage}-{item}";
    public string NameItem(ID_STORAGE storage, int item) => $"{storage} {item}";
    /// <summary>
    /// Prices are per piece: three missing pieces of wood cost 15 gems.
    /// </summary>
    public int PurchaseOfItem(ID_STORAGE storage, int item) => storage == ID_STORAGE.WOOD ? 5 : 3;
    /// <summary>
    /// Processed foods from item 10 up open one level apart: item 10 at level 1, item 12 at level
    /// 3. Everything else is open from level 0.
    /// </summary>
    public int LevelUnlockItem(ID_STORAGE storage, int item) => storage == ID_STORAGE.FOOD_PROCESS && item >= 10 ? item - 10 + 1 : 0;

    public void HarvestRewarded(Rewarded rewarded, Vector3 from)
    {
        // A pile that is not an item is sorted by its property; properties other than experience
        // and gems are ignored.
        foreach (var pile in rewarded.rewardsPile)
        {
            if (pile.idReward == ID_REWARD.ITEM)
                RegisterAddItem(pile.idStorage, pile.idItem, pile.Quantity);
            else if (pile.idProperty == ID_PROPERTY.EXPERIENCE)
                Experience += pile.Quantity;
            else if (pile.idProperty == ID_PROPERTY.GEM)
                Gems += pile.Quantity;
        }
    }

    public void RegisterUseGem(string text, int price, Action cancel, Action<int> success) => Asking = (text, price, cancel, success);
    public void RegisterMinusGem(int price) => Gems -= price;

    /// <summary>
    /// The prefix "order" also matches the "ordered" lines, so a search by prefix finds both kinds.
    /// </summary>
    public void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building) => Missions.Add($"order {registrar} {building}");
    public void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building) => Missions.Add($"harvest {registrar} {building}");
    public void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product) => Missions.Add($"ordered {registrar} {building} {product}");
    public void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product) => Missions.Add($"harvested {registrar} {building} {product}");
    public int DinnerTableTypeUseNow() => 0;
    public int OneItemToEnergy(int food) => 4;
}
