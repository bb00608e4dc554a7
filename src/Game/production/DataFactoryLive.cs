using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The live record of one factory kind: owned or not, its staged upgrade, the object on the island.</summary>
public sealed class DataFactoryLive : UpgradedLive
{
    /// <summary>Purchases of the kind; above 0 the factory is owned and placed.</summary>
    public int NumberFactoryNow;

    public FactoryBuilding? Factory;

    public bool Owned => NumberFactoryNow > 0;
}
