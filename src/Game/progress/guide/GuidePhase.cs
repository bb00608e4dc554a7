namespace Tidehearth.Game.Progress;

/// <summary>Where the tutorial's current step stands.</summary>
public enum GuidePhase
{
    /// <summary>The step was announced; its popup comes after a short wait.</summary>
    Waiting,

    /// <summary>The step's popup is on screen.</summary>
    Showing,

    /// <summary>The popup is closing; the target is armed a moment later.</summary>
    Closing,

    /// <summary>The target takes taps and the hand points at it.</summary>
    Armed,

    /// <summary>The target's action is done (hits cover it, its dialog is open) or the mission is complete: the step waits for its collection.</summary>
    Done,

    /// <summary>The tutorial is over for good.</summary>
    Ended,
}

/// <summary>Where the mission of the current step stands on the mission board.</summary>
public enum GuideMissionState
{
    /// <summary>Listed and not yet complete.</summary>
    Open,

    /// <summary>Complete and waiting to be collected.</summary>
    Complete,

    /// <summary>Not listed (the hut's stage waits for a level, or the step registers nothing).</summary>
    Missing,
}
