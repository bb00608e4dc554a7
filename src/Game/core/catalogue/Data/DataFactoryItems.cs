namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Item factory kinds, index ID_FACTORY_ITEM.</summary>
public sealed record DataFactoryItems
{
    public IReadOnlyList<DataFactoryItem> Data { get; init; } = [];
}

/// <summary>An item factory kind.</summary>
public sealed record DataFactoryItem : DataFactoryKind
{
    /// <summary>Its recipes.</summary>
    public IReadOnlyList<DataItemFactory> DataProducts { get; init; } = [];
}

/// <summary>An item recipe.</summary>
public sealed record DataItemFactory : DataRecipe
{
    public ID_STORAGE ID_STORAGE { get; init; }
    public int ID_ITEM { get; init; }
}
