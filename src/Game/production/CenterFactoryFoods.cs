/*
 * Fixes the shared factory manager to the food family; loading, buying, upgrades and missions run
 * in the base class from the four values given here.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The manager of the food factories (hearth, cooking table).</summary>
public sealed class CenterFactoryFoods : CenterFactory<CenterFactoryFoods>
{
    protected override ID_TYPE_BUILDING ShopKind => ID_TYPE_BUILDING.FACTORY_FOOD;

    public override LevelUpOrder Order => LevelUpOrder.CenterFactoryFoods;

    public override FactoryFamily Family => FactoryFamily.Foods;

    protected override IToolFactory? Panel => CenterToolFactoryFoods.ins;
}
