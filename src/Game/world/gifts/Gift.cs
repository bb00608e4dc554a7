/*
 * Links a pile's actor on the map to the press handling and to CenterGift, which holds its goods.
 * Press and drag events feed one MapPress, and its verdict on release decides between harvesting,
 * a tutorial toast and nothing. CenterGift sets idGift, idSerial, Visual and ordersPro before it
 * calls InitStart or InitData, because both rely on them.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>A gift pile on the map: tapping it empties it into storage.</summary>
public sealed class Gift : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    private readonly MapPress press;
    public bool b_down { get => press.Refused; set => press.Refused = value; }
    public bool b_drag { get => press.Dragged; set => press.Dragged = value; }
    public bool b_guide { get => press.Guide; set => press.Guide = value; }
    public bool b_obligatory { get => press.Obligatory; set => press.Obligatory = value; }
    public Vector2 PosLastTouch { get => press.Anchor; set => press.Anchor = value; }
    public PathfindingObject PFO = null!;
    public ID_GIFT idGift;
    public int idSerial;
    public OrderPro[] ordersPro = [];
    public Actor Visual = null!;

    /// <summary>
    /// Visual is assigned only after construction, so the lambda looks it up when called instead of
    /// capturing null now.
    /// </summary>
    public Gift() => press = new MapPress(() => Visual);

    /// <summary>A new pile: blocks its cell, sorts and saves its place.</summary>
    public void InitStart()
    {
        InitData();
        SavePossition();
    }

    /// <summary>
    /// Restored piles enter here directly, which leaves their saved position unwritten; new ones
    /// come through InitStart.
    /// </summary>
    public void InitData()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        PFO.InitData();
        Sorting.SetOrder(ordersPro);
    }

    public void ResetNode() => PFO.ResetNode();

    /// <summary>
    /// Keys are built from idSerial, so it must be current first. When pile 1 of 0, 1, 2 is
    /// emptied, SaveAll gives old pile 2 serial 1 and this overwrites the keys of serial 1.
    /// </summary>
    public void SavePossition()
    {
        var prefs = Host.Preferences;
        var p = Actor.Position;
        prefs.SetFloat(SaveKey.Of("PossitionXGift", (int)idGift, idSerial), p.X);
        prefs.SetFloat(SaveKey.Of("PossitionYGift", (int)idGift, idSerial), p.Y);
        prefs.SetFloat(SaveKey.Of("PossitionZGift", (int)idGift, idSerial), p.Z);
    }

    public void OnPress(PointerInfo pointer) => press.Press(pointer.World);

    public void OnDrag(PointerInfo pointer) => press.Drag(pointer.World);

    public void OnRelease(PointerInfo pointer)
    {
        switch (press.Release(pointer.Cancelled))
        {
            case MapTap.Act:
                // The serial is read at release, so a pile renumbered during the press still names
                // itself.
                CenterGift.ins?.RegisterHarvestGift(idGift, idSerial, new Vector3(pointer.World, 0));
                break;
            case MapTap.Guide:
                Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
                break;
        }
    }

    protected override void OnDestroy() => press.Abandon();
}
