using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>
/// A purchase handed to the island's manager of its kind, by name: the fields, the decorations, the rooms and
/// the lighthouse make their own building for the shop to place and count it in once it is placed.
/// </summary>
internal sealed class ManagerBuyer(Host host, ID_TYPE_BUILDING kind) : IShopBuyer
{
    /// <summary>The buyer of a kind whose manager runs in this game, or null.</summary>
    public static ManagerBuyer? For(Host host, ID_TYPE_BUILDING kind)
    {
        bool running = kind switch
        {
            ID_TYPE_BUILDING.FIELD => CenterCrops.In(host) is not null,
            ID_TYPE_BUILDING.DECORATE => CenterDecorate.In(host) is not null,
            ID_TYPE_BUILDING.ROOM => CenterRooms.In(host) is not null,
            ID_TYPE_BUILDING.LIGHTINGHOUSE => CenterLightingHouse.In(host) is not null,
            _ => false,
        };
        return running ? new ManagerBuyer(host, kind) : null;
    }

    public NormalTouchHadle? CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at) => kind switch
    {
        ID_TYPE_BUILDING.FIELD => CenterCrops.In(host)?.CreateField((ID_CROP)idTrust, at),
        ID_TYPE_BUILDING.DECORATE => CenterDecorate.In(host)?.CreateDecorate((ID_DECORATE)idTrust, at),
        ID_TYPE_BUILDING.ROOM => CenterRooms.In(host)?.CreateRoom((ID_ROOM)idTrust, at),
        ID_TYPE_BUILDING.LIGHTINGHOUSE => CenterLightingHouse.In(host)?.CreateLightingHouse(at),
        _ => null,
    };

    public void RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        switch (building)
        {
            case Field field:
                CenterCrops.In(host)?.RegisterBuyField(idTrust, field);
                break;
            case Decorate decorate:
                CenterDecorate.In(host)?.RegisterBuyDecorate((ID_DECORATE)idTrust, decorate);
                break;
            case Room room:
                CenterRooms.In(host)?.RegisterBuyRoom((ID_ROOM)idTrust, room);
                break;
            case LightingHouse house:
                CenterLightingHouse.In(host)?.RegisterBuyLightingHouse(house);
                break;
        }
    }

    /// <summary>Rooms and the lighthouse go on with their upgrade missions; fields and decorations have none.</summary>
    public void NextMission(int idTrust)
    {
        if (kind == ID_TYPE_BUILDING.ROOM)
            CenterRooms.In(host)?.NextMission((ID_ROOM)idTrust);
        else if (kind == ID_TYPE_BUILDING.LIGHTINGHOUSE)
            CenterLightingHouse.In(host)?.NextMission();
    }
}
