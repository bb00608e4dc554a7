/*
 * Ties the shared manufacture panel to the food family, whose catalogue kinds and save keys it
 * then uses, and to CenterFactoryFoods as its manager, null while that has no instance.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The manufacture panel of the food factories.</summary>
public sealed class CenterToolFactoryFoods : CenterToolFactory<CenterToolFactoryFoods>
{
    public const string keyOpenTool = "ToolFactoryFood", keyHideTool = "HideToolFactoryFood";

    public override LevelUpOrder Order => LevelUpOrder.CenterToolFactoryFoods;

    public override FactoryFamily Family => FactoryFamily.Foods;

    protected override IFactoryManager? FactoryManager => CenterFactoryFoods.ins;
}
