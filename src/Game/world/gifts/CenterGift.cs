using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>
/// The gift piles: wood and stone that came in while their storage was full wait in piles near where they came
/// from, until the player taps a pile and its storage has room.
/// </summary>
public sealed class CenterGift : Manager<CenterGift>, IGiftPiles
{
    /// <summary>How far, in cells along x and along z, a unit looks for a pile of its kind.</summary>
    public const int Reach = 9;

    public readonly DataGiftLive[] dataGift = [new(), new()];

    /// <summary>The sprite of each kind's pile.</summary>
    public static string PileSprite(ID_GIFT kind) => kind == ID_GIFT.WOOD ? "wilds/gift-wood" : "wilds/gift-stone";

    private static ManagerMaps Maps => ManagerMaps.ins!;

    public void InitData(bool haskey)
    {
        foreach (var data in dataGift)
            data.gifts.Clear();
        if (!haskey)
            return;
        var prefs = Host.Preferences;
        foreach (var kind in Enum.GetValues<ID_GIFT>())
        {
            int k = (int)kind;
            int count = prefs.GetInt(SaveKey.Of("NumberOfGift", k));
            for (int s = 0; s < count; s++)
            {
                var at = new Vector2(prefs.GetFloat(SaveKey.Of("PossitionXGift", k, s)), prefs.GetFloat(SaveKey.Of("PossitionYGift", k, s)));
                if (Maps.FindNodeInMaps(at) is not { } cell)
                    continue;
                var pile = CreatePile(kind, cell, restored: true);
                int entries = prefs.GetInt(SaveKey.Of("NumberOfTemsGift", k, s));
                for (int i = 0; i < entries; i++)
                {
                    pile.Item.Add(new DateItemGift(
                        (ID_STORAGE)prefs.GetInt(SaveKey.Of("IDStorageGift", k, s, i)),
                        prefs.GetInt(SaveKey.Of("IDItemGift", k, s, i)),
                        prefs.GetInt(SaveKey.Of("ValueItemGift", k, s, i))));
                }
            }
            // A pile that could not be placed again is dropped; the numbering stays without gaps.
            if (dataGift[k].gifts.Count != count)
                SaveAll(kind);
        }
    }

    /// <summary>The first pile of the kind within reach of the cell, else a new one on the nearest free cell.</summary>
    public GiftAvailable FindGiftNearest(ID_GIFT kind, NodeMap cell)
    {
        var piles = dataGift[(int)kind].gifts;
        for (int s = 0; s < piles.Count; s++)
        {
            var at = piles[s].nodeLive;
            if (Math.Abs(at.m_nodeX - cell.m_nodeX) <= Reach && Math.Abs(at.m_nodeZ - cell.m_nodeZ) <= Reach)
                return new GiftAvailable(s, true);
        }
        if (Maps.FindPositionWalkableNearerst(cell) is not { } free)
            return new GiftAvailable(-1, false);
        CreatePile(kind, free, restored: false);
        Host.Preferences.SetInt(SaveKey.Of("NumberOfGift", (int)kind), piles.Count);
        return new GiftAvailable(piles.Count - 1, false);
    }

    /// <summary>The pile for goods from a world point; null when the island has no room for a new one.</summary>
    public GiftLive? FindGiftNearest(ID_GIFT kind, Vector3 at)
    {
        if (Maps.FindNodeInMaps(new Vector2(at.X, at.Y)) is not { } cell)
            return null;
        var found = FindGiftNearest(kind, cell);
        return found.idGift >= 0 ? dataGift[(int)kind].gifts[found.idGift] : null;
    }

    IGiftPile? IGiftPiles.FindGiftNearest(ID_GIFT kind, Vector3 at) => FindGiftNearest(kind, at);

    public Vector3 GetPossitionGift(ID_GIFT kind, int serial) => new(dataGift[(int)kind].gifts[serial].nodeLive.m_Possition, 0);

    /// <summary>A token's goods arrive: on its own pile while that stands, otherwise straight into storage.</summary>
    public void RegisterAddItem(GiftLive pile, ID_STORAGE storage, int item, int value)
    {
        var piles = dataGift[(int)pile.kind].gifts;
        int serial = piles.IndexOf(pile);
        if (!pile.Standing || serial < 0)
        {
            WorldLinks.Economy.RegisterAddItem(storage, item, value);
            return;
        }
        var prefs = Host.Preferences;
        int k = (int)pile.kind;
        int i = pile.Item.FindIndex(e => e.idStorage == storage && e.idItem == item);
        if (i >= 0)
        {
            pile.Item[i].value += value;
            prefs.SetInt(SaveKey.Of("ValueItemGift", k, serial, i), pile.Item[i].value);
            return;
        }
        pile.Item.Add(new DateItemGift(storage, item, value));
        SaveEntry(pile.kind, serial, pile.Item.Count - 1, pile.Item[^1]);
        prefs.SetInt(SaveKey.Of("NumberOfTemsGift", k, serial), pile.Item.Count);
    }

    public void RegisterAddItem(ID_GIFT kind, int serial, ID_STORAGE storage, int item, int value, Actor? token)
    {
        token?.Destroy();
        var piles = dataGift[(int)kind].gifts;
        if (serial >= 0 && serial < piles.Count)
            RegisterAddItem(piles[serial], storage, item, value);
        else
            WorldLinks.Economy.RegisterAddItem(storage, item, value);
    }

    /// <summary>The pile's tap: its goods go to storage once the storage has room; later piles move down one number.</summary>
    public void RegisterHarvestGift(ID_GIFT kind, int serial, Vector3 pointer)
    {
        var storage = kind == ID_GIFT.WOOD ? ID_STORAGE.WOOD : ID_STORAGE.STONE;
        var piles = dataGift[(int)kind].gifts;
        if (serial < 0 || serial >= piles.Count)
            return;
        if (WorldLinks.Economy.CheckFull(storage))
        {
            Toast.Show(ID_VOCABULARY.Full, pointer);
            return;
        }
        var pile = piles[serial];
        pile.Standing = false;
        pile.giftLive.ResetNode();
        pile.GiftWordLive.Destroy();
        var at = new Vector3(pile.nodeLive.m_Possition, 0);
        foreach (var entry in pile.Item)
            WorldLinks.Economy.CreateITEM(entry.idStorage, entry.idItem, entry.value, at);
        piles.RemoveAt(serial);
        SaveAll(kind);
    }

    private GiftLive CreatePile(ID_GIFT kind, NodeMap cell, bool restored)
    {
        var actor = Actor.CreateChild("Gift " + kind);
        actor.Position = new Vector3(cell.m_Possition, 0);
        var look = new DataLook { Name = PileSprite(kind), Sprite = PileSprite(kind), sizeX = 1, sizeZ = 1 };
        var renderer = MapLook.Build(actor, look);
        var gift = actor.Add<Gift>();
        gift.idGift = kind;
        gift.Visual = renderer.Actor;
        gift.ordersPro = Sorting.Single(actor, renderer);
        var pile = new GiftLive { kind = kind, giftLive = gift, nodeLive = cell };
        dataGift[(int)kind].gifts.Add(pile);
        gift.idSerial = dataGift[(int)kind].gifts.Count - 1;
        if (restored)
            gift.InitData();
        else
            gift.InitStart();
        return pile;
    }

    /// <summary>Writes every pile of a kind under its present number.</summary>
    private void SaveAll(ID_GIFT kind)
    {
        var piles = dataGift[(int)kind].gifts;
        int k = (int)kind;
        Host.Preferences.SetInt(SaveKey.Of("NumberOfGift", k), piles.Count);
        for (int s = 0; s < piles.Count; s++)
        {
            var pile = piles[s];
            pile.giftLive.idSerial = s;
            pile.giftLive.SavePossition();
            Host.Preferences.SetInt(SaveKey.Of("NumberOfTemsGift", k, s), pile.Item.Count);
            for (int i = 0; i < pile.Item.Count; i++)
                SaveEntry(kind, s, i, pile.Item[i]);
        }
    }

    private void SaveEntry(ID_GIFT kind, int serial, int index, DateItemGift entry)
    {
        var prefs = Host.Preferences;
        int k = (int)kind;
        prefs.SetInt(SaveKey.Of("IDStorageGift", k, serial, index), (int)entry.idStorage);
        prefs.SetInt(SaveKey.Of("IDItemGift", k, serial, index), entry.idItem);
        prefs.SetInt(SaveKey.Of("ValueItemGift", k, serial, index), entry.value);
    }
}
