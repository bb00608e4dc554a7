using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Production;

/// <summary>
/// A factory on the island: its production queue and bubbles, and the taps that open its manufacture panel or
/// its upgrade dialog. The food and item factories are this component with their family's manager and panel.
/// </summary>
public abstract partial class FactoryBuilding : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string keyIdle = "Idle", keyAction = "Action";

    /// <summary>A press that moves further than this is a drag of the camera, in world units.</summary>
    public const float DragDistance = 0.1f;

    /// <summary>The factory kind; set by the template.</summary>
    public int id_factory;

    /// <summary>The type of the factory's current upgrade; Normal once none is left.</summary>
    public ID_TYPE_UPGRADE TypeUse;

    public bool b_mouseOnUI, b_drag, b_obligatory, b_showUI;

    /// <summary>The press was refused: over the interface, during an obligatory action, or while a panel is up.</summary>
    public bool b_refused;

    public Vector2 PosFirstTouch;

    /// <summary>The look's animator; none while the factory is a building site.</summary>
    public Animator? AniMFT;

    /// <summary>The child that carries the look and its animator; set by the template.</summary>
    public Actor? Factory;

    /// <summary>Parent of the bubbles; set by the template.</summary>
    public Actor? ContentItemMFT;

    /// <summary>Makes one bubble under the bubbles' parent; set by the template.</summary>
    public Func<Actor, ItemMDLive>? RegisterItemMFT { get; set; }

    /// <summary>Takes the cells under the factory; set by the template (the map's footprint).</summary>
    public Action<FactoryBuilding>? OccupyCells { get; set; }

    public abstract IFactoryManager Manager { get; }

    public abstract IToolFactory Panel { get; }

    protected FactoryFamily Family => Manager.Family;

    protected static IProductionHub Hub => ProductionHub.Current;

    /// <summary>Set-up after the manager created or replaced the object.</summary>
    public void InitData()
    {
        OccupyCells?.Invoke(this);
        TypeUse = Manager.TypeUseNowOfFactories(id_factory);
        AniMFT = TypeUse == ID_TYPE_UPGRADE.Building ? null : Factory?.Get<Animator>();
        RestoreQueue();
    }

    /// <summary>The factory taken from the shop stands where it was placed: it starts empty, and its place is saved.</summary>
    public void SetUpBought()
    {
        TypeUse = Manager.TypeUseNowOfFactories(id_factory);
        AniMFT = TypeUse == ID_TYPE_UPGRADE.Building ? null : Factory?.Get<Animator>();
        ResetQueue();
        SavePossition();
    }

    public void SavePossition() => Manager.SavePossition(id_factory, Actor.Position);

    public void OnPress(PointerInfo pointer)
    {
        var game = CenterGame.ins;
        b_drag = false;
        b_mouseOnUI = Host.IsOverWidget(pointer.Screen);
        b_obligatory = game?.b_actionObligatory ?? false;
        // One panel, one factory: while any popup is up the island takes no presses.
        bool panelUp = game is not null && Popups.IsOpenTrigger(game.KeyNamePopup());
        b_refused = b_mouseOnUI || b_obligatory || panelUp;
        if (b_refused)
            return;
        PosFirstTouch = pointer.World;
        CenterCamera.ins?.Lock();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_refused || b_drag)
            return;
        CenterCamera.ins?.ActionTouchHandle();
        if (Vector2.Distance(pointer.World, PosFirstTouch) <= DragDistance)
            return;
        b_drag = true;
        CenterCamera.ins?.Unlock();
    }

    public void OnRelease(PointerInfo pointer)
    {
        if (b_refused)
        {
            b_refused = false;
            return;
        }
        CenterCamera.ins?.Unlock();
        if (b_drag || pointer.Cancelled)
        {
            b_drag = false;
            return;
        }
        Tap(new Vector3(pointer.World, 0));
    }

    private DataActionToolFactory Callbacks() =>
        new(CloseTool, Flash, UI_HarvestItem, CancelManufacture, RegisterManufacture);

    /// <summary>A tap: the panel for a working factory, the dialog for a building site.</summary>
    public void Tap(Vector3 w)
    {
        switch (TypeUse)
        {
            case ID_TYPE_UPGRADE.Normal:
            case ID_TYPE_UPGRADE.Acceleration:
                b_showUI = true;
                var callbacks = Callbacks();
                bool upgradeButton = TypeUse == ID_TYPE_UPGRADE.Acceleration;
                CenterGame.ins?.RegisterActionCamera(w, 10, () =>
                {
                    Panel.RegisterToolFactory(id_factory, DataMFT.Copy(), callbacks);
                    if (upgradeButton)
                        Panel.RegisterButtonUpgrade(UpgradeSuccess, OnUpgradeCancel);
                });
                break;
            case ID_TYPE_UPGRADE.Building:
                if (Manager.StatusFactoryNow(id_factory) == FactoryRequestStatus.Open)
                {
                    Manager.RegisterUpgrade(id_factory, UpgradeSuccess, OnUpgradeCancel);
                    break;
                }
                var level = (Manager.LevelUnlockStatusUpradeNow(id_factory) + 1).ToString(CultureInfo.InvariantCulture);
                ManagerNTFCT.ins?.RegisterNotification(Vocabulary(ID_VOCABULARY.YouNeedReachTheLevel) + " " + level, w);
                break;
        }
    }

    /// <summary>The upgrade dialog's success: the panel closes for an acceleration, then the manager replaces this object.</summary>
    public void UpgradeSuccess()
    {
        if (TypeUse == ID_TYPE_UPGRADE.Acceleration)
        {
            CenterCamera.ins?.Unlock();
            Panel.ResetTool();
            CenterGame.ins?.RegisterEventInterfaceUIButton(true);
        }
        Manager.UpgradeFactory(id_factory);
    }

    /// <summary>The upgrade dialog's cancel: an acceleration gives the panel back as it was.</summary>
    protected void OnUpgradeCancel()
    {
        if (TypeUse == ID_TYPE_UPGRADE.Acceleration)
            Panel.OpenTool();
    }

    /// <summary>The panel closed.</summary>
    public void CloseTool()
    {
        b_showUI = false;
        CenterCamera.ins?.Unlock();
    }

    protected static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    protected static Vector3 PointerWorld() => CenterGame.ins?.PointerWorld() ?? Vector3.Zero;
}
