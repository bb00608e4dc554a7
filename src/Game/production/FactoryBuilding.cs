using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Production;

/// <summary>
/// A factory on the island: a building of the one placement protocol (a long press moves it), with its
/// production queue and bubbles, and the taps that open its manufacture panel or its upgrade dialog. The food
/// and item factories are this component with their family's manager and panel.
/// </summary>
public abstract partial class FactoryBuilding : NormalTouchHadle, IDragHandler
{
    public const string keyIdle = "Idle", keyAction = "Action";

    /// <summary>The factory kind; set by the template.</summary>
    public int id_factory;

    /// <summary>The type of the factory's current upgrade; Normal once none is left.</summary>
    public ID_TYPE_UPGRADE TypeUse;

    public bool b_showUI;

    /// <summary>The look's animator; none while the factory is a building site.</summary>
    public Animator? AniMFT;

    /// <summary>The child that carries the look and its animator.</summary>
    public Actor Factory
    {
        get => FieldLive;
        set => FieldLive = value;
    }

    /// <summary>Parent of the bubbles; set by the template.</summary>
    public Actor? ContentItemMFT;

    /// <summary>Makes one bubble under the bubbles' parent; set by the template.</summary>
    public Func<Actor, ItemMDLive>? RegisterItemMFT { get; set; }

    /// <summary>Where bubble b stands under the bubbles' parent; set by the template.</summary>
    public Func<int, Vector3>? PlaceItemMFT { get; set; }

    public abstract IFactoryManager Manager { get; }

    public abstract IToolFactory Panel { get; }

    protected FactoryFamily Family => Manager.Family;

    protected static IProductionHub Hub => ProductionHub.Current;

    protected override bool FreeNeedsNobody => true;

    protected override float StartZ => -0.5f;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (Family.Key(CenterFactoryFoods.PossitionXKey, id_factory), Family.Key(CenterFactoryFoods.PossitionYKey, id_factory),
            Family.Key(CenterFactoryFoods.PossitionZKey, id_factory));

    /// <summary>Set-up after the manager created or replaced the object: its cells, its order, its queue.</summary>
    public new void InitData()
    {
        // A factory made without a map look (a scene of panels only) stands on no cells.
        if (Actor.Get<PathfindingObject>() is not null)
            base.InitData();
        TakeUpgrade();
        RestoreQueue();
    }

    private void TakeUpgrade()
    {
        TypeUse = Manager.TypeUseNowOfFactories(id_factory);
        AniMFT = TypeUse == ID_TYPE_UPGRADE.Building ? null : Factory?.Get<Animator>();
    }

    /// <summary>The factory taken from the shop was placed: it starts empty, and its place is saved.</summary>
    public void SetUpBought()
    {
        TakeUpgrade();
        ResetQueue();
        SavePossition();
    }

    /// <summary>
    /// The placement protocol's drag, and before the finger leaves the press's small circle each frame also
    /// gives the camera its touch action (a tap on the factory may yet become a pan of the island).
    /// </summary>
    public new void OnDrag(PointerInfo pointer)
    {
        if (!b_down && !b_move && !b_bought && !b_drag && !b_obligatory && !MapTouch.Beyond(pointer.World, PosFirstTouch))
            CenterCamera.ins?.ActionTouchHandle();
        base.OnDrag(pointer);
    }

    protected override void OnTap(Vector2 pointer) => Tap(new Vector3(pointer, 0));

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
                if (Manager.StatusFactoryNow(id_factory) == UpgradeState.Open)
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
