using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterGuide
{
    /// <summary>How long the hand stays away after a hit on the target (s).</summary>
    public const float HandAgainSeconds = 5f;

    /// <summary>Speed damping of the camera's flight to the target.</summary>
    public const float CameraDamp = 10f;

    /// <summary>Flies the camera to the target and, on arrival, points the hand at it; nothing once the action is done.</summary>
    private void MoveCamera()
    {
        if (b_ProcessMission || Phase != GuidePhase.Armed || TargetActor is not { } target || CenterGame.ins is not { } game)
            return;
        DestroyHand();
        var p = target.Position;
        game.RegisterActionCamera(new System.Numerics.Vector3(p.X, p.Y, Host.Camera.Position.Z), CameraDamp, CreateHandStraight);
    }

    /// <summary>The hand over the target, unless it was hidden by a hit or the action was done during the flight.</summary>
    private void CreateHandStraight()
    {
        if (b_ProcessMission || b_ProcessingHand || Phase != GuidePhase.Armed || TargetActor is not { } target)
            return;
        DestroyHand();
        HandStraightNow = HandStraightPrefab?.Invoke(Host, target.Position + HandLift);
    }

    private void DestroyHand()
    {
        HandStraightNow?.Destroy();
        HandStraightNow = null;
    }

    /// <summary>
    /// A tap the target took, the first that picks it too: the hand goes away and comes back 5 s after the last
    /// one, unless the action is done by then.
    /// </summary>
    public void GuideProcessing()
    {
        if (Phase != GuidePhase.Armed)
            return;
        if (b_ProcessingHand)
        {
            StopRoutine(IECallAgainHandStraight);
        }
        else
        {
            b_ProcessingHand = true;
            DestroyHand();
        }
        IECallAgainHandStraight = StartRoutine(CallAgainHandStraight());
    }

    private IEnumerator<Wait> CallAgainHandStraight()
    {
        yield return Wait.Seconds(HandAgainSeconds);
        IECallAgainHandStraight = null;
        b_ProcessingHand = false;
        MoveCamera();
    }

    /// <summary>
    /// The target's action is done (its hits cover it, or its dialog opened): the hand goes for good, unless the
    /// action comes undone (see <see cref="Update"/>). The target keeps answering, so that the player may look
    /// at its work or cancel it, until its mission is complete.
    /// </summary>
    public void GuideDone()
    {
        if (Phase != GuidePhase.Armed)
            return;
        Phase = GuidePhase.Done;
        b_ProcessMission = true;
        idleFor = 0;
        StopHandTimer();
        DestroyHand();
    }

    private void StopHandTimer()
    {
        StopRoutine(IECallAgainHandStraight);
        IECallAgainHandStraight = null;
        b_ProcessingHand = false;
    }

    /// <summary>A tap on the step's mission in the list: the camera and the hand go to the target again.</summary>
    internal void ShowTarget()
    {
        if (Phase == GuidePhase.Armed && !b_ProcessingHand)
            MoveCamera();
    }
}
