using System.Numerics;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>
/// A building manager's side of a purchase from the shop: it makes the building to be placed, takes it as its
/// own once the player confirms the place, and goes on with its own missions after a shop mission. Each manager
/// adds itself for its kind of building with <see cref="ShopBuyers.Add"/> when it is created.
/// </summary>
public interface IShopBuyer
{
    /// <summary>
    /// The building of a product at a world point, on no cell yet, ready for its buy mode; null when none can be
    /// made. <paramref name="idSerial"/> is the number of units of the product taken before this one.
    /// </summary>
    NormalTouchHadle? CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at);

    /// <summary>The place was confirmed: the manager registers the building as one of its own.</summary>
    void RegisterBuy(int idTrust, NormalTouchHadle building);

    /// <summary>A shop mission for this building was collected: the manager's own chain goes on, if it has one.</summary>
    void NextMission(int idTrust);
}
