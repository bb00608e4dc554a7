using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Core;

public sealed partial class CenterEXP
{
    public const string keyOpenLevelUp = "LevelUp";
    public const string keyCloseLevelUp = "HideLevelUp";

    /// <summary>The icon area grows by a row at every fourth icon.</summary>
    public const float IconRowHeight = 155f;

    private readonly Queue<PendingLevelUp> waiting = new();
    private PendingLevelUp? collecting;
    private bool popupUp;
    private bool? cameraWanted;
    private float iconAreaHeight = float.NaN;
    private Routine? starRoutine, closeRoutine;

    public int NumberItemUnlock;
    public int NumberSelectItemUnlock;
    public bool b_lastStatuaCamera;
    public bool b_lastStatusUIButton;
    public string str_keyNamePopupLast = "";
    public List<ItemUnlockLive> ItemUnlock = [];

    public Label? TitleLevelUpText;
    public Widget? ContentItemLock;
    public List<Actor> Star = [];

    /// <summary>Makes one icon of the popup inside the icon area.</summary>
    public Func<Actor, ItemUnlockParts>? ItemUnlockPrefab;

    /// <summary>Whether the level-up popup is on screen (or about to close).</summary>
    public bool PopupUp => popupUp;

    /// <summary>Adds the icon of a newly unlocked thing to the popup of the level being reached.</summary>
    public void RegisterItemUnlock(string spr_ItemUnlock)
    {
        if (collecting is { } popup)
            popup.Icons.Add(spr_ItemUnlock);
        else if (popupUp)
            AddIcon(spr_ItemUnlock);
    }

    private void ShowNext(bool first)
    {
        var popup = waiting.Dequeue();
        var game = CenterGame.ins!;
        if (first)
        {
            popupUp = true;
            var camera = CenterCamera.ins;
            b_lastStatuaCamera = camera?.b_lock ?? false;
            b_lastStatusUIButton = game.b_statusInterfaceButtonUI;
            str_keyNamePopupLast = game.KeyNamePopup();
            cameraWanted = null;
            camera?.Lock();
            game.RegisterLevelUp();
            game.RegisterEventInterfaceUIProperty(false);
            game.RegisterEventInterfaceUIButton(false);
            game.SendModalTrigger(keyOpenLevelUp);
            game.BeginModal();
        }
        if (TitleLevelUpText is not null)
            TitleLevelUpText.Text = CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.LEVELUP) + " " + (popup.Level + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var icon in popup.Icons)
            AddIcon(icon);
        starRoutine = StartRoutine(ApearStar());
        if (NumberItemUnlock == 0)
            closeRoutine = StartRoutine(TimeCloseLeveUp());
    }

    private void AddIcon(string sprite)
    {
        if (ItemUnlockPrefab is null || ContentItemLock is null)
            return;
        if (float.IsNaN(iconAreaHeight))
            iconAreaHeight = ContentItemLock.Size.Y;
        int id = NumberItemUnlock;
        var parts = ItemUnlockPrefab(ContentItemLock.Actor);
        parts.Icon.Sprite = sprite;
        parts.Button.b_RealTime = true;
        parts.Button.Event = () => UIButtonItemLock(id);
        ItemUnlock.Add(new ItemUnlockLive { Ani = parts.Ani, ItemUnlock = parts.Root });
        NumberItemUnlock++;
        if (NumberItemUnlock % 4 == 0)
            ContentItemLock.Size += new System.Numerics.Vector2(0, IconRowHeight);
    }

    /// <summary>The player opened an icon; when all are open the popup closes.</summary>
    public void UIButtonItemLock(int id_ItemUnlock)
    {
        if (id_ItemUnlock < 0 || id_ItemUnlock >= ItemUnlock.Count || ItemUnlock[id_ItemUnlock].IsSelect)
            return;
        ItemUnlock[id_ItemUnlock].IsSelect = true;
        ItemUnlock[id_ItemUnlock].Ani.SetTrigger("Open");
        NumberSelectItemUnlock++;
        if (NumberSelectItemUnlock >= NumberItemUnlock && closeRoutine is not { IsRunning: true })
            closeRoutine = StartRoutine(TimeCloseLeveUp());
    }

    public IEnumerator<Wait> ApearStar()
    {
        foreach (var star in Star)
            star.SetActive(false);
        yield return Wait.Seconds(0.5f);
        foreach (var star in Star)
        {
            star.SetActive(true);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Two seconds after the last icon is opened: the next level's popup, or the game back as it was.</summary>
    public IEnumerator<Wait> TimeCloseLeveUp()
    {
        yield return Wait.Seconds(2f);
        if (waiting.Count > 0)
        {
            ResetPopup();
            ShowNext(first: false);
            yield break;
        }
        var game = CenterGame.ins!;
        var asked = game.EndModal();
        game.SendModalTrigger(keyCloseLevelUp);
        // The stars and icons go with the popup, once it has begun to leave.
        yield return Wait.Seconds(0.1f);
        ResetPopup();
        Release(asked);
    }

    /// <summary>
    /// Gives the game back: the camera and the HUD as they were before the first popup, or as asked for while
    /// it was up; the panel it covered, or the one asked for meanwhile; then the glides that arrived meanwhile.
    /// </summary>
    private void Release(ModalWaits asked)
    {
        var game = CenterGame.ins!;
        popupUp = false;
        bool keepLocked = cameraWanted ?? b_lastStatuaCamera;
        if (!keepLocked)
            CenterCamera.ins?.Unlock();
        game.RegisterLevelUpDone();
        game.RegisterEventInterfaceUIProperty(true);
        game.RegisterEventPopup(asked.Trigger ?? str_keyNamePopupLast);
        game.RegisterEventInterfaceUIButton(asked.Buttons ?? b_lastStatusUIButton);
        for (int i = 0; i < asked.GlideArrivals; i++)
            game.ActionCameraDone();
        if (waiting.Count > 0)
            ShowNext(first: true);
    }

    private void ResetPopup()
    {
        StopRoutine(starRoutine);
        foreach (var star in Star)
            star.SetActive(false);
        NumberItemUnlock = 0;
        NumberSelectItemUnlock = 0;
        foreach (var icon in ItemUnlock)
            icon.ItemUnlock.Destroy();
        ItemUnlock = [];
        if (ContentItemLock is not null && !float.IsNaN(iconAreaHeight))
            ContentItemLock.Size = new System.Numerics.Vector2(ContentItemLock.Size.X, iconAreaHeight);
    }

    /// <summary>While the popup is up the camera stays locked; an unlock asked for meanwhile waits for the end.</summary>
    protected override void LateUpdate()
    {
        if (!popupUp || CenterCamera.ins is not { } camera || camera.b_lock)
            return;
        cameraWanted = false;
        camera.Lock();
    }

    /// <summary>A level reached whose popup is still to be shown.</summary>
    private sealed class PendingLevelUp(int level)
    {
        public int Level { get; } = level;
        public List<string> Icons { get; } = [];
    }
}
