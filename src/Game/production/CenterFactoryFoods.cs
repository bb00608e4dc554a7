namespace Tidehearth.Game.Production;

/// <summary>The manager of the food factories (hearth, cooking table).</summary>
public sealed class CenterFactoryFoods : CenterFactory<CenterFactoryFoods>
{
    public override FactoryFamily Family => FactoryFamily.Foods;

    protected override IToolFactory? Panel => CenterToolFactoryFoods.ins;
}
