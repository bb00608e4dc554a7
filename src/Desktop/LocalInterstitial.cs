/*
 * Readies a postcard when a screen is there at Load; each one shown uses that readiness up, so
 * Load must come again before the next Show.
 */
using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>An interstitial of the desktop: a postcard with a tip on playing, which one click closes.</summary>
internal sealed class LocalInterstitial(Func<IAdvertScreen?> screen) : IInterstitialAdvert
{
    private static readonly AdvertError NoScreen = new("the game has not lent a screen for postcards yet");

    private bool loaded;

    public event Action? Loaded;

    public event Action<AdvertError>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public void Load()
    {
        loaded = screen() is not null;
        if (loaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(NoScreen);
    }

    public bool IsLoaded() => loaded;

    public void Show()
    {
        // When ShowPicture returns false, loaded stays true, so Show can be tried again without
        // another Load.
        if (!loaded || screen() is not { } s || !s.ShowPicture(() => Closed?.Invoke()))
            return;
        // Cleared before Opening is raised, so that a handler calling Load at once keeps its new
        // readiness.
        loaded = false;
        Opening?.Invoke();
    }

    public void Destroy() => loaded = false;
}
