using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class Field
{
    /// <summary>
    /// The carried seed passed over this empty field: it is sown with that seed and starts to grow. Sowing takes
    /// nothing from storage, so one carry sows every empty field it crosses.
    /// </summary>
    public void Plant(int seed)
    {
        if (status != FieldStatus.Empty || SeedAt(seed) is not { } data)
            return;
        status = FieldStatus.Growing;
        m_IdOfSeeds = seed;
        m_timeLive = m_totalTime = Math.Max(1, data.TimeGrow);
        ShowCrop(data.Crop1);
        StopRoutine(IE_TimeLive);
        IE_TimeLive = StartRoutine(TimeLive());
        var prefs = Host.Preferences;
        prefs.SetInt(Key("StatusOfFields"), (int)status);
        prefs.SetInt(Key("IdOfSeedsNow"), seed);
        SaveTime();
        CenterMission.ins?.UpdateMission(new DataSuccessMissionManufacture(ID_REGISTER_MISSION.TOOL_CROP, (int)idCrop, seed));
    }

    private void SaveTime()
    {
        Host.Preferences.SetInt(Key("TimeLiveOfFields"), m_timeLive);
        GameTime.SaveStamp(Host, Key("TimeRealOfFields"));
    }

    /// <summary>One second at a time, saved each time, until the crop is ripe.</summary>
    private IEnumerator<Wait> TimeLive()
    {
        while (status == FieldStatus.Growing && m_timeLive > 0)
        {
            yield return Wait.Seconds(1f);
            m_timeLive--;
            SaveTime();
            timeHandle?.UpdateTimeLive(m_timeLive);
            if (Seed is not { } seed)
                yield break;
            if (m_timeLive >= 1)
            {
                ShowCrop(LookFor(seed, m_timeLive));
                continue;
            }
            IE_TimeLive = null;
            if (b_time)
                MapTouch.RemoveOwnActionTouch(dismiss);
            DestroyTimeBubble();
            Ripen(seed);
        }
    }

    /// <summary>Ripe: the third look, and the seed's work to harvest it.</summary>
    private void Ripen(DataOfSeeds seed)
    {
        status = FieldStatus.Ripe;
        m_timeLive = 0;
        ShowCrop(seed.Crop3);
        StartWork(seed, seed.Energy);
        Host.Preferences.SetInt(Key("StatusOfFields"), (int)status);
        Host.Preferences.SetInt(Key("EnergyLiveOfFields"), m_energyLive);
    }

    private void StartWork(DataOfSeeds seed, int energy)
    {
        id_FigureWork = seed.ID_FigureWork;
        Hits = new HitQueue(this, id_FigureWork);
        Hits.Start(energy, seed.EnergyOnePerHit);
    }

    /// <summary>The countdown bubble over a growing field, with its gem button; a second tap shows no second bubble.</summary>
    private void ShowTimeBubble()
    {
        if (b_time)
            return;
        b_time = true;
        if (CenterCrops.ins?.TimeBubble is { } bubble)
        {
            var p = Actor.Position;
            timeHandle = bubble(Host, new Vector3(p.X, p.Y + 1f, p.Z));
            TimeCreate = timeHandle.Actor;
            timeHandle.RegisterTimeLive(m_timeLive, Flash);
        }
        CenterCamera.ins?.RegisterActionTouch(dismiss);
    }

    private void DestroyTimeBubble()
    {
        b_time = false;
        TimeCreate?.Destroy();
        TimeCreate = null;
        timeHandle = null;
    }

    /// <summary>The gem button, confirmed: the crop ripens at once for the gems its time is worth.</summary>
    public void Flash()
    {
        if (status != FieldStatus.Growing || Seed is not { } seed)
            return;
        int price = GameTime.CalcalutorGem(m_timeLive);
        if (CenterGem.ins is not { } gems || !gems.RegisterCheckGem(price))
        {
            Toast.Show(ID_VOCABULARY.YouDoNotHaveEnoughGems, CenterGame.ins?.PointerWorld() ?? Actor.Position);
            return;
        }
        StopRoutine(IE_TimeLive);
        IE_TimeLive = null;
        MapTouch.RemoveOwnActionTouch(dismiss);
        DestroyTimeBubble();
        gems.RegisterMinusGem(price);
        Ripen(seed);
    }
}
