using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// A toilet or a shower on the island: counts the family's visits under a reward bubble, wears out while it
/// serves, and on a tap opens its repair or its next stage. It is moved like any building.
/// </summary>
public sealed class Room : NormalTouchHadle
{
    public const string UseRoomKey = "UseRoom";

    public ID_ROOM idRoom;

    /// <summary>Uses since the last pick-up.</summary>
    public int numberUseRoomNow;

    /// <summary>Uses allowed before the reward must be picked up; 0 while the room does not serve.</summary>
    public int maxNumberUseRoom;

    /// <summary>The room's type when it started: broken, a stage to build, or serving.</summary>
    public ID_TYPE_UPGRADE typeUpgrade;

    /// <summary>The shower's running water, driven by the boolean "UseRoom".</summary>
    public Animator? AniRoom;

    /// <summary>The reward bubble, shown while uses wait to be picked up.</summary>
    public Actor? ItemLive;

    /// <summary>Shows uses + "/" + maximum.</summary>
    public Label? QuantityUseRoomText;

    /// <summary>Seconds of service left before the room breaks, while it serves.</summary>
    public int TimeLiveBroken;

    private Routine? wear;

    public Actor RoomLive => FieldLive;

    private string LiveKey => SaveKey.Of("TimeLiveBrokenRoom", (int)idRoom);

    private string StampKey => SaveKey.Of("TimeRealLastBrokenRoom", (int)idRoom);

    private static CenterRooms Rooms => CenterRooms.ins!;

    protected override float StartZ => -0.5f;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (SaveKey.Of("PossitionXRoom", (int)idRoom), SaveKey.Of("PossitionYRoom", (int)idRoom), SaveKey.Of("PossitionZRoom", (int)idRoom));

    // A room takes no part in the tutorial: a tap during it says nothing.
    protected override void OnGuideTap(Vector2 pointer)
    {
    }

    /// <summary>A restored or replaced room: its cells, then its service.</summary>
    public new void InitData()
    {
        base.InitData();
        StartService();
    }

    /// <summary>
    /// Serves when the room is neither broken nor waiting for a stage: the use maximum, the shower's water and
    /// the wear countdown, resumed from its keys (or full when there are none). A room whose time ran out while
    /// the game was closed breaks at once.
    /// </summary>
    public void StartService()
    {
        StopRoutine(wear);
        wear = null;
        typeUpgrade = Rooms.RoomTypeUseNow(idRoom);
        numberUseRoomNow = Rooms.Live(idRoom).NumberUseRoomNow;
        maxNumberUseRoom = 0;
        ShowUses();
        if (typeUpgrade != ID_TYPE_UPGRADE.Normal || CenterRooms.Data(idRoom) is not { } data)
            return;
        if (idRoom == ID_ROOM.SHOWER)
            AniRoom = RoomLive.Get<Animator>();
        maxNumberUseRoom = data.MaxNumberUseRoom;
        ShowUses();
        var prefs = Host.Preferences;
        int left;
        if (prefs.HasKey(LiveKey))
        {
            left = prefs.GetInt(LiveKey) - GameTime.Elapsed(Host, StampKey);
            if (left <= 0)
            {
                WornOut();
                return;
            }
        }
        else
        {
            left = data.TimeBroken;
            SaveWear(left);
        }
        TimeLiveBroken = left;
        wear = StartRoutine(Wear());
    }

    private IEnumerator<Wait> Wear()
    {
        while (TimeLiveBroken > 0)
        {
            yield return Wait.Seconds(1f);
            TimeLiveBroken--;
            SaveWear(TimeLiveBroken);
        }
        wear = null;
        WornOut();
    }

    private void SaveWear(int left)
    {
        Host.Preferences.SetInt(LiveKey, left);
        GameTime.SaveStamp(Host, StampKey);
    }

    /// <summary>Breaks: a move under way is put back first, so the broken room stands on the old cells.</summary>
    private void WornOut()
    {
        if (b_move)
            CancelMove();
        PFO.ResetNode();
        Host.Preferences.DeleteKey(LiveKey);
        Rooms.RegisterRoomBroken(idRoom);
    }

    public void FigureStartUseRoom()
    {
        if (idRoom == ID_ROOM.SHOWER)
            AniRoom?.SetBool(UseRoomKey, true);
    }

    /// <summary>A figure left; the use counts only while the room serves.</summary>
    public void FigureUseRoomDone(bool counts = true)
    {
        if (idRoom == ID_ROOM.SHOWER)
            AniRoom?.SetBool(UseRoomKey, false);
        if (!counts || typeUpgrade != ID_TYPE_UPGRADE.Normal)
            return;
        numberUseRoomNow++;
        Rooms.SaveUses(idRoom, numberUseRoomNow);
        ShowUses();
    }

    public bool CheckNumberUse() => numberUseRoomNow < maxNumberUseRoom;

    public NodeMove[] GetNodeMoveUseRoom() => PFO.WorkSpots;

    /// <summary>The bubble's tap: the reward of one use, times the uses, then the count starts again.</summary>
    public void HarvestItem()
    {
        if (numberUseRoomNow <= 0 || CenterRooms.Data(idRoom) is not { } data)
            return;
        int uses = numberUseRoomNow;
        var reward = data.rewardedUseRoom with
        {
            rewardsPile = data.rewardedUseRoom.rewardsPile.Select(p => p with { Quantity = p.Quantity * uses }).ToList(),
        };
        var at = ItemLive?.Position ?? Actor.Position;
        CenterGame.ins?.HarvestRewarded(reward, at);
        numberUseRoomNow = 0;
        Rooms.SaveUses(idRoom, 0);
        ShowUses();
    }

    private void ShowUses()
    {
        int max = Math.Max(maxNumberUseRoom, CenterRooms.Data(idRoom)?.MaxNumberUseRoom ?? 0);
        if (QuantityUseRoomText is not null)
            QuantityUseRoomText.Text = string.Create(CultureInfo.InvariantCulture, $"{numberUseRoomNow}/{max}");
        ItemLive?.SetActive(numberUseRoomNow > 0 && !b_bought);
    }

    protected override void OnTap(Vector2 pointer)
    {
        switch (Rooms.RoomTypeUseNow(idRoom))
        {
            case ID_TYPE_UPGRADE.FixesBroken:
                MapTouch.Lock();
                Rooms.RegisterFixesRoom(idRoom, CancelFixes, FixesSuccess);
                break;
            case ID_TYPE_UPGRADE.Building:
                if (Rooms.Live(idRoom).Upgrade.IsOpen)
                {
                    MapTouch.Lock();
                    Rooms.RegisterUpgradeRoom(idRoom, CancelUpgrade, UpgradeSuccess);
                    break;
                }
                Toast.Show(ID_VOCABULARY.REQUIRESHIGHERLEVEL, pointer);
                break;
        }
    }

    public void CancelUpgrade() => MapTouch.Unlock();

    public void CancelFixes() => MapTouch.Unlock();

    public void UpgradeSuccess()
    {
        MapTouch.Unlock();
        PFO.ResetNode();
        Rooms.UpgradeRoom(idRoom);
    }

    public void FixesSuccess()
    {
        MapTouch.Unlock();
        PFO.ResetNode();
        Rooms.FixesRoom(idRoom);
    }
}
