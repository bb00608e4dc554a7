using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>A storage house: a tap opens its storage's tab of the panel, or its upgrade dialog when its requests are open.</summary>
public sealed class StorageHouse : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float DragDistance = 0.1f;

    public int levelStorage;
    public bool b_down;
    public bool b_drag;
    public bool b_guide;
    public bool b_obligatory;
    public Vector3 PosLast;
    public Vector2 PosFirstTouch;

    /// <summary>The storage this house shows.</summary>
    public ID_STORAGE id_Storage;

    /// <summary>The visual child shown, and the other looks it may switch to.</summary>
    public Actor? HouseLive;
    public Actor[] storagehouses = [];

    public void InitData()
    {
        var list = new List<SpriteRenderer>();
        Actor.CollectInChildren(list);
        foreach (var r in list)
            r.Order = (int)(-100 * Actor.Position.Y);
    }

    private static CenterCamera? Camera => CenterCamera.ins;

    public void OnPress(PointerInfo pointer)
    {
        b_drag = false;
        b_down = Host.IsOverWidget(pointer.Screen);
        b_obligatory = CenterGame.ins?.b_actionObligatory ?? false;
        b_guide = b_obligatory && (CenterGame.ins?.GuideRunning ?? false);
        if (b_down)
            return;
        PosLast = Actor.Position;
        PosFirstTouch = pointer.World;
        if (!b_obligatory)
            Camera?.Lock();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_down || b_drag || Vector2.Distance(pointer.World, PosFirstTouch) <= DragDistance)
            return;
        if (b_obligatory && !b_guide)
            return;
        b_drag = true;
        if (!b_obligatory)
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
            Camera?.Unlock();
            ManagerStorage.ins?.RegisterStorage(id_Storage);
            return;
        }
        if (!b_guide)
            return;
        Camera?.Unlock();
        Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
    }

    /// <summary>Shows the next of the alternative looks; nothing past the last.</summary>
    public void UpgradeLevelStorage() => SwitchLook(levelStorage + 1);

    /// <summary>Shows the previous of the alternative looks; nothing before the first.</summary>
    public void ReductionLevelStorage() => SwitchLook(levelStorage - 1);

    private void SwitchLook(int level)
    {
        if (level < 0 || level >= storagehouses.Length)
            return;
        HouseLive?.SetActive(false);
        levelStorage = level;
        HouseLive = storagehouses[level];
        HouseLive.SetActive(true);
    }

    public void SavePossition() => ManagerStorage.ins?.SaveHousePosition((int)id_Storage, Actor.Position);
}
