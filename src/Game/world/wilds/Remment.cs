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

    // ---- the job, as the family sees it ----

    public bool JobAlive => !Actor.IsDestroyed && !Actor.DestroyPending;

    public Vector3 JobPosition => Actor.Position;

    public NodeMove[] JobSpots => PFO.WorkSpots;

    public string JobTool => Tool;

    public void OnHit()
    {
        UpdateBubble();
        WorldLinks.Economy.HarvestRewarded(rewardedPerOneHit, Actor.Position);
        Shake();
        var top = Actor.Position + new Vector3(0, Math.Max(0.3f, y_Energy * 0.5f), 0);
        FlyingChip.Burst(Host, top, ChipSprite, Sorting.Renderers(ordersPro).FirstOrDefault()?.Order ?? 0);
        if (Hits.m_energyLive > 0)
            Host.Preferences.SetInt(EnergyKey, Hits.m_energyLive);
    }

    public void OnCleared()
    {
        DestroyBubble();
        if (b_activeBorder)
            MapTouch.RemoveOwnActionTouch(deselect);
        ShowBorder(false);
        Host.Preferences.DeleteKey(EnergyKey);
        PFO.ResetNode();
        wilds.ReductionRemmants(idRemment);
    }

    public void OnQueueDone()
    {
        if (!b_activeBorder)
            DestroyBubble();
    }

    /// <summary>From the bubble's cancel button, from the family when energy runs out, and when a tick finds none.</summary>
    public void CancelUseEnergy()
    {
        ShowBorder(false);
        if (Hits.Cancel())
        {
            energyHandle?.AppearEnergyHandle();
            UpdateBubble();
            MapTouch.RemoveOwnActionTouch(deselect);
            return;
        }
        DestroyBubble();
        MapTouch.RemoveOwnActionTouch(deselect);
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

    // ---- taps ----

    /// <summary>Deselects, at the next touch elsewhere: the bubble of queued hits dims, an idle one goes.</summary>
    public void TouchCallBack()
    {
        ShowBorder(false);
        if (Hits.b_useEnergy)
            energyHandle?.HideEnergyHandle();
        else
            DestroyBubble();
    }

    private void OnTouchUp()
    {
        if (!b_activeBorder)
        {
            CenterCamera.ins?.RegisterActionTouch(deselect);
            ShowBorder(true);
            if (Hits.b_useEnergy)
            {
                energyHandle?.AppearEnergyHandle();
                return;
            }
            FindPath();
            return;
        }
        if (b_path)
            UseEnergy();
        else
            FindPath();
    }

    private void FindPath()
    {
        b_path = CenterFigure.ins?.CheckPath(id_FigureWork, PFO.WorkSpots) ?? false;
        if (!b_path)
        {
            Toast.Show(ID_VOCABULARY.CantReach, PosLastTouch);
            return;
        }
        if (EnergyCreate is null && MapTemplates.EnergyBubble is { } bubble)
        {
            var p = Actor.Position;
            energyHandle = bubble(Host, new Vector3(p.X, p.Y + y_Energy, p.Z));
            EnergyCreate = energyHandle.Actor;
        }
        energyHandle?.RegisterEnergyHandle(Hits.m_energyLive, Hits.HasEnergyForAHit, CancelUseEnergy);
    }

    private void UseEnergy()
    {
        switch (Hits.UseEnergy())
        {
            case HitRequest.Queued:
                UpdateBubble();
                break;
            case HitRequest.NoEnergy:
                Toast.Show(ID_VOCABULARY.NotEnoughEnergy, PosLastTouch);
                break;
        }
    }

    private void UpdateBubble() => energyHandle?.UpdateEnergy(Hits.m_energyLive, Hits.m_energyUseLive);

    private void DestroyBubble()
    {
        EnergyCreate?.Destroy();
        EnergyCreate = null;
        energyHandle = null;
    }

    private void ShowBorder(bool shown)
    {
        b_activeBorder = shown;
        Border?.SetActive(shown);
    }

    private void Shake()
    {
        var visual = Visual;
        this.Animate(0.25f, Ease.Linear, t =>
        {
            float offset = MathF.Sin(t * MathF.PI * 6f) * 0.04f * (1f - t);
            visual.LocalPosition = new Vector3(offset, 0, 0);
        });
    }
}
