using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The hut, the energy building: a tap opens its upgrade dialog; the tutorial's hut step points at it.</summary>
public sealed class TheHut : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Beyond this distance from the press, in world units, the touch is a drag and not a tap.</summary>
    public const float DragDistance = 0.1f;

    public bool b_down;
    public bool b_drag;
    public bool b_guide;
    public bool b_obligatory;
    public Vector3 PosFirst;
    public Vector2 PosFirstTouch;

    /// <summary>True while the running tutorial step targets the hut; the guide sets and clears it.</summary>
    public bool b_actionGuide;

    /// <summary>The visual child that shows the hut's look.</summary>
    public Actor? TheHutLive;

    /// <summary>Sorts the look by its height on screen; the placement protocol adds the footprint.</summary>
    public void InitData()
    {
        foreach (var r in Sprites())
            r.Order = (int)(-100 * Actor.Position.Y);
    }

    private IEnumerable<SpriteRenderer> Sprites()
    {
        var list = new List<SpriteRenderer>();
        Actor.CollectInChildren(list);
        return list;
    }

    private static CenterCamera? Camera => CenterCamera.ins;

    private bool GuideRunning => CenterGame.ins?.GuideRunning ?? false;

    public void OnPress(PointerInfo pointer)
    {
        b_drag = false;
        b_down = Host.IsOverWidget(pointer.Screen);
        b_obligatory = CenterGame.ins?.b_actionObligatory ?? false;
        if (b_obligatory)
            b_guide = GuideRunning;
        if (b_down)
            return;
        PosFirstTouch = pointer.World;
        PosFirst = Actor.Position;
        if (!b_obligatory || b_guide)
            Camera?.Lock();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_down || b_drag || Vector2.Distance(pointer.World, PosFirstTouch) <= DragDistance)
            return;
        if (b_obligatory && !(b_guide && b_actionGuide))
            return;
        b_drag = true;
        Camera?.Unlock();
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool wasDrag = b_drag, overWidget = b_down, obligatory = b_obligatory;
        b_drag = false;
        b_down = false;
        b_obligatory = false;
        if (pointer.Cancelled || overWidget || wasDrag)
            return;
        if (!obligatory)
        {
            Tap(pointer.World);
            return;
        }
        if (!b_guide)
            return;
        if (b_actionGuide)
        {
            Tap(pointer.World);
            CenterGame.ins?.Guide?.GuideDone();
            return;
        }
        Camera?.Unlock();
        Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
    }

    /// <summary>Opens the dialog; when the requests are not open the camera is let go and, unless there is no upgrade left, the player is told a higher level is needed.</summary>
    private void Tap(Vector2 at)
    {
        if (CenterEnergy.ins is not { } energy)
            return;
        if (energy.RegisterUpgradeTheHut(CancelUpgrade, UpgradeSuccess))
            return;
        Camera?.Unlock();
        if (!energy.HutFullyUpgraded)
            Toast.Show(ID_VOCABULARY.REQUIRESHIGHERLEVEL, at);
    }

    public void CancelUpgrade() => Camera?.Unlock();

    public void UpgradeSuccess()
    {
        Camera?.Unlock();
        CenterEnergy.ins?.UpgradeTheHut();
    }

    /// <summary>Keeps the hut's place after a move.</summary>
    public void SavePossition() => CenterEnergy.ins?.SaveHutPosition(Actor.Position);
}
