namespace Tidehearth.Game.Ads;

/// <summary>What an advert earned: an amount in millionths of the currency, and the currency's code.</summary>
public readonly record struct AdvertPayment(long Amount, string CurrencyCode);
