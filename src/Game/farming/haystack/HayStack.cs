using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// A haystack: a look by its status and a fill countdown that runs down to 0 and stops there. A tap on it
/// opens nothing; it moves with a long press.
/// </summary>
public sealed class HayStack : NormalTouchHadle
{
    /// <summary>The status whose look it shows; 3 holds the fill requests.</summary>
    public int status;

    /// <summary>Seconds left of the fill countdown.</summary>
    public int m_timelive;

    /// <summary>Seconds of a whole fill.</summary>
    public int m_totalTime;

    public int idSerial;

    public Routine? IETimeFill;

    public Actor HayStackLive => FieldLive;

    private string StatusKey => SaveKey.Of("StatusHayStack", idSerial);

    private string TimeLiveKey => SaveKey.Of("TimeLiveHayStack", idSerial);

    private string StampKey => SaveKey.Of("TimeLastHayStack", idSerial);

    protected override float StartZ => -1f;

    protected override bool HasYard => false;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (SaveKey.Of("PossitionXHayStack", idSerial), SaveKey.Of("PossitionYHayStack", idSerial), SaveKey.Of("PossitionZHayStack", idSerial));

    /// <summary>A restored haystack: its cells, its status, and the rest of its fill less the time away.</summary>
    public new void InitData()
    {
        base.InitData();
        var prefs = Host.Preferences;
        status = prefs.GetInt(StatusKey);
        m_totalTime = ManagerData.ins?.HayStack.TimeFill ?? 0;
        if (status > 2)
            return;
        m_timelive = Math.Max(0, prefs.GetInt(TimeLiveKey) - GameTime.Elapsed(Host, StampKey));
        RunFill();
    }

    /// <summary>A whole fill from now.</summary>
    public void StartRunTimeFill()
    {
        m_timelive = m_totalTime = ManagerData.ins?.HayStack.TimeFill ?? 0;
        SaveTimeLive();
        RunFill();
    }

    private void RunFill()
    {
        StopRoutine(IETimeFill);
        IETimeFill = m_timelive > 0 ? StartRoutine(Fill()) : null;
    }

    private IEnumerator<Wait> Fill()
    {
        while (m_timelive > 0)
        {
            yield return Wait.Seconds(1f);
            m_timelive--;
            SaveTimeLive();
            int quarter = m_totalTime / 4;
            if (quarter > 0 ? m_timelive % quarter == 0 : m_timelive == 0)
                CenterHayStack.ins?.RegisterUpgdateStatusHayStack(idSerial, status);
        }
        IETimeFill = null;
    }

    public void SaveTimeLive()
    {
        Host.Preferences.SetInt(TimeLiveKey, m_timelive);
        GameTime.SaveStamp(Host, StampKey);
    }

    public void SaveStatus() => Host.Preferences.SetInt(StatusKey, status);
}
