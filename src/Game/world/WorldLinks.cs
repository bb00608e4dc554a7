using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>The island's links to the parts that are not of the island world; the island scene sets them.</summary>
public static class WorldLinks
{
    public static IWorldEconomy Economy { get; set; } = new FreeEconomy();

    public static IWorldMissions? Missions { get; set; }

    public static IFamilyRooms? Rooms { get; set; }

    public static IWorldGuide? Guide { get; set; }

    /// <summary>A meal's end, when the family has eaten: the dinner table grants its energy.</summary>
    public static Action? FigureEatDone { get; set; }

    /// <summary>Puts every link back to its default, for a new island.</summary>
    public static void Reset()
    {
        Economy = new FreeEconomy();
        Missions = null;
        Rooms = null;
        Guide = null;
        FigureEatDone = null;
    }

    /// <summary>Until the economy comes: energy never runs out and rewards are dropped.</summary>
    private sealed class FreeEconomy : IWorldEconomy
    {
        public bool RegisterCheckEnergry(int energy) => true;

        public void RegisterMinusEnergy(int energy)
        {
        }

        public void HarvestRewarded(Rewarded rewarded, Vector3 at)
        {
        }

        public void RegisterAddItem(ID_STORAGE storage, int item, int value)
        {
        }

        public bool CheckFull(ID_STORAGE storage) => false;

        public void CreateITEM(ID_STORAGE storage, int item, int value, Vector3 at)
        {
        }

        public string IconItemUnlock(ID_STORAGE storage, int item) => "";
    }
}
