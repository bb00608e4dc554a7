namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A reward: piles always granted, bonuses each granted by chance.</summary>
public sealed record Rewarded
{
    public IReadOnlyList<RewardPile> rewardsPile { get; init; } = [];
    public IReadOnlyList<RewardBonus> rewardsBonus { get; init; } = [];

    /// <summary>A reward that grants nothing.</summary>
    public static Rewarded None { get; } = new();
}

/// <summary>The sure part of a reward: an item or a property, in one-unit tokens.</summary>
public sealed record RewardPile
{
    public ID_REWARD idReward { get; init; }
    /// <summary>Which property, for a property reward.</summary>
    public ID_PROPERTY idProperty { get; init; }
    /// <summary>Which item, for an item reward.</summary>
    public ID_STORAGE idStorage { get; init; }
    public int idItem { get; init; }
    public int Quantity { get; init; }
}

/// <summary>The chance part of a reward, granted when a uniform draw falls below RateAppear / 100.</summary>
public sealed record RewardBonus
{
    /// <summary>Chance in percent.</summary>
    public int RateAppear { get; init; }
    public ID_REWARD idReward { get; init; }
    public ID_PROPERTY idProperty { get; init; }
    public ID_STORAGE idStorage { get; init; }
    public int idItem { get; init; }
    public int Quantity { get; init; }
}
