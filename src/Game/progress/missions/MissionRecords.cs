namespace Tidehearth.Game.Progress;

/// <summary>A new mission of kind BUILD: take a number of one shop product.</summary>
public readonly record struct DataRegisterMissionBuildUp(ID_REGISTER_MISSION idRegisterMission, ID_SHOP idShop, int idBuilding, int totalBuildUp);

/// <summary>A new mission of kind UPGRADE: finish one ingredient stage of a building's upgrade.</summary>
public readonly record struct DataRegisterMissionUpgradeBuilding(ID_REGISTER_MISSION idRegisterMision, ID_TYPE_UPGRADE idTypeUpgrade, int idBuilding, int stageUpgrade, int stageIngredient, int totalIngredient);

/// <summary>A new mission of kind NEED_ITEM, its tasks given by the registrar's current step.</summary>
public readonly record struct DataRegisterMissionNeedItem(ID_REGISTER_MISSION idRegisterMission);

/// <summary>A new mission of kind HARVEST_ITEM.</summary>
public readonly record struct DataRegisterMissionHarvestItem(ID_REGISTER_MISSION idRegisterMission);

/// <summary>A new mission of kind MANUFACTURE, for a factory or crop kind.</summary>
public readonly record struct DataRegisterMissionManufacture(ID_REGISTER_MISSION idRegisterMission, int registerIdBuilding);

/// <summary>A new mission of kind HARVEST_MANUFACTURE.</summary>
public readonly record struct DataRegisterMissionHarvestManufacture(ID_REGISTER_MISSION idRegisterMission, int registerIdBuilding);

/// <summary>A new mission of kind DESTROY_WILD; the step number is for the registrar's own use.</summary>
public readonly record struct DataRegisterMissionDestroyWildComplete(ID_REGISTER_MISSION idRegisterMission, int register_Process);

/// <summary>A new mission of kind DESTROY_REMMENTWILD.</summary>
public readonly record struct DataRegisterMissionDestroyWildRemment(ID_REGISTER_MISSION idRegisterMission, int register_Process);

/// <summary>A purchase from the shop.</summary>
public readonly record struct DataSuccessMissionBuildUp(ID_REGISTER_MISSION idRegisterMission, ID_SHOP idShop, int idBuilding, int totalBuildedUp);

/// <summary>A finished ingredient stage of a building's upgrade.</summary>
public readonly record struct DataSuccessMissionUpgradeBuilding(ID_REGISTER_MISSION idRegisterMission, int idBuilding, int lvlUpgrade, int lvlIngredient);

/// <summary>A production (or planting) started.</summary>
public readonly record struct DataSuccessMissionManufacture(ID_REGISTER_MISSION idRegisterMission, int idBuilding, int idManufacture);

/// <summary>A product (or crop) harvested.</summary>
public readonly record struct DataSuccessMissionHarvestManufacture(ID_REGISTER_MISSION idRegisterMission, int idBuilding, int idManufacture);

/// <summary>One entry of the queue of finished missions waiting to be collected.</summary>
public readonly record struct DataMissionSuccess(ID_TYPE_MISSION idTypeMission, int idMission);
