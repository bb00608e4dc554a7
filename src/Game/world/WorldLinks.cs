using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>
/// What the island's map objects ask of the economy: energy for work hits, rewards, storage. The economy
/// fills it in when it starts; until then work is free and rewards go nowhere.
/// </summary>
public interface IWorldEconomy
{
    /// <summary>Whether the player holds at least this much energy.</summary>
    bool RegisterCheckEnergry(int energy);

    void RegisterMinusEnergy(int energy);

    /// <summary>Grants a reward as tokens flying from a world point; full wood and stone go to gift piles.</summary>
    void HarvestRewarded(Rewarded rewarded, Vector3 at);

    /// <summary>Adds units to storage at once.</summary>
    void RegisterAddItem(ID_STORAGE storage, int item, int value);

    bool CheckFull(ID_STORAGE storage);

    /// <summary>Sends units to storage as tokens from a world point, with no capacity test.</summary>
    void CreateITEM(ID_STORAGE storage, int item, int value, Vector3 at);

    string IconItemUnlock(ID_STORAGE storage, int item);
}

/// <summary>What the island's map objects report to the missions.</summary>
public interface IWorldMissions
{
    void UpdateMission(ID_WILD idWild);

    void UpdateMission(ID_REMMENT idRemment);
}

/// <summary>The toilets and showers, as the family uses them.</summary>
public interface IFamilyRooms
{
    /// <summary>Reserves the room for one figure; false when it cannot be used now.</summary>
    bool RegisterUseRoom(ID_ROOM room);

    NodeMove[] GetNodeMoveUseRoom(ID_ROOM room);

    void FigureStartUseRoom(ID_ROOM room);

    void FigureUseRoonFinish(ID_ROOM room);

    /// <summary>A reservation given back unused: the figure found no way to the room.</summary>
    void CancelUseRoom(ID_ROOM room);
}

/// <summary>The tutorial, as the wilds see it.</summary>
public interface IWorldGuide
{
    /// <summary>A tutorial step is running.</summary>
    bool Running { get; }

    /// <summary>The step's target was tapped.</summary>
    void GuideProcessing();

    /// <summary>The step's action was done.</summary>
    void GuideDone();
}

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
