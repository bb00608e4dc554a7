namespace Tidehearth.Game.Scenes;

/// <summary>A recipe's button in the item manufacture panel.</summary>
public sealed class ProductFactoryItem : ProductFactoryButton;
