using System.Numerics;

namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    private ObligatoryHolder holders;
    private readonly Queue<Action?> glideFollowUps = new();

    public Action? ApplyMoveCallBack, CancelMoveCallBack;
    public Action? ApplyBoughtCallBack, CancelBoughtCallBack;

    /// <summary>
    /// The obligatory-action flag: while set, map objects and most buttons refuse touches. It is the union of
    /// its holders (a move, a placement, glides with a follow-up, the level-up, the tutorial), so that one of
    /// them ending never clears it under another.
    /// </summary>
    public bool b_actionObligatory => holders != ObligatoryHolder.None;

    public ObligatoryHolder Holders => holders;

    public bool CheckActionObligatory() => b_actionObligatory;

    private void Hold(ObligatoryHolder holder, bool on) => holders = on ? holders | holder : holders & ~holder;

    public void RegisterActionMove(Action apply, Action cancel)
    {
        Hold(ObligatoryHolder.Move, true);
        ApplyMoveCallBack = apply;
        CancelMoveCallBack = cancel;
    }

    public void ActionMoveDone()
    {
        Hold(ObligatoryHolder.Move, false);
        ApplyMoveCallBack = CancelMoveCallBack = null;
    }

    public void RegisterActionBought(Action apply, Action cancel)
    {
        Hold(ObligatoryHolder.Bought, true);
        ApplyBoughtCallBack = apply;
        CancelBoughtCallBack = cancel;
    }

    public void ActionBoughtDone()
    {
        Hold(ObligatoryHolder.Bought, false);
        ApplyBoughtCallBack = CancelBoughtCallBack = null;
    }

    public void ButtonApplyMove() => ApplyMoveCallBack?.Invoke();

    public void ButtonCancelMove() => CancelMoveCallBack?.Invoke();

    public void ButtonApplyBought() => ApplyBoughtCallBack?.Invoke();

    public void ButtonCancelBought() => CancelBoughtCallBack?.Invoke();

    /// <summary>
    /// Glides the camera to a point and then runs a follow-up, holding the flag meanwhile. A request made during
    /// another glide waits for it; every follow-up runs exactly once, in the order asked.
    /// </summary>
    public void RegisterActionCamera(Vector3 point, float speedDamp, Action? callBack)
    {
        Hold(ObligatoryHolder.Glide, true);
        glideFollowUps.Enqueue(callBack);
        World.CenterCamera.ins!.RegisterMoveCallBack(point, speedDamp);
    }

    /// <summary>Called by the camera when a glide with follow-up arrives.</summary>
    public void ActionCameraDone()
    {
        if (DeferGlideArrival())
            return;
        var callBack = glideFollowUps.Count > 0 ? glideFollowUps.Dequeue() : null;
        if (glideFollowUps.Count == 0)
            Hold(ObligatoryHolder.Glide, false);
        callBack?.Invoke();
    }

    public void RegisterLevelUp() => Hold(ObligatoryHolder.LevelUp, true);

    public void RegisterLevelUpDone() => Hold(ObligatoryHolder.LevelUp, false);

    public void RegisterGuideObligatory() => Hold(ObligatoryHolder.Guide, true);

    public void RegisterGuideObligatoryDone() => Hold(ObligatoryHolder.Guide, false);
}
