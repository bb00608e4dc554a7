/*
 * Maps mission records, buttons, finished missions and their counts to preference keys built from
 * a name and an index. Registration writes a whole record once, and later progress rewrites single
 * keys under the same names. At load, InitData uses the saved counts to decide how many records to
 * read, then Fill adds the reward and tasks that are not stored here. Writing and reading must
 * therefore agree on every key name and on the fields of each kind.
 */
namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    /// <summary>Writes every key of record i of its kind, as the record now stands.</summary>
    private void SaveRecord(ID_TYPE_MISSION kind, int i)
    {
        // The record must already be in its kind's list, and its position there becomes part of
        // every key.
        var m = List(kind)[i];
        string p = MissionKinds.Prefix(kind);
        Prefs.SetInt(Core.SaveKey.Of(p + "idButton", i), m.idButton);
        Prefs.SetInt(Core.SaveKey.Of(p + "status", i), m.status);
        Prefs.SetInt(Core.SaveKey.Of(p + "idSuccess", i), m.idSuccess);
        // Enums are stored as their numbers, so renumbering a member changes what existing saves
        // mean.
        Prefs.SetInt(Core.SaveKey.Of(p + "idRegister", i), (int)m.idRegisterMission);
        switch (kind)
        {
            case ID_TYPE_MISSION.BUILD:
                Prefs.SetInt(Core.SaveKey.Of(p + "idShop", i), (int)m.register_IdShop);
                Prefs.SetInt(Core.SaveKey.Of(p + "idBuilding", i), m.registerIdBuilding);
                Prefs.SetInt(Core.SaveKey.Of(p + "totalBuildUp", i), m.requestBuildUp);
                // The build counter uses one index, while the progress of tasks uses two, record
                // and task. UpdateMission rewrites this same key after each matching building.
                Prefs.SetInt(Core.SaveKey.Of(p + "process", i), m.processBuildingUp);
                break;
            case ID_TYPE_MISSION.UPGRADE:
                Prefs.SetInt(Core.SaveKey.Of(p + "idTypeUpgrade", i), (int)m.idTypeUpgrade);
                Prefs.SetInt(Core.SaveKey.Of(p + "idBuilding", i), m.registerIdBuilding);
                Prefs.SetInt(Core.SaveKey.Of(p + "stageUpgrade", i), m.stageUpgrade);
                Prefs.SetInt(Core.SaveKey.Of(p + "stageIngredient", i), m.stageIngredient);
                Prefs.SetInt(Core.SaveKey.Of(p + "totalIngredient", i), m.totalIngredient);
                break;
            case ID_TYPE_MISSION.MANUFACTURE or ID_TYPE_MISSION.HARVEST_MANUFACTURE:
                // Only the building is stored; the product and the requested amount come from the
                // registrar through Fill.
                Prefs.SetInt(Core.SaveKey.Of(p + "registerBuilding", i), m.registerIdBuilding);
                break;
            default:
                if (MissionKinds.SavesTaskProgress(kind))
                    for (int j = 0; j < m.processMission.Count; j++)
                        SaveTaskProgress(kind, i, j);
                break;
        }
    }

    /// <summary>
    /// Stores the count alone, not the request or the target. Task 1 of record 2 is keyed by the
    /// pair 2, 1, so a report can save one task without rewriting the record.
    /// </summary>
    private void SaveTaskProgress(ID_TYPE_MISSION kind, int i, int j) =>
        Prefs.SetInt(Core.SaveKey.Of(MissionKinds.Prefix(kind) + "process", i, j), List(kind)[i].processMission[j].Process);

    /// <summary>
    /// Returns a record that is not yet listed or filled; InitData does both next. A field added to
    /// SaveRecord needs its counterpart here, or it is lost at load.
    /// </summary>
    private MissionLive LoadRecord(ID_TYPE_MISSION kind, int i)
    {
        string p = MissionKinds.Prefix(kind);
        var m = new MissionLive(kind)
        {
            idButton = Prefs.GetInt(Core.SaveKey.Of(p + "idButton", i)),
            status = Prefs.GetInt(Core.SaveKey.Of(p + "status", i)),
            idSuccess = Prefs.GetInt(Core.SaveKey.Of(p + "idSuccess", i)),
            idRegisterMission = (ID_REGISTER_MISSION)Prefs.GetInt(Core.SaveKey.Of(p + "idRegister", i)),
        };
        switch (kind)
        {
            case ID_TYPE_MISSION.BUILD:
                m.register_IdShop = (ID_SHOP)Prefs.GetInt(Core.SaveKey.Of(p + "idShop", i));
                m.registerIdBuilding = Prefs.GetInt(Core.SaveKey.Of(p + "idBuilding", i));
                m.requestBuildUp = Prefs.GetInt(Core.SaveKey.Of(p + "totalBuildUp", i));
                m.processBuildingUp = Prefs.GetInt(Core.SaveKey.Of(p + "process", i));
                break;
            case ID_TYPE_MISSION.UPGRADE:
                m.idTypeUpgrade = (ID_TYPE_UPGRADE)Prefs.GetInt(Core.SaveKey.Of(p + "idTypeUpgrade", i));
                m.registerIdBuilding = Prefs.GetInt(Core.SaveKey.Of(p + "idBuilding", i));
                m.stageUpgrade = Prefs.GetInt(Core.SaveKey.Of(p + "stageUpgrade", i));
                m.stageIngredient = Prefs.GetInt(Core.SaveKey.Of(p + "stageIngredient", i));
                m.totalIngredient = Prefs.GetInt(Core.SaveKey.Of(p + "totalIngredient", i));
                break;
            case ID_TYPE_MISSION.MANUFACTURE or ID_TYPE_MISSION.HARVEST_MANUFACTURE:
                m.registerIdBuilding = Prefs.GetInt(Core.SaveKey.Of(p + "registerBuilding", i));
                break;
            default:
                if (MissionKinds.SavesTaskProgress(kind))
                    // The number of tasks comes from the registrar; read progress for as many as could be saved.
                    for (int j = 0; Prefs.HasKey(Core.SaveKey.Of(p + "process", i, j)); j++)
                        m.processMission.Add(new MissionTask { Process = Prefs.GetInt(Core.SaveKey.Of(p + "process", i, j)) });
                break;
        }
        return m;
    }

    /// <summary>
    /// Stores the record's index within its kind, so entries whose position or record index shifts
    /// must be saved again.
    /// </summary>
    private void SaveButton(int b)
    {
        Prefs.SetInt(Core.SaveKey.Of("ButtonMission_idMission", b), ButtonMissions[b].idMission);
        Prefs.SetInt(Core.SaveKey.Of("ButtonMission_idTypeMission", b), (int)ButtonMissions[b].idTypeMission);
    }

    /// <summary>
    /// Writes the entry but not the queue's length, which RegisterSuccessMission stores right
    /// after.
    /// </summary>
    private void SaveSuccess(int s)
    {
        Prefs.SetInt(Core.SaveKey.Of("TypeMissionSuccess", s), (int)MissionSuccesses[s].idTypeMission);
        Prefs.SetInt(Core.SaveKey.Of("IdMissionSuccess", s), MissionSuccesses[s].idMission);
    }

    /// <summary>
    /// Call it once the button and record are listed, since the totals are taken from the lists.
    /// InitData reads no record at or beyond the saved count, so a record left out of it would not
    /// come back.
    /// </summary>
    private void SaveCounts(ID_TYPE_MISSION kind)
    {
        totalMission = totalButtonMissionLive = ButtonMissions.Count;
        Prefs.SetInt(TotalButtonMissionKey, totalButtonMissionLive);
        Prefs.SetInt(MissionKinds.CountKey(kind), List(kind).Count);
        Prefs.SetInt(TotalMissionKey, totalMission);
    }
}
