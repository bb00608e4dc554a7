using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// Energy: spent on clearing and field work, returned a little every period while below the maximum, caught up
/// for the time the game was closed. The hut sets the maximum (its upgrades in the other half).
/// </summary>
public sealed partial class CenterEnergy : Manager<CenterEnergy>, ILevelUpListener
{
    public const string EnergyKey = "CapacityEnergy";
    public const string TimeLiveKey = "TimeLiveEnergy";
    public const string TimeRealKey = "TimeRealEnergy";

    /// <summary>Seconds left in the current regeneration period.</summary>
    public int TIME_Live;
    public bool blRunReciveEnergy;
    public Routine? IERecieveEnergy;
    public DataTheHutLive dataTheHutLive = new();

    public Label? ENERGY_Text;
    public Image? ENERGY_Content;

    /// <summary>Where energy tokens arrive.</summary>
    public Widget? Point_ENERGY;

    public int TimeDefault = 60;
    public int NumberEnergyRecieve = 1;
    public Label? TimeEnergyRecieve_Text;
    public Actor? TimeEnergyRecieve;

    private bool inStep;

    /// <summary>Energy fell to exactly 0: the family drops its queued work.</summary>
    public event Action? EnergyEmptied;

    public LevelUpOrder Order => LevelUpOrder.CenterEnergy;

    public int Energy => dataTheHutLive.Capacity;

    public int MaxEnergy => dataTheHutLive.MAX_Capacity;

    public void InitData(bool haskey)
    {
        if (ManagerData.ins?.Catalogue is { } catalogue)
        {
            if (catalogue.TimeDefault > 0)
                TimeDefault = catalogue.TimeDefault;
            NumberEnergyRecieve = catalogue.NumberEnergyRecieve;
        }
        InitHut(haskey);
        if (haskey)
            CatchUp();
        else
            StartFull();
    }

    private void StartFull()
    {
        dataTheHutLive.Capacity = dataTheHutLive.MAX_Capacity;
        SaveEnergy();
        SetUIEnergyInterface();
        TIME_Live = TimeDefault;
        SetTimeText(TimeDefault);
        TimeEnergyRecieve?.SetActive(false);
        SaveCountdown();
    }

    /// <summary>
    /// A saved game: one unit for every whole period away, never past the maximum, and a fresh period. What is
    /// caught up is saved at once, so that a second restart does not count the same absence again.
    /// </summary>
    private void CatchUp()
    {
        var prefs = Host.Preferences;
        var live = dataTheHutLive;
        live.Capacity = prefs.GetInt(EnergyKey);
        TIME_Live = prefs.GetInt(TimeLiveKey);
        if (live.Capacity >= live.MAX_Capacity)
        {
            SetTimeText(TIME_Live);
            TimeEnergyRecieve?.SetActive(false);
            SetUIEnergyInterface();
            return;
        }
        int elapsed = GameTime.Elapsed(Host, TimeRealKey);
        TIME_Live -= elapsed;
        if (NumberEnergyRecieve == 0)
        {
            SetUIEnergyInterface();
            StartCountdown();
            return;
        }
        if (NumberEnergyRecieve < 0)
            return;
        long caught = live.Capacity + (long)elapsed / Math.Max(1, TimeDefault);
        TIME_Live = TimeDefault;
        if (caught >= live.MAX_Capacity)
        {
            live.Capacity = live.MAX_Capacity;
            SetUIEnergyInterface();
            TimeEnergyRecieve?.SetActive(false);
            SaveEnergy();
            SaveCountdown();
            return;
        }
        live.Capacity = (int)caught;
        SetUIEnergyInterface();
        SetTimeText(TimeDefault);
        SaveEnergy();
        SaveCountdown();
        StartCountdown();
    }

    public void SetUIEnergyInterface()
    {
        var live = dataTheHutLive;
        if (ENERGY_Text is not null)
            ENERGY_Text.Text = string.Create(CultureInfo.InvariantCulture, $"{live.Capacity}/{live.MAX_Capacity}");
        if (ENERGY_Content is not null)
            ENERGY_Content.FillAmount = live.MAX_Capacity <= 0 ? 1f : Math.Clamp((float)live.Capacity / live.MAX_Capacity, 0f, 1f);
    }

    private void SetTimeText(int seconds)
    {
        if (TimeEnergyRecieve_Text is not null)
            TimeEnergyRecieve_Text.Text = CenterGame.TimeText(seconds);
    }

    /// <summary>Gains pass the maximum; reaching it stops the countdown, which keeps its seconds.</summary>
    public void RegisterReciveEnergy(int value)
    {
        dataTheHutLive.Capacity += value;
        SetUIEnergyInterface();
        if (dataTheHutLive.Capacity >= dataTheHutLive.MAX_Capacity && blRunReciveEnergy)
            StopCountdown();
        SaveEnergy();
    }

    /// <summary>Spending has no floor; callers test first. Below the maximum the countdown runs.</summary>
    public void RegisterMinusEnergy(int value)
    {
        dataTheHutLive.Capacity -= value;
        SetUIEnergyInterface();
        if (dataTheHutLive.Capacity < dataTheHutLive.MAX_Capacity && !blRunReciveEnergy)
            StartCountdown();
        if (dataTheHutLive.Capacity == 0)
            EnergyEmptied?.Invoke();
        SaveEnergy();
    }

    public bool RegisterCheckEnergry(int value) => dataTheHutLive.Capacity >= value;

    /// <summary>The energy bar's point on screen, in pixels.</summary>
    public Vector2 GetPointEnergy() => Point_ENERGY?.ScreenRect.Center ?? Vector2.Zero;

    private void StartCountdown()
    {
        if (TIME_Live <= 0)
            TIME_Live = TimeDefault;
        blRunReciveEnergy = true;
        TimeEnergyRecieve?.SetActive(true);
        SetTimeText(TIME_Live);
        StopRoutine(IERecieveEnergy);
        IERecieveEnergy = StartRoutine(TimeReceiveEnergy());
    }

    private void StopCountdown()
    {
        blRunReciveEnergy = false;
        TimeEnergyRecieve?.SetActive(false);
        if (!inStep)
            StopRoutine(IERecieveEnergy);
    }

    /// <summary>Every second: one second less, saved; at the period's end a little energy.</summary>
    private IEnumerator<Wait> TimeReceiveEnergy()
    {
        while (blRunReciveEnergy)
        {
            yield return Wait.Seconds(1f);
            inStep = true;
            TIME_Live -= 1;
            SetTimeText(TIME_Live);
            if (TIME_Live == 0)
            {
                TIME_Live = TimeDefault;
                RegisterReciveEnergy(NumberEnergyRecieve);
            }
            SaveCountdown();
            inStep = false;
            if (TIME_Live < 0)
                yield break;
        }
    }

    private void SaveEnergy() => Host.Preferences.SetInt(EnergyKey, dataTheHutLive.Capacity);

    private void SaveCountdown()
    {
        Host.Preferences.SetInt(TimeLiveKey, TIME_Live);
        GameTime.SaveStamp(Host, TimeRealKey);
    }
}
