/*
 * Serves as the job behind the field's HitQueue, which StartWork creates with this field as its
 * IHitJob. Hits update the bubble and the saved energy, and the clearing hit ends in
 * HarvestOfCrops, which empties the bed and pays the reward.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class Field
{
    public bool JobAlive => !Actor.IsDestroyed && !Actor.DestroyPending && status == FieldStatus.Ripe;

    public Vector3 JobPosition => Actor.Position;

    public NodeMove[] JobSpots => PFO.WorkSpots;

    public string JobTool => HarvestTool;

    public void OnHit()
    {
        UpdateBubble();
        // InitData hands this value to StartWork, so a half-harvested crop resumes with the work
        // it had left.
        Host.Preferences.SetInt(Key("EnergyLiveOfFields"), m_energyLive);
    }

    public void OnQueueDone()
    {
        // A selected field keeps its bubble, since further taps can still queue hits.
        if (!b_activeBorder)
            DestroyEnergyBubble();
    }

    public void OnCleared()
    {
        DestroyEnergyBubble();
        if (b_activeBorder)
        {
            b_activeBorder = false;
            MapTouch.RemoveOwnActionTouch(dismiss);
        }
        HarvestOfCrops();
    }

    /// <summary>The last hit: the bed is empty again and the crop's reward flies off it.</summary>
    private void HarvestOfCrops()
    {
        int seed = m_IdOfSeeds;
        var reward = Seed?.RewardedHavest ?? Rewarded.None;
        status = FieldStatus.Empty;
        Host.Preferences.SetInt(Key("StatusOfFields"), (int)status);
        ShowCrop(null);
        // Makes the next ripe crop go through FindPath again before a tap can queue a hit.
        b_path = false;
        WorldLinks.Economy.HarvestRewarded(reward, FieldLive.Position);
        CenterMission.ins?.UpdateMission(new DataSuccessMissionHarvestManufacture(ID_REGISTER_MISSION.TOOL_CROP, (int)idCrop, seed));
    }

    private void UpdateBubble() => energyHandle?.UpdateEnergy(m_energyLive, m_energyUseLive);

    private void DestroyEnergyBubble()
    {
        EnergyCreate?.Destroy();
        EnergyCreate = null;
        energyHandle = null;
    }
}
