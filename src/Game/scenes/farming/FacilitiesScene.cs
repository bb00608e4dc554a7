using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The farm's part of the island: the managers of the rooms, the animals, the decorations, the lighthouse and
/// the haystacks, with the templates they dress their objects in. The island holds no haystack of its own.
/// </summary>
public static class FacilitiesScene
{
    /// <summary>After the island's world: the family reaches the rooms through the world's link.</summary>
    public static void Install(Host host)
    {
        var rooms = host.CreateActor("Rooms").Add<CenterRooms>();
        rooms.DressRoom = RoomDress.Dress;
        WorldLinks.Rooms = rooms;
        var animals = host.CreateActor("Animals").Add<CenterAnimal>();
        animals.DressAnimal = AnimalDress.Dress;
        host.CreateActor("Decorations").Add<CenterDecorate>();
        host.CreateActor("LightingHouse").Add<CenterLightingHouse>();
        host.CreateActor("HayStacks").Add<CenterHayStack>();
    }
}
