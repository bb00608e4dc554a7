using System.Numerics;

namespace Tidehearth.Game.Core;

/// <summary>
/// Where wood and stone go when their storage is full: the gift-pile manager implements it and hands itself to
/// <see cref="CenterGame.Gifts"/>. Without it the goods go to storage beyond its capacity.
/// </summary>
public interface IGiftPiles
{
    /// <summary>The nearest pile of a kind from the cell under a world point; a new one when none is near; none when the island has no room.</summary>
    IGiftPile? FindGiftNearest(ID_GIFT kind, Vector3 at);
}

/// <summary>One gift pile, as the token routine sees it.</summary>
public interface IGiftPile
{
    /// <summary>Sends one token of goods flying from a world point to the pile.</summary>
    void Launch(Vector3 from, ID_STORAGE storage, int item, int amount);

    /// <summary>Adds goods at once, with no flight (the player is leaving).</summary>
    void Receive(ID_STORAGE storage, int item, int amount);
}
