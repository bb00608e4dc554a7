namespace Tidehearth.Game.Ads;

/// <summary>The reward a service grants for a watched video; the game pays its own gifts and only notes it.</summary>
public readonly record struct AdvertReward(string Kind, double Amount);
