using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterGuide
{
    /// <summary>How long the target stays unworked, its mission open, before it is armed again (s).</summary>
    public const float IdleGrace = 0.5f;

    /// <summary>Where the hand points, from the target's foot.</summary>
    public static readonly Vector3 HandLift = new(0, 0.5f, 0);

    private TheHut? targetHut;
    private Wilds? targetWild;
    private float idleFor;

    /// <summary>The step's kinds that none are left of were reported to the board once.</summary>
    private bool noneLeftTold;

    /// <summary>The target's flag is set.</summary>
    private bool flagged;

    /// <summary>When a step found no target, the clock time at which it looks again.</summary>
    private double lookAgainAt;

    /// <summary>The object the step points at, if it stands: the hut, or a wild.</summary>
    public Actor? TargetActor => targetHut is { } hut ? Alive(hut.Actor) : targetWild is { } wild ? Alive(wild.Actor) : null;

    private static Actor? Alive(Actor actor) => actor.IsDestroyed || actor.DestroyPending ? null : actor;

    private static TheHut? Hut => CenterEnergy.ins?.theHut;

    /// <summary>Steps whose target takes taps while the step waits: the hut's and the clearing steps.</summary>
    private bool Guided => Step?.idTypeMission is ID_TYPE_MISSION.UPGRADE or ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD;

    /// <summary>The popup has closed: the target takes taps and the camera flies to it.</summary>
    private void Arm()
    {
        if (MissionState() == GuideMissionState.Complete)
        {
            Phase = GuidePhase.Done;
            return;
        }
        Phase = GuidePhase.Armed;
        b_ProcessMission = false;
        PointAtTarget();
    }

    /// <summary>Finds the target again, sets its flag and sends the camera and the hand to it.</summary>
    private void PointAtTarget()
    {
        Disarm();
        idleFor = 0;
        ResolveTarget();
        SetFlag(true);
        MoveCamera();
    }

    private void ResolveTarget()
    {
        targetHut = null;
        targetWild = null;
        switch (Step?.idTypeMission)
        {
            case ID_TYPE_MISSION.UPGRADE:
                targetHut = Hut;
                break;
            case ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD:
                targetWild = WildToClear();
                if (targetWild is null)
                    NoneLeft();
                break;
            default:
                if (NamedTarget() is { IsHut: true })
                    targetHut = Hut;
                else
                    targetWild = Standing().FirstOrDefault(w => w.ID_SERIAL == NamedTarget()?.WildSerial);
                break;
        }
    }

    // A target is a value: past the list's end the step names none, where the library's look-up would name wild 0.
    private GuideTarget? NamedTarget() => ProcessGuide >= 0 && ProcessGuide < TargetGuide.Count ? TargetGuide[ProcessGuide] : null;

    private static IEnumerable<Wilds> Standing()
    {
        if (CenterWilds.ins is not { } wilds)
            yield break;
        foreach (var child in wilds.Actor.Children)
            if (Alive(child) is not null && child.Get<Wilds>() is { RemmentLive: not null } wild)
                yield return wild;
    }

    /// <summary>
    /// The wild that a clearing step is done on: the one the step names while it is of the kind still wanted,
    /// else the nearest one whose current stage is wanted, else the nearest with such a stage still to come.
    /// </summary>
    private Wilds? WildToClear()
    {
        var standing = Standing().ToList();
        var named = standing.FirstOrDefault(w => w.ID_SERIAL == NamedTarget()?.WildSerial);
        var from = named?.Actor.Position2 ?? Hut?.Actor.Position2 ?? Vector2.Zero;
        Wilds? Nearest(bool now) => standing.Where(w => Wanted(w, now)).MinBy(w => Vector2.DistanceSquared(w.Actor.Position2, from));
        if (named is not null && Wanted(named, now: true))
            return named;
        if (Nearest(now: true) is { } current)
            return current;
        if (named is not null && Wanted(named, now: false))
            return named;
        return Nearest(now: false);
    }

    /// <summary>Whether clearing this wild advances a task still open: by its kind, or by its current (or a later) stage.</summary>
    private bool Wanted(Wilds wild, bool now)
    {
        foreach (var task in OpenTasks())
        {
            if (Step?.idTypeMission == ID_TYPE_MISSION.DESTROY_WILD)
            {
                if (task.IdWild == wild.idWild)
                    return true;
                continue;
            }
            if (now)
            {
                if (wild.Stage?.idRemment == task.IdRemment)
                    return true;
                continue;
            }
            var stages = ManagerData.ins?.Wilds.Wilds[(int)wild.idWild].Remments ?? [];
            for (int s = wild.destructionLevel; s < stages.Count; s++)
                if (stages[s] == task.IdRemment)
                    return true;
        }
        return false;
    }

    /// <summary>The tasks of the step's mission not yet met; the step's own while its mission is not listed.</summary>
    private IEnumerable<MissionTask> OpenTasks()
    {
        if (CurrentMission() is { } mission)
            return mission.processMission.Where(t => t.Process < t.Request);
        return Step is { } step ? StepTasks.Of(step, step.idTypeMission) : [];
    }

    /// <summary>
    /// No wild of a kind the step wants is left on the islands. Wilds never grow back, so the board closes a
    /// task whose kind is gone; a report of each such kind lets it see so now.
    /// </summary>
    private void NoneLeft()
    {
        if (noneLeftTold || Board is not { } board || CurrentMission() is not { IsOpen: true })
            return;
        noneLeftTold = true;
        foreach (var task in OpenTasks().ToList())
        {
            if (Step?.idTypeMission == ID_TYPE_MISSION.DESTROY_WILD)
                board.UpdateMission(task.IdWild);
            else
                board.UpdateMission(task.IdRemment);
        }
    }

    private void SetFlag(bool on)
    {
        flagged = on && Guided;
        if (!Guided)
            return;
        if (targetHut is { } hut && Alive(hut.Actor) is not null)
            hut.b_actionGuide = on;
        if (targetWild is { } wild && Alive(wild.Actor) is not null)
            wild.b_actionGuide = on;
    }

    /// <summary>The target no longer takes taps and the hand goes.</summary>
    private void Disarm()
    {
        SetFlag(false);
        DestroyHand();
    }

    /// <summary>
    /// Keeps the step finishable. While armed: a complete mission disarms it, and a target that is gone or no
    /// longer wanted gives way to the next. Once its action is done: a target left unworked with its mission
    /// still open (the hut's dialog closed, the queued hits cancelled or out of energy) is armed again.
    /// </summary>
    protected override void Update()
    {
        if (Phase is not (GuidePhase.Armed or GuidePhase.Done))
            return;
        if (MissionState() == GuideMissionState.Complete)
        {
            StandDown();
            return;
        }
        if (Phase == GuidePhase.Armed)
        {
            if (Guided && !TargetStillRight() && (TargetActor is not null || Clock.Time >= lookAgainAt))
            {
                PointAtTarget();
                lookAgainAt = Clock.Time + 1.0;
            }
            else if (HandStraightNow is not null && TargetActor is null)
                DestroyHand();
            return;
        }
        if (!TargetIdle())
        {
            idleFor = 0;
            return;
        }
        idleFor += Clock.DeltaTime;
        if (idleFor >= IdleGrace)
        {
            Phase = GuidePhase.Armed;
            b_ProcessMission = false;
            PointAtTarget();
        }
    }

    /// <summary>
    /// The step's mission is complete: the step waits for its collection, with no hand and no target. A tap on
    /// the wild's next stage ends at the earliest in the frame after that stage appears, so its flag is gone by
    /// then: the stage waits for a step of its own.
    /// </summary>
    private void StandDown()
    {
        if (Phase == GuidePhase.Done && !flagged && HandStraightNow is null && IECallAgainHandStraight is null)
            return;
        Phase = GuidePhase.Done;
        b_ProcessMission = true;
        StopHandTimer();
        Disarm();
    }

    private bool TargetStillRight() => Step?.idTypeMission == ID_TYPE_MISSION.UPGRADE
        ? targetHut is not null && targetHut == Hut && Alive(targetHut.Actor) is not null
        : targetWild is not null && Alive(targetWild.Actor) is not null && Wanted(targetWild, now: false);

    private bool TargetIdle()
    {
        if (Step?.idTypeMission == ID_TYPE_MISSION.UPGRADE)
            return !(CenterUpgrade.ins?.b_RegisterUpgrade ?? false);
        if (targetWild is null || Alive(targetWild.Actor) is null || targetWild.Stage is not { Hits: { } hits })
            return true;
        return hits.m_energyUseLive < hits.m_energyLive;
    }
}
