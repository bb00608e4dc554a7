/*
 * Decides when a storage's fill badge shows, in which look and for how long. ApearCapacityNoPupUp
 * runs after a change of load or capacity and moves the badge between hidden, shown for a time,
 * and full. The state lives on the badge itself: blFull, plus blIETimeApearRun with the
 * IETimeApear routine that will hide it.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

public sealed partial class ManagerStorage
{
    /// <summary>A badge shows for this long after a change while its storage is below the threshold, s.</summary>
    public const float BadgeSeconds = 10f;

    /// <summary>At this share of the capacity the badge turns full and stays.</summary>
    public const double FullShare = 0.8;

    public CapacityNoPopup[] capacityNoPopups = [];

    /// <summary>Shows a storage's badge after a change of its load or capacity (see the fields for the rules).</summary>
    public void ApearCapacityNoPupUp(int i)
    {
        if (i < 0 || i >= capacityNoPopups.Length || i >= storageLives.Length)
            return;
        var badge = capacityNoPopups[i];
        var live = storageLives[i];
        if (badge.CapacityText is not null)
            badge.CapacityText.Text = Number(live.Capacity) + "/" + Number(live.MAX_Capacity);
        if (badge.ContentImage is not null)
            badge.ContentImage.FillAmount = live.MAX_Capacity <= 0 ? 1f : Math.Clamp((float)live.Capacity / live.MAX_Capacity, 0f, 1f);
        // With a capacity of 50 the badge turns full at 40. A capacity of zero also counts as
        // full, in step with the fill of 1 above.
        bool atThreshold = live.Capacity >= FullShare * live.MAX_Capacity;
        var sprites = ManagerData.ins?.InGames;
        if (badge.blFull)
        {
            if (atThreshold)
                return;
            badge.blFull = false;
            SetBadgeSprite(badge, sprites?.Content_Storage_Normal);
            badge.blIETimeApearRun = true;
            // The full badge is already on screen with no timer running, so a new timer is enough.
            badge.IETimeApear = StartRoutine(TimeLiveApearCapacityNoPopup(badge));
            return;
        }
        if (!atThreshold)
        {
            // A further change restarts the ten seconds; otherwise the earlier routine would hide
            // the badge too soon.
            if (badge.blIETimeApearRun)
                StopRoutine(badge.IETimeApear);
            else
                badge.Capacity?.SetActive(true);
            badge.blIETimeApearRun = true;
            badge.IETimeApear = StartRoutine(TimeLiveApearCapacityNoPopup(badge));
            return;
        }
        badge.blFull = true;
        SetBadgeSprite(badge, sprites?.Content_Storage_Full);
        if (badge.blIETimeApearRun)
        {
            // Left running, the timer would hide the full badge.
            StopRoutine(badge.IETimeApear);
            badge.blIETimeApearRun = false;
        }
        badge.Capacity?.SetActive(true);
    }

    private static void SetBadgeSprite(CapacityNoPopup badge, string? sprite)
    {
        if (badge.Capacity?.Get<Image>() is { } image && !string.IsNullOrEmpty(sprite))
            image.Sprite = sprite;
    }

    private static IEnumerator<Wait> TimeLiveApearCapacityNoPopup(CapacityNoPopup badge)
    {
        yield return Wait.Seconds(BadgeSeconds);
        // Cleared so that the next change shows the badge again.
        badge.blIETimeApearRun = false;
        badge.Capacity?.SetActive(false);
    }
}
