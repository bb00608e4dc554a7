using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>
/// Places a building whose manager has not joined the game yet: it stands where the player put it until the
/// game closes, and nobody keeps it. It lets every product of the shop be taken and placed meanwhile.
/// </summary>
internal sealed class StandInBuyer(Actor parent) : IShopBuyer
{
    public NormalTouchHadle? CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at)
    {
        if (string.IsNullOrEmpty(prefab.Name) && string.IsNullOrEmpty(prefab.Sprite))
            return null;
        var actor = parent.CreateChild(prefab.Name);
        actor.Position = at;
        var building = actor.Add<StandInBuilding>();
        building.BuildFrom(prefab);
        return building;
    }

    public void RegisterBuy(int idTrust, NormalTouchHadle building) { }

    public void NextMission(int idTrust) { }
}

/// <summary>A placed building with no manager of its own: it takes part in placement and nothing else.</summary>
internal sealed class StandInBuilding : NormalTouchHadle;
