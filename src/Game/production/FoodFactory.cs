namespace Tidehearth.Game.Production;

/// <summary>A food factory on the island: a hearth or a cooking table.</summary>
public sealed class FoodFactory : FactoryBuilding
{
    public override IFactoryManager Manager => CenterFactoryFoods.ins!;

    public override IToolFactory Panel => CenterToolFactoryFoods.ins!;

    public void UpgradeCancel() => OnUpgradeCancel();
}
