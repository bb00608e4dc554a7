/*
 * Ties the shared manufacture panel to the item family, whose catalogue kinds and save keys it
 * then uses, and to CenterFactoryItems as its manager, null while that has no instance.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The manufacture panel of the item factories.</summary>
public sealed class CenterToolFactoryItems : CenterToolFactory<CenterToolFactoryItems>
{
    public const string keyOpenTool = "ToolFactoryItem", keyHideTool = "HideToolFactoryItem";

    public override LevelUpOrder Order => LevelUpOrder.CenterToolFactoryItems;

    public override FactoryFamily Family => FactoryFamily.Items;

    protected override IFactoryManager? FactoryManager => CenterFactoryItems.ins;
}
