namespace Tidehearth.Game.Production;

/// <summary>An item factory on the island, from the loom to the tannery.</summary>
public sealed class ItemFactory : FactoryBuilding
{
    public override IFactoryManager Manager => CenterFactoryItems.ins!;

    public override IToolFactory Panel => CenterToolFactoryItems.ins!;

    public void CancelUpgrade() => OnUpgradeCancel();
}
