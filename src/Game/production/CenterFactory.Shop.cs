using System.Numerics;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Production;

/// <summary>A factory family's manager takes its factories from the shop: it makes the one to be placed and owns it once placed.</summary>
public abstract partial class CenterFactory<TSelf> : IShopBuyer
{
    /// <summary>The shop's kind of building that this family's manager buys.</summary>
    protected abstract ID_TYPE_BUILDING ShopKind { get; }

    /// <summary>A new factory of a kind where the shop asks, in its current look, on no cell yet; none twice.</summary>
    NormalTouchHadle? IShopBuyer.CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at)
    {
        if (idTrust < 0 || idTrust >= Factories.Length || Factories[idTrust].Owned || CreateFactory is not { } create)
            return null;
        var look = FactoryPrefabNow(idTrust);
        return create(Actor, idTrust, look == DataLook.Missing ? prefab : look, at);
    }

    void IShopBuyer.RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        if (building is not FactoryBuilding factory || idTrust < 0 || idTrust >= Factories.Length)
            return;
        RegisterBuyFactory(idTrust, factory);
        factory.SetUpBought();
    }

    void IShopBuyer.NextMission(int idTrust) => NextMission(idTrust);
}
