/*
 * Forwards the world's economy calls to the CenterEnergy and CenterGame singletons, looked up
 * afresh on each call. While a singleton is null, commands do nothing and queries answer false or
 * an empty string.
 */
using System.Numerics;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>The island world's way into the economy: energy from the hut, rewards and items through the hub.</summary>
public sealed class EconomyLink : IWorldEconomy
{
    /// <summary>
    /// Without CenterEnergy the check fails, so a caller that asks first starts no job.
    /// </summary>
    public bool RegisterCheckEnergry(int energy) => CenterEnergy.ins?.RegisterCheckEnergry(energy) ?? false;

    public void RegisterMinusEnergy(int energy) => CenterEnergy.ins?.RegisterMinusEnergy(energy);

    public void HarvestRewarded(Rewarded rewarded, Vector3 at) => CenterGame.ins?.HarvestRewarded(rewarded, at);

    public void RegisterAddItem(ID_STORAGE storage, int item, int value) => CenterGame.ins?.RegisterAddItem(storage, item, value);

    public bool CheckFull(ID_STORAGE storage) => CenterGame.ins?.CheckFull(storage) ?? false;

    /// <summary>
    /// The item is created with the fullness check switched off, so callers that care ask CheckFull
    /// beforehand.
    /// </summary>
    public void CreateITEM(ID_STORAGE storage, int item, int value, Vector3 at) => CenterGame.ins?.CreateITEM(storage, item, value, at, blCheckFull: false);

    public string IconItemUnlock(ID_STORAGE storage, int item) => CenterGame.ins?.IconItemUnlock(storage, item) ?? "";
}
