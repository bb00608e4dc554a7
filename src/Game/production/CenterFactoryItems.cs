namespace Tidehearth.Game.Production;

/// <summary>The manager of the item factories (loom to tannery).</summary>
public sealed class CenterFactoryItems : CenterFactory<CenterFactoryItems>
{
    public override FactoryFamily Family => FactoryFamily.Items;

    protected override IToolFactory? Panel => CenterToolFactoryItems.ins;
}
