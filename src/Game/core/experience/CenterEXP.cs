using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>Experience and the level: the HUD's star and bar, their save, and the level-up (its popup in the other half).</summary>
public sealed partial class CenterEXP : Manager<CenterEXP>
{
    public const string ExpKey = "EXPNOW";
    public const string LevelKey = "LEVELNOW";

    public int EXP_NOW;
    public int EXP_MAX;

    /// <summary>The level index, counted from 0; the HUD shows it plus one.</summary>
    public int LEVEL_NOW;

    public Label? EXP_Text;
    public Label? Level_Text;
    public Image? EXP_Content_Image;

    /// <summary>Where experience tokens arrive.</summary>
    public Widget? Point_Star;

    /// <summary>Experience needed at each level index; the catalogue's table unless a scene sets its own.</summary>
    public IReadOnlyList<int> MaxEXP_20Level = [];

    /// <summary>Shows the interstitial advertisement of a level-up, once advertising exists.</summary>
    public Action? ShowInterstitial { get; set; }

    /// <summary>At the last level there is no next one: the bar stays full.</summary>
    public bool AtLastLevel => LEVEL_NOW + 1 >= MaxEXP_20Level.Count;

    public void InitData(bool haskey)
    {
        if (MaxEXP_20Level.Count == 0 && ManagerData.ins is { } data)
            MaxEXP_20Level = data.Catalogue.MaxEXP_20Level;
        var prefs = Host.Preferences;
        if (haskey)
        {
            EXP_NOW = prefs.GetInt(ExpKey);
            LEVEL_NOW = prefs.GetInt(LevelKey);
            // A level past the last (a save edited by hand) is brought to the last, and saved so.
            if (MaxEXP_20Level.Count > 0 && (LEVEL_NOW < 0 || LEVEL_NOW >= MaxEXP_20Level.Count))
            {
                LEVEL_NOW = Math.Clamp(LEVEL_NOW, 0, MaxEXP_20Level.Count - 1);
                prefs.SetInt(LevelKey, LEVEL_NOW);
            }
        }
        else
        {
            EXP_NOW = 0;
            LEVEL_NOW = 0;
        }
        EXP_MAX = Needed(LEVEL_NOW);
        SetUIEXPInterface();
        if (!haskey)
            SaveData();
        ResetPopup();
    }

    private int Needed(int level) =>
        MaxEXP_20Level.Count == 0 ? 0 : MaxEXP_20Level[Math.Clamp(level, 0, MaxEXP_20Level.Count - 1)];

    public void SetUIEXPInterface()
    {
        if (EXP_Text is not null)
            EXP_Text.Text = string.Create(CultureInfo.InvariantCulture, $"{EXP_NOW}/{EXP_MAX}");
        if (EXP_Content_Image is not null)
            EXP_Content_Image.FillAmount = Fill;
        if (Level_Text is not null)
            Level_Text.Text = (LEVEL_NOW + 1).ToString(CultureInfo.InvariantCulture);
    }

    private float Fill => EXP_MAX <= 0 ? 1f : Math.Clamp((float)EXP_NOW / EXP_MAX, 0f, 1f);

    public void SaveData()
    {
        Host.Preferences.SetInt(ExpKey, EXP_NOW);
        Host.Preferences.SetInt(LevelKey, LEVEL_NOW);
    }

    /// <summary>The credit of an experience token: the token goes, the unit counts, the interstitial may show.</summary>
    public void ReceiveStar(int value, Actor star)
    {
        star.Destroy();
        Receive(value, interstitial: true);
    }

    public void ReceiveStar(int value) => Receive(value, interstitial: false);

    /// <summary>Adds experience; crossing the need raises the level by one at once, unlocks and all.</summary>
    private void Receive(int value, bool interstitial)
    {
        EXP_NOW += value;
        if (EXP_NOW >= EXP_MAX)
        {
            if (AtLastLevel)
            {
                EXP_NOW = EXP_MAX;
            }
            else
            {
                if (interstitial)
                    ShowInterstitial?.Invoke();
                EXP_NOW -= EXP_MAX;
                LEVEL_NOW += 1;
                EXP_MAX = Needed(LEVEL_NOW);
                LevelUp();
            }
        }
        SaveData();
        SetUIEXPInterface();
    }

    /// <summary>One level up at once, experience kept (a scene's test button).</summary>
    public void UplevelHand()
    {
        if (AtLastLevel)
            return;
        ShowInterstitial?.Invoke();
        LEVEL_NOW += 1;
        EXP_MAX = Needed(LEVEL_NOW);
        LevelUp();
        SaveData();
        SetUIEXPInterface();
    }

    /// <summary>The unlock test of every other manager: the level index has reached it.</summary>
    public bool CheckLevel(int value) => LEVEL_NOW >= value;

    /// <summary>The level star's point on screen, in pixels.</summary>
    public Vector2 GetPointStar() => Point_Star?.ScreenRect.Center ?? Vector2.Zero;

    /// <summary>
    /// Tells every manager that reacts to levels, in the fan-out's order; a manager joins by implementing
    /// <see cref="ILevelUpListener"/>. Then the popup shows the level, or waits for the one on screen.
    /// </summary>
    public void LevelUp()
    {
        var popup = new PendingLevelUp(LEVEL_NOW);
        collecting = popup;
        try
        {
            foreach (var listener in Host.FindAll<ILevelUpListener>().OrderBy(l => l.Order).ToList())
                listener.LevelUpCheckUnlock(LEVEL_NOW);
        }
        finally
        {
            collecting = null;
        }
        waiting.Enqueue(popup);
        if (!popupUp)
            ShowNext(first: true);
    }
}
