using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>Gems: the count, its HUD counter and save, and the confirmation every gem purchase passes through.</summary>
public sealed partial class CenterGem : Manager<CenterGem>
{
    public const string OpenUseGem = "UseGem";
    public const string CloseUseGem = "HideUseGem";
    public const string GemKey = "NumberOfGem";
    public const int StartGems = 30;

    public int NumberOfGem_Live;
    public int NumberGemUse;
    public bool blLive;

    public Label? GEM_Text;

    /// <summary>Where gem tokens arrive.</summary>
    public Widget? Point_GEM;

    public void InitData(bool haskey)
    {
        NumberOfGem_Live = haskey ? Host.Preferences.GetInt(GemKey) : StartGems;
        SetUIInterface();
        if (!haskey)
            SaveGem();
    }

    public void SetUIInterface()
    {
        if (GEM_Text is not null)
            GEM_Text.Text = NumberOfGem_Live.ToString(CultureInfo.InvariantCulture);
    }

    public void SaveGem() => Host.Preferences.SetInt(GemKey, NumberOfGem_Live);

    public void RegisterAddGem(int value)
    {
        NumberOfGem_Live += value;
        SetUIInterface();
        SaveGem();
    }

    public void RegisterAddGem(int value, Actor item)
    {
        item.Destroy();
        RegisterAddGem(value);
    }

    /// <summary>Takes gems with no floor; callers test first.</summary>
    public void RegisterMinusGem(int value)
    {
        NumberOfGem_Live -= value;
        SetUIInterface();
        SaveGem();
    }

    public void RegisterMinusGem(int value, Actor item)
    {
        item.Destroy();
        RegisterMinusGem(value);
    }

    public bool RegisterCheckGem(int value) => NumberOfGem_Live >= value;

    /// <summary>The gem counter's point on screen, in pixels.</summary>
    public Vector2 GetPointerGem() => Point_GEM?.ScreenRect.Center ?? Vector2.Zero;
}
