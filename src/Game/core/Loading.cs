using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The loading scene's work: marks the first start, restores the sound, picks the language, then opens the island.</summary>
public sealed class Loading : Behaviour
{
    public const string LoadingKey = "Loading";
    public const float WaitSeconds = 5f;

    /// <summary>Shows how far the wait has gone, from 0 to 1.</summary>
    public Action<float>? Progress { get; set; }

    protected override void Start()
    {
        var prefs = Host.Preferences;
        bool haskey = prefs.HasKey(LoadingKey);
        if (!haskey)
            prefs.SetInt(LoadingKey, 0);
        ManagerAudio.ins!.InitData(haskey);
        CenterLanguage.ins!.InitData(haskey);
        ManagerAudio.ins.StartMusic();
        StartRoutine(OpenIsland());
    }

    private IEnumerator<Wait> OpenIsland()
    {
        double start = Clock.Time;
        while (Clock.Time - start < WaitSeconds)
        {
            Progress?.Invoke((float)((Clock.Time - start) / WaitSeconds));
            yield return Wait.NextFrame;
        }
        Progress?.Invoke(1f);
        Host.LoadScene(1);
    }
}
