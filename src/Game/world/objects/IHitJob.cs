using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>What a job worked off in hits tells its owner and asks of it (a wild's remnant, a field).</summary>
public interface IHitJob
{
    /// <summary>False once the job's object is gone: no figure sets off for it or works on it any more.</summary>
    bool JobAlive { get; }

    Vector3 JobPosition { get; }

    /// <summary>The spots to work from, with their cells resolved.</summary>
    NodeMove[] JobSpots { get; }

    string JobTool { get; }

    /// <summary>One hit was worked and its energy spent.</summary>
    void OnHit();

    /// <summary>The last hit took the job's energy to nothing.</summary>
    void OnCleared();

    /// <summary>The queued hits are all worked; energy is left.</summary>
    void OnQueueDone();

    /// <summary>The queue was cancelled for the player (no energy left, or no figure could get there).</summary>
    void CancelUseEnergy();
}
