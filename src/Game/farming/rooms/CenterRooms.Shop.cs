using System.Numerics;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The rooms' manager takes its rooms from the shop: it makes the one to be placed and serves with it once placed.</summary>
public sealed partial class CenterRooms : IShopBuyer
{
    NormalTouchHadle? IShopBuyer.CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at) => CreateRoom((ID_ROOM)idTrust, at);

    void IShopBuyer.RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        if (building is Room room)
            RegisterBuyRoom((ID_ROOM)idTrust, room);
    }

    void IShopBuyer.NextMission(int idTrust) => NextMission((ID_ROOM)idTrust);
}
