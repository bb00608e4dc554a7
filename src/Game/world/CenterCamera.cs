using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>
/// The island's camera: pans with one finger or the mouse, flings on release, zooms with two fingers or the
/// wheel, glides to points asked for, stays inside its bounds, and turns a tap on open ground into a walk.
/// </summary>
public sealed partial class CenterCamera : Manager<CenterCamera>
{
    private const float ArriveDistance = 0.02f;
    private const float DragThreshold = 0.1f;
    private const float WheelStep = 0.9f;

    public bool b_lock;
    public bool b_down;
    public bool b_autoMove;
    public bool b_drag;
    public bool b_collider;
    public bool b_actionTouch;
    public bool b_actionCamera;
    public float m_speedDrag = 40f;
    public float oldTouchDistance;
    public float sizeCameraDefault;
    public Vector2 oldTouchVector;
    public Vector2 m_endPos;
    public Vector2 m_prevPos;
    public float m_speedAutoMove = 5f;
    public Action? actionTouch;
    public Vector2?[] oldTouchPositions = [null, null];

    public float minZoom = 2.5f, maxZoom = 9f;
    public float mocUp = 10f, mocDown = -10f, mocLeft = -16f, mocRight = 16f;

    /// <summary>Makes the tap effect at a world point; set by the scene.</summary>
    public Func<Host, Vector3, Actor>? TapEffect { get; set; }

    /// <summary>A tap on open ground, handed on to the family (set by the island scene).</summary>
    public Action<Vector2>? GroundTap { get; set; }

    private readonly Queue<(Vector2 Point, float Speed)> waitingGlides = new();

    private Engine.Camera Cam => Host.Camera;

    public void InitData()
    {
        sizeCameraDefault = Cam.ViewSize;
        m_endPos = new Vector2(Cam.Position.X, Cam.Position.Y);
    }

    /// <summary>Takes its zoom range and bounds from the scene data.</summary>
    public void Configure(DataCamera data)
    {
        minZoom = data.minZoom;
        maxZoom = data.maxZoom;
        mocUp = data.mocUp;
        mocDown = data.mocDown;
        mocLeft = data.mocLeft;
        mocRight = data.mocRight;
    }

    public void Lock() => b_lock = true;

    public void Unlock() => b_lock = false;

    /// <summary>True when the pointer lies over a widget that takes it.</summary>
    public bool MouseOnUI() => Host.IsOverWidget(PointerScreen());

    public void RegisterActionTouch(Action action)
    {
        if (b_actionTouch && actionTouch is not null)
            actionTouch();
        actionTouch = action;
        b_actionTouch = true;
    }

    public void RemoveActionTouch()
    {
        actionTouch = null;
        b_actionTouch = false;
    }

    public void ActionTouchHandle()
    {
        if (!b_actionTouch)
            return;
        var action = actionTouch;
        actionTouch = null;
        b_actionTouch = false;
        action?.Invoke();
    }

    /// <summary>Glides to a point; ignored while a glide is under way.</summary>
    public void RegisterMoveCamera(Vector3 point, float speedDamp)
    {
        if (b_autoMove)
            return;
        StartGlide(new Vector2(point.X, point.Y), speedDamp, callBack: false);
    }

    /// <summary>Glides to a point and reports the arrival to the hub; waits for a glide under way to end first.</summary>
    public void RegisterMoveCallBack(Vector3 point, float speedDamp)
    {
        if (b_autoMove)
        {
            waitingGlides.Enqueue((new Vector2(point.X, point.Y), speedDamp));
            return;
        }
        StartGlide(new Vector2(point.X, point.Y), speedDamp, callBack: true);
    }

    /// <summary>
    /// The glide takes the view. No touch is followed while it lasts, so the press under way is dropped: its
    /// release (often the very tap on an object that asked for the glide) would otherwise never be seen, and the
    /// next tap on open ground would be taken for that release.
    /// </summary>
    private void StartGlide(Vector2 point, float speed, bool callBack)
    {
        b_down = b_collider = b_drag = false;
        m_speedAutoMove = speed;
        m_endPos = point;
        b_autoMove = true;
        b_actionCamera = callBack;
    }

    public void StopMove() => m_endPos = new Vector2(Cam.Position.X, Cam.Position.Y);

    protected override void Update()
    {
        float dt = Clock.DeltaTime;
        if (b_autoMove)
        {
            Glide(dt);
        }
        else
        {
            Touches();
            Zoom(Host.Input.WheelNotches);
            MoveToward(m_endPos, m_speedDrag * dt);
        }
        KeepInBounds();
    }

    /// <summary>
    /// One frame of a glide. The target is first brought inside the bounds, so that every glide arrives, at any
    /// window shape and zoom.
    /// </summary>
    private void Glide(float dt)
    {
        var target = ClampToBounds(m_endPos);
        MoveToward(target, m_speedAutoMove * dt);
        var here = new Vector2(Cam.Position.X, Cam.Position.Y);
        if (Vector2.Distance(here, target) >= ArriveDistance)
            return;
        b_autoMove = false;
        m_endPos = here;
        bool report = b_actionCamera;
        b_actionCamera = false;
        if (waitingGlides.Count > 0)
        {
            var (point, speed) = waitingGlides.Dequeue();
            StartGlide(point, speed, callBack: true);
        }
        if (report)
            CenterGame.ins?.ActionCameraDone();
    }

    private void MoveToward(Vector2 target, float maxStep)
    {
        var here = new Vector2(Cam.Position.X, Cam.Position.Y);
        var delta = target - here;
        float length = delta.Length();
        var next = length <= maxStep || length < 1e-6f ? target : here + delta / length * maxStep;
        Cam.Position = new Vector3(next, Cam.Position.Z);
    }

    /// <summary>Where the camera may stand so that its view stays inside the bounds; the left and bottom win.</summary>
    private Vector2 ClampToBounds(Vector2 p)
    {
        float h = Cam.ViewSize, w = Cam.ViewSize * Cam.Aspect;
        if (p.X + w >= mocRight) p.X = mocRight - w;
        if (p.X - w <= mocLeft) p.X = mocLeft + w;
        if (p.Y + h >= mocUp) p.Y = mocUp - h;
        if (p.Y - h <= mocDown) p.Y = mocDown + h;
        return p;
    }

    private void KeepInBounds()
    {
        var here = new Vector2(Cam.Position.X, Cam.Position.Y);
        var clamped = ClampToBounds(here);
        if (clamped != here)
            Cam.Position = new Vector3(clamped, -10f);
    }
}
