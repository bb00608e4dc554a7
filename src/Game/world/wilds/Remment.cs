using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>
/// One clearing stage of a wild: the player taps it to select it and taps again to queue hits; a figure of the
/// right kind walks over and works one hit per tick, each spending energy and granting the stage's reward.
/// </summary>
public sealed partial class Remment : Behaviour, IPressHandler, IDragHandler, IReleaseHandler, IHitJob
{
    public bool b_down { get => press.Refused; set => press.Refused = value; }
    public bool b_drag { get => press.Dragged; set => press.Dragged = value; }
    public bool b_guide { get => press.Guide; set => press.Guide = value; }
    public bool b_obligatory { get => press.Obligatory; set => press.Obligatory = value; }
    public bool b_activeBorder;
    public bool b_path;
    public bool b_procesingGuide;

    /// <summary>The press on this stage: taken, it locks the camera and enlarges the drawing.</summary>
    private readonly MapPress press;
    public Vector2 PosLastTouch { get => press.Anchor; set => press.Anchor = value; }
    public Actor? EnergyCreate;
    public Routine? IEProcessingGuide;
    public Rewarded rewardedPerOneHit = Rewarded.None;
    public EnergyHandle? energyHandle;
    public PathfindingObject PFO = null!;
    public ID_FIGURE_WORK id_FigureWork;
    public ID_REMMENT idRemment;
    public float y_Energy;
    public Actor? Border;
    public OrderPro[] ordersPro = [];
    public Wilds wilds = null!;

    /// <summary>The drawing, which grows a little while pressed and shakes at a hit.</summary>
    public Actor Visual = null!;
    public string ChipSprite = "wilds/chip-leaf";
    public string Tool = "";

    public HitQueue Hits { get; private set; } = null!;

    public int m_energyLive => Hits.m_energyLive;
    public int m_energyUseLive => Hits.m_energyUseLive;
    public int m_energyOnePerHit => Hits.m_energyOnePerHit;
    public bool b_useEnergy => Hits.b_useEnergy;
    public bool b_figureGoing => Hits.b_figureGoing;
    public bool b_figureWorking => Hits.b_figureWorking;

    private Action deselect = null!;

    private string EnergyKey => SaveKey.Of("RemmentEnergyLive", wilds.ID_SERIAL);

    public Remment() => press = new MapPress(() => Visual);

    protected override void Awake() => deselect = TouchCallBack;

    /// <summary>A fresh stage: blocks its cells and starts with the catalogue's energy, which it saves.</summary>
    public void StartData()
    {
        Setup();
        Hits.Start(Data.Energy, Data.EnergyOnePerHit);
        Host.Preferences.SetInt(EnergyKey, Hits.m_energyLive);
    }

    /// <summary>A restored stage: the same, with the energy left when the game was last played.</summary>
    public void InitData()
    {
        Setup();
        Hits.Start(Host.Preferences.GetInt(EnergyKey, Data.Energy), Data.EnergyOnePerHit);
    }

    private DataRemment Data => ManagerData.ins!.Wilds.Remments[(int)idRemment];

    private void Setup()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        PFO.InitData();
        var data = Data;
        id_FigureWork = data.ID_FigureWork;
        rewardedPerOneHit = data.RewardedOnePerHit;
        y_Energy = data.y_Energy;
        Hits = new HitQueue(this, id_FigureWork);
        Sorting.SetOrder(ordersPro);
    }

    /// <summary>The stage is taken off the map: no figure goes on working for it.</summary>
    protected override void OnDestroy()
    {
        Hits?.Abandon();
        if (CenterCamera.ins is { } camera && camera.actionTouch == deselect)
            camera.RemoveActionTouch();
        press.Abandon();
        DestroyBubble();
    }
}
