/*
 * Stands in for the advertising service in tests, with no network and no timing of its own. Loads
 * go through Complete, which runs them at once inside the caller or keeps them in held until
 * Deliver. A finished load hands out a Video or marks a Picture as loaded, and showing either one
 * passes to the IAdvertScreen given by UseScreen, which must therefore be called before an advert
 * can open. The screen calls back when a video is earned or an advert is closed.
 */
using Tidehearth.Game.Ads;

namespace Tidehearth.Game.Tests.Ads;

/// <summary>
/// An advertising service that a test scripts: its adverts show on the game's postcards, and it can hold its
/// loads, fail them, fail to open, or throw. Like a real service it pays for a video as soon as it opens.
/// </summary>
internal sealed class ScriptedAdvertising : IAdvertising
{
    public const float VideoSeconds = 5f;

    private readonly List<Action> held = [];

    public IAdvertScreen? Screen { get; private set; }

    /// <summary>Loads wait until <see cref="Deliver"/>.</summary>
    public bool HoldLoads { get; set; }

    public bool FailLoads { get; set; }

    public bool FailToOpen { get; set; }

    public bool ThrowOnCreate { get; set; }

    public int RewardedLoads { get; private set; }

    public int Shows { get; private set; }

    public void Start(Action? done) => done?.Invoke();

    public void PauseGameUnderAdverts(bool pause) { }

    public void UseScreen(IAdvertScreen screen) => Screen = screen;

    /// <summary>
    /// The load is counted when it is asked for, so held and failing loads count too. FailLoads is
    /// read when the load completes, so a test can still change the outcome of a held load before
    /// Deliver.
    /// </summary>
    public void LoadRewarded(string unitId, Action<IRewardedAdvert?, AdvertError?> done)
    {
        RewardedLoads++;
        Complete(() =>
        {
            if (FailLoads)
                done(null, new AdvertError("no fill"));
            else
                done(new Video(this), null);
        });
    }

    /// <summary>
    /// The throw happens in the creating call itself, not through a callback. A new picture is not
    /// loaded until its Load completes.
    /// </summary>
    public IInterstitialAdvert CreateInterstitial(string unitId) =>
        ThrowOnCreate ? throw new InvalidOperationException("the service fell over") : new Picture(this);

    public void LoadAppOpen(string unitId, AdvertOrientation orientation, Action<IAppOpenAdvert?, AdvertError?> done) =>
        Complete(() =>
        {
            if (FailLoads)
                done(null, new AdvertError("no fill"));
            else
                done(new Picture(this), null);
        });

    /// <summary>Completes the loads held so far.</summary>
    public void Deliver()
    {
        // Copied and cleared first, because a completed load may ask for another one. That one
        // joins held without disturbing the loop and waits for the next Deliver.
        var now = held.ToArray();
        held.Clear();
        foreach (var load in now)
            load();
    }

    private void Complete(Action load)
    {
        if (HoldLoads)
            held.Add(load);
        else
            load();
    }

    private sealed class Video(ScriptedAdvertising service) : IRewardedAdvert
    {
        private bool used;

        public event Action<AdvertPayment>? Paid;
        public event Action? ImpressionRecorded;
        /// <summary>
        /// The empty accessors accept a handler and drop it, as this event is not raised here.
        /// </summary>
        public event Action? Clicked { add { } remove { } }
        public event Action? Opened;
        public event Action? Closed;
        public event Action<AdvertError>? FailedToOpen;

        public string ResponseInfo => "scripted";

        public bool CanShow() => !used;

        public void Show(Action<AdvertReward> earned)
        {
            // Set before the attempt to open, so a video that fails to open is spent as well and a
            // new one has to be loaded.
            used = true;
            service.Shows++;
            // FailToOpen is tested first, so the screen is not touched in that case. A screen that
            // answers false counts as a failure too.
            if (service.FailToOpen || !service.Screen!.ShowVideo(VideoSeconds, () => earned(new AdvertReward("coin", 1)), () => Closed?.Invoke()))
            {
                FailedToOpen?.Invoke(new AdvertError("could not open"));
                return;
            }
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new AdvertPayment(12000, "USD"));
        }

        public void Destroy() => used = true;
    }

    /// <summary>An interstitial and an app-open advert alike: a postcard that one click closes.</summary>
    private sealed class Picture(ScriptedAdvertising service) : IInterstitialAdvert, IAppOpenAdvert
    {
        private bool loaded;

        public event Action? Loaded;
        public event Action<AdvertError>? FailedToLoad;
        public event Action? Opening;
        public event Action? Closed;
        public event Action<AdvertPayment>? Paid { add { } remove { } }
        public event Action? ImpressionRecorded { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action? Opened;
        public event Action<AdvertError>? FailedToOpen;

        public void Load() => service.Complete(() =>
        {
            loaded = !service.FailLoads;
            if (loaded)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke(new AdvertError("no fill"));
        });

        public bool IsLoaded() => loaded;

        public void Show()
        {
            service.Shows++;
            // On failure the method returns with loaded still true, so unlike a Video the same
            // picture can be shown again.
            if (service.FailToOpen || !service.Screen!.ShowPicture(() => Closed?.Invoke()))
            {
                FailedToOpen?.Invoke(new AdvertError("could not open"));
                return;
            }
            // Cleared before the events, so their handlers already see that a new Load is needed.
            loaded = false;
            Opening?.Invoke();
            Opened?.Invoke();
        }

        public void Destroy() => loaded = false;
    }
}
