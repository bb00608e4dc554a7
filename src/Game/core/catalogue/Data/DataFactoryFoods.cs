namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Food factory kinds, index ID_FACTORY_FOOD.</summary>
public sealed record DataFactoryFoods
{
    public IReadOnlyList<DataFactoryFood> Data { get; init; } = [];
}

/// <summary>A food factory kind.</summary>
public sealed record DataFactoryFood : DataFactoryKind
{
    /// <summary>Its recipes.</summary>
    public IReadOnlyList<DataFoodFactory> DataFoods { get; init; } = [];
}

/// <summary>A food recipe.</summary>
public sealed record DataFoodFactory : DataRecipe
{
    /// <summary>Product item id in FOOD_PROCESS.</summary>
    public int ID_FOOD { get; init; }
}
