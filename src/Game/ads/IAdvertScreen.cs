namespace Tidehearth.Game.Ads;

/// <summary>
/// The game's own screen for adverts, lent to a service that has no window of its own. An advert on it covers
/// everything and pauses the game beneath until it closes.
/// </summary>
public interface IAdvertScreen
{
    /// <summary>An advert is on the screen.</summary>
    bool Showing { get; }

    /// <summary>
    /// Shows a video of a number of seconds with its countdown. <paramref name="watched"/> is told when it has run
    /// to its end; <paramref name="closed"/> when the player closes it, before the end or after. False, and
    /// nothing shown, while another advert is up.
    /// </summary>
    bool ShowVideo(float seconds, Action watched, Action closed);

    /// <summary>Shows a picture that one click closes; false while another advert is up.</summary>
    bool ShowPicture(Action closed);
}
