namespace Tidehearth.Game.Core;

/// <summary>The upgrade mission of one building's current stage, as its owner registers it.</summary>
public sealed record DataRegisterMissionUpgradeBuilding(
    ID_REGISTER_MISSION idRegisterMision,
    ID_TYPE_UPGRADE idTypeUpgrade,
    int idBuilding,
    int stageUpgrade,
    int stageIngredient,
    int totalIngredient);

/// <summary>A completed stage of a building: the stage index after the increase, the upgrade before its roll.</summary>
public sealed record DataSuccessMissionUpgradeBuilding(
    ID_REGISTER_MISSION idRegisterMision,
    int idBuilding,
    int stageUpgrade,
    int stageIngredient);
