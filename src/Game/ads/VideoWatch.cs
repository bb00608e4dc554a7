namespace Tidehearth.Game.Ads;

/// <summary>Where the player is with a rewarded video.</summary>
public enum VideoWatch
{
    /// <summary>No video is open or waiting to be counted: a new one may start.</summary>
    Idle,

    /// <summary>A video is on the screen.</summary>
    Showing,

    /// <summary>A video has closed and is counted against the allowance a moment later.</summary>
    Counting,
}
