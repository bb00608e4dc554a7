using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>A room's look: the reward bubble with the use count over its roof, and the shower's running water.</summary>
public static class RoomDress
{
    /// <summary>The bubble's foot above the room's lowest corner.</summary>
    private static readonly Vector3 BubbleAt = new(0f, 1.65f, 0f);

    public static void Dress(Room room, DataLook look)
    {
        var (bubble, _, count) = GoodsBubble.Create<UIButtonItemRoom>(room.Actor, BubbleAt, RewardIcon(room.idRoom), counted: true);
        bubble.GetInChildren<UIButtonItemRoom>()!.ActionHarvest = room.HarvestItem;
        bubble.SetActive(false);
        room.ItemLive = bubble;
        room.QuantityUseRoomText = count;
        if (look.Overlays.Count > 0)
            RunningWater.Add(room, look.Overlays);
    }

    /// <summary>The first thing a use gives: an item's icon, or the star, gem or bolt of a property.</summary>
    private static string? RewardIcon(ID_ROOM id)
    {
        var pile = CenterRooms.Data(id)?.rewardedUseRoom.rewardsPile.FirstOrDefault();
        if (pile is null)
            return null;
        if (pile.idReward == ID_REWARD.ITEM)
            return CenterGame.ins?.IconItemUnlock(pile.idStorage, pile.idItem);
        return pile.idProperty switch
        {
            ID_PROPERTY.GEM => "icons/gem",
            ID_PROPERTY.ENERGY => "icons/energy",
            _ => "icons/exp",
        };
    }
}

/// <summary>The shower's water: its drawings take turns over the shower while someone is inside.</summary>
public sealed class RunningWater() : TakingTurns(Beat)
{
    private const float Beat = 0.25f;

    public static void Add(Room room, IReadOnlyList<string> overlays)
    {
        var look = room.RoomLive;
        var water = look.Add<RunningWater>();
        var frames = water.Frames(look, overlays);
        var main = look.Get<SpriteRenderer>()!;
        room.ordersPro = [new OrderPro(room.Actor, [new Order(0, [main]), new Order(1, frames)])];
        look.Add<Animator>().OnBool(Room.UseRoomKey, on => water.Run(on));
    }
}
