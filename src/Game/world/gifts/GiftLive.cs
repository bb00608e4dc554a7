using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>
/// One gift pile as the manager keeps it: where it stands and what it holds. Tokens in flight hold the pile
/// itself, not its number, so that piles emptied or renumbered meanwhile never get the wrong goods.
/// </summary>
public sealed class GiftLive : Core.IGiftPile
{
    public required ID_GIFT kind;
    public required Gift giftLive;
    public required NodeMap nodeLive;
    public readonly List<DateItemGift> Item = [];

    public int NumberOfItem => Item.Count;

    public Actor GiftWordLive => giftLive.Actor;

    /// <summary>The pile is still on the island (not emptied).</summary>
    public bool Standing { get; internal set; } = true;

    /// <summary>Where tokens land: half a unit above the pile's corner.</summary>
    public Vector3 DropPoint => new(nodeLive.m_Possition.X, nodeLive.m_Possition.Y + 0.5f, 0);

    /// <summary>Sends goods flying from a world point to this pile.</summary>
    public void Launch(Vector3 from, ID_STORAGE storage, int item, int amount) =>
        ItemOfWords.Create(giftLive.Host, from, this, storage, item, amount);

    /// <summary>Adds goods at once, with no flight.</summary>
    public void Receive(ID_STORAGE storage, int item, int amount) => CenterGift.ins?.RegisterAddItem(this, storage, item, amount);
}
