using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>A gift pile on the map: tapping it empties it into storage.</summary>
public sealed class Gift : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool b_down, b_drag, b_guide, b_obligatory;
    public Vector2 PosLastTouch;
    public PathfindingObject PFO = null!;
    public ID_GIFT idGift;
    public int idSerial;
    public OrderPro[] ordersPro = [];
    public Actor Visual = null!;
    private bool pressHeld;

    /// <summary>A new pile: blocks its cell, sorts and saves its place.</summary>
    public void InitStart()
    {
        InitData();
        SavePossition();
    }

    public void InitData()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        PFO.InitData();
        Sorting.SetOrder(ordersPro);
    }

    public void ResetNode() => PFO.ResetNode();

    public void SavePossition()
    {
        var prefs = Host.Preferences;
        var p = Actor.Position;
        prefs.SetFloat(SaveKey.Of("PossitionXGift", (int)idGift, idSerial), p.X);
        prefs.SetFloat(SaveKey.Of("PossitionYGift", (int)idGift, idSerial), p.Y);
        prefs.SetFloat(SaveKey.Of("PossitionZGift", (int)idGift, idSerial), p.Z);
    }

    public void OnPress(PointerInfo pointer)
    {
        b_obligatory = MapTouch.Obligatory;
        b_down = MapTouch.Refused();
        b_drag = false;
        if (b_down)
            return;
        b_guide = b_obligatory && MapTouch.GuideRunning;
        PosLastTouch = pointer.World;
        Hold(true);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_down || b_drag || !MapTouch.Beyond(pointer.World, PosLastTouch))
            return;
        b_drag = true;
        Hold(false);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool tap = !pointer.Cancelled && !b_down && !b_drag;
        b_down = b_drag = false;
        Hold(false);
        if (!tap)
            return;
        if (!b_obligatory)
            CenterGift.ins?.RegisterHarvestGift(idGift, idSerial, new Vector3(pointer.World, 0));
        else if (b_guide)
            Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
    }

    protected override void OnDestroy()
    {
        if (pressHeld)
            MapTouch.Unlock();
    }

    private void Hold(bool held)
    {
        if (held == pressHeld)
            return;
        pressHeld = held;
        if (held)
            MapTouch.Lock();
        else
            MapTouch.Unlock();
        Visual.LocalScale = held ? new Vector2(1.1f) : Vector2.One;
    }
}
