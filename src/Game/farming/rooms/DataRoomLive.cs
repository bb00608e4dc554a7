using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

/// <summary>One room kind's live state: bought or not, in service or broken, its reservation, uses and upgrade.</summary>
public sealed class DataRoomLive
{
    public RoomStatus StatusRoom;

    /// <summary>A figure holds the room; only in memory.</summary>
    public bool Reserved;

    /// <summary>The reservation was just granted: the next call for the room's spots is the grantee's.</summary>
    public bool GrantPending;

    /// <summary>Figures inside the room now.</summary>
    public int Inside;

    /// <summary>
    /// Reservations a breakdown took from figures that were not inside; each such figure is told at its next
    /// try to go, and gives its reservation back.
    /// </summary>
    public int CancelledHolds;

    /// <summary>Give-backs that answer a refusal already counted, and so must not free the room again.</summary>
    public int ExpectedGiveBacks;

    public int NumberRoomNow;

    /// <summary>Uses since the last pick-up; kept across restarts and across a change of the room's object.</summary>
    public int NumberUseRoomNow;

    public StagedUpgrade Upgrade = null!;

    public Room? room;

    /// <summary>The repair's requests while broken; none otherwise.</summary>
    public DataMetarialRequest[] RepairRequests = [];

    public bool Bought => NumberRoomNow > 0;

    /// <summary>The requests the dialog works on: the repair's while broken, else the open stage's.</summary>
    public DataMetarialRequest[] MetarialRequest => StatusRoom == RoomStatus.Broken ? RepairRequests : Upgrade.MetarialRequests;
}
