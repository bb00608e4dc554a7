using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>A recipe's button as the panel sees it.</summary>
public sealed record RecipeButton(Actor Product, Image ProductImage, Actor IconProduct, Image IconProductImage, Actor QuantityProduct, Label QuantityProductText)
{
    /// <summary>What a locked recipe shows instead of its icon; hidden at the unlock.</summary>
    public Actor? LockedLook { get; init; }
}
