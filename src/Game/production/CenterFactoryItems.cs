/*
 * Ties the shared factory manager to the item family, whose keys, shop kind, level-up order and
 * panel the base class reads through these overrides.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The manager of the item factories (loom to tannery).</summary>
public sealed class CenterFactoryItems : CenterFactory<CenterFactoryItems>
{
    protected override ID_TYPE_BUILDING ShopKind => ID_TYPE_BUILDING.FACTORY_ITEM;

    public override LevelUpOrder Order => LevelUpOrder.CenterFactoryItems;

    public override FactoryFamily Family => FactoryFamily.Items;

    protected override IToolFactory? Panel => CenterToolFactoryItems.ins;
}
