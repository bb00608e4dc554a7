namespace Tidehearth.Game.Production;

/// <summary>What a factory hands its manufacture panel: the only ways the panel acts on the factory's queue.</summary>
public sealed record DataActionToolFactory(
    Action actionCancel,
    Action actionFlash,
    Action<int> actionHarvest,
    Action<int> actionCancelMFT,
    Action<int> actionRegisterMFT);
