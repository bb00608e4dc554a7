namespace Tidehearth.Game.World;

/// <summary>What the island's map objects report to the missions.</summary>
public interface IWorldMissions
{
    void UpdateMission(ID_WILD idWild);

    void UpdateMission(ID_REMMENT idRemment);
}
