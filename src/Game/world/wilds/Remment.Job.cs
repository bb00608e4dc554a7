/*
 * Carries out what the hit queue reports back to a clearing stage, and gives it the spots, tool
 * and position of the job. OnHit pays the reward, plays the effects and saves the energy left;
 * OnCleared removes the stage's traces and hands over to its wild; CancelUseEnergy drops the
 * selection.
 */
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

public sealed partial class Remment
{
    public bool JobAlive => !Actor.IsDestroyed && !Actor.DestroyPending;

    public Vector3 JobPosition => Actor.Position;

    public NodeMove[] JobSpots => PFO.WorkSpots;

    public string JobTool => Tool;

    public void OnHit()
    {
        UpdateBubble();
        WorldLinks.Economy.HarvestRewarded(rewardedPerOneHit, Actor.Position);
        Shake();
        var top = Actor.Position + new Vector3(0, Math.Max(0.3f, y_Energy * 0.5f), 0);
        FlyingChip.Burst(Host, top, ChipSprite, Sorting.Renderers(ordersPro).FirstOrDefault()?.Order ?? 0);
        // Zero is not stored; OnCleared deletes the key instead.
        if (Hits.m_energyLive > 0)
            Host.Preferences.SetInt(EnergyKey, Hits.m_energyLive);
    }

    public void OnCleared()
    {
        DestroyBubble();
        if (b_activeBorder)
            MapTouch.RemoveOwnActionTouch(deselect);
        ShowBorder(false);
        // The key is made from the wild's serial, so its stages share it. Deleting it after
        // ReductionRemmants could erase the energy saved by a stage started there.
        Host.Preferences.DeleteKey(EnergyKey);
        PFO.ResetNode();
        wilds.ReductionRemmants(idRemment);
    }

    public void OnQueueDone()
    {
        if (!b_activeBorder)
            DestroyBubble();
    }

    /// <summary>From the bubble's cancel button, from the family when energy runs out, and when a tick finds none.</summary>
    public void CancelUseEnergy()
    {
        ShowBorder(false);
        if (Hits.Cancel())
        {
            energyHandle?.AppearEnergyHandle();
            UpdateBubble();
            MapTouch.RemoveOwnActionTouch(deselect);
            return;
        }
        DestroyBubble();
        MapTouch.RemoveOwnActionTouch(deselect);
    }

    private void Shake()
    {
        var visual = Visual;
        this.Animate(0.25f, Ease.Linear, t =>
        {
            // Three full swings that shrink to nothing, so the drawing ends at offset 0.
            float offset = MathF.Sin(t * MathF.PI * 6f) * 0.04f * (1f - t);
            visual.LocalPosition = new Vector3(offset, 0, 0);
        });
    }
}
