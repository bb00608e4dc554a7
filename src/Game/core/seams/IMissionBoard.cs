using Tidehearth.Game.Progress;
namespace Tidehearth.Game.Core;

/// <summary>
/// What the economy asks of the missions: the mission manager implements it and hands itself to
/// <see cref="CenterGame.Missions"/>; until then the calls are skipped.
/// </summary>
public interface IMissionBoard
{
    /// <summary>Registers the upgrade mission of a building's current stage.</summary>
    void RegisterMission(DataRegisterMissionUpgradeBuilding data);

    /// <summary>Whether an upgrade mission of this registrar and building is open (registered and not yet collected).</summary>
    bool HasUpgradeMission(ID_REGISTER_MISSION registrar, int building);

    /// <summary>A stage of a building was completed.</summary>
    void UpdateMission(DataSuccessMissionUpgradeBuilding data);

    /// <summary>The stock of an item changed: need-item missions look again.</summary>
    void UpdateMission(ID_STORAGE storage, int item);

    /// <summary>Units of an item arrived: harvest-item missions count them.</summary>
    void UpdateMission(ID_STORAGE storage, int item, int value);
}
