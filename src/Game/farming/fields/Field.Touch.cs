using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class Field
{
    /// <summary>The tool a figure holds while it harvests.</summary>
    public const string HarvestTool = "sickle";

    private Vector2 lastTap;

    /// <summary>
    /// A tap on the standing field: an empty one glides the camera over and opens the crop panel, a growing one
    /// shows its countdown, a ripe one is selected and then takes one hit for every further tap.
    /// </summary>
    protected override void OnTap(Vector2 pointer)
    {
        lastTap = pointer;
        switch (status)
        {
            case FieldStatus.Empty:
                var crop = idCrop;
                if (CenterGame.ins is { } game)
                    game.RegisterActionCamera(new Vector3(pointer, -10f), 10f, () => CenterToolCrops.ins?.RegisterToolCrop(crop));
                break;
            case FieldStatus.Growing:
                ShowTimeBubble();
                break;
            case FieldStatus.Ripe when !b_activeBorder:
                b_activeBorder = true;
                CenterCamera.ins?.RegisterActionTouch(dismiss);
                if (b_useEnergy && energyHandle is not null)
                    energyHandle.AppearEnergyHandle();
                else
                    FindPath();
                break;
            case FieldStatus.Ripe:
                if (b_path && energyHandle is not null)
                    UseEnergy();
                else
                    FindPath();
                break;
        }
    }

    /// <summary>
    /// Dismissal at the next touch elsewhere: a growing field's countdown goes; a ripe one is deselected, its
    /// bubble dimmed while hits are queued and gone otherwise.
    /// </summary>
    public void TouchCallBack()
    {
        switch (status)
        {
            case FieldStatus.Ripe:
                b_activeBorder = false;
                if (b_useEnergy)
                    energyHandle?.HideEnergyHandle();
                else
                    DestroyEnergyBubble();
                break;
            case FieldStatus.Growing:
                DestroyTimeBubble();
                break;
        }
    }

    /// <summary>
    /// Whether a figure of the right kind can reach a work spot; if so the bubble shows the work left. A bubble
    /// that went (lifted by a long press, or a cancel) comes back here, so a tap never queues a hit unseen.
    /// </summary>
    private void FindPath()
    {
        if (Hits is null)
            return;
        b_path = CenterFigure.ins?.CheckPath(id_FigureWork, PFO.WorkSpots) ?? false;
        if (!b_path)
        {
            Toast.Show(ID_VOCABULARY.CantReach, lastTap);
            return;
        }
        if (energyHandle is null && MapTemplates.EnergyBubble is { } bubble)
        {
            var p = Actor.Position;
            energyHandle = bubble(Host, new Vector3(p.X, p.Y + 1.5f, p.Z));
            EnergyCreate = energyHandle.Actor;
        }
        energyHandle?.RegisterEnergyHandle(Hits.m_energyLive, Hits.HasEnergyForAHit, CancelUseEnergy);
        if (Hits.b_useEnergy)
            UpdateBubble();
    }

    private void UseEnergy()
    {
        switch (Hits!.UseEnergy())
        {
            case HitRequest.Queued:
                UpdateBubble();
                break;
            case HitRequest.NoEnergy:
                Toast.Show(ID_VOCABULARY.NotEnoughEnergy, lastTap);
                break;
        }
    }

    /// <summary>
    /// The bubble's cancel, the family's when energy runs out, and a hit that finds none: the queued hits go and
    /// a figure at work is let go. The work left stays.
    /// </summary>
    public void CancelUseEnergy()
    {
        DestroyEnergyBubble();
        if (Hits is null)
            return;
        if (Hits.b_figureWorking)
            Hits.Abandon();
        else
            Hits.Cancel();
    }
}
