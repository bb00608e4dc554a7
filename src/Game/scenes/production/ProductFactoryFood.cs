namespace Tidehearth.Game.Scenes;

/// <summary>A recipe's button in the food manufacture panel.</summary>
public sealed class ProductFactoryFood : ProductFactoryButton;
