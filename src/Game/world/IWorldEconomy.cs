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
