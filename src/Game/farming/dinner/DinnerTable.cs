using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The dinner table on the island: it moves by the placement protocol, opens the dinner popup or its upgrade
/// dialog when tapped, shows the foods held as small dishes on its top and gives the family its places to eat.
/// </summary>
public sealed partial class DinnerTable : NormalTouchHadle
{
    /// <summary>Speed damping of the glide to the table before the popup opens.</summary>
    public const float GlideDamping = 10f;

    /// <summary>The kind of upgrade under way when the table was set up; it says what a tap opens.</summary>
    public ID_TYPE_UPGRADE idTypeUpgrade;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (CenterDinnerTable.PositionXKey, CenterDinnerTable.PositionYKey, CenterDinnerTable.PositionZKey);

    private static CenterDinnerTable? Manager => CenterDinnerTable.ins;

    /// <summary>A new game: the table takes its cells, has nothing on it and keeps its place.</summary>
    public void InitStart()
    {
        SetUp();
        foodsWorkLive.numberOfFoodsWordLive = 0;
        SaveNumberFoodsWordLive();
        SavePossition();
    }

    /// <summary>A saved game, or a new look after an upgrade: the dishes as saved, put right against the foods held.</summary>
    public new void InitData()
    {
        SetUp();
        LoadSlots();
    }

    private void SetUp()
    {
        base.InitData();
        idTypeUpgrade = (ID_TYPE_UPGRADE)(Manager?.DinnerTableTypeUseNow() ?? 0);
        GetSpriteRendererFoodLive();
    }

    /// <summary>Where the family stands to eat.</summary>
    public NodeMove[] GetNodeMoves() => PFO.WorkSpots;

    /// <summary>A tap: the popup (with the upgrade button while the table is being enlarged), or the cleaning's dialog.</summary>
    protected override void OnTap(Vector2 pointer)
    {
        if (Manager is not { } manager)
            return;
        switch (idTypeUpgrade)
        {
            case ID_TYPE_UPGRADE.Normal:
                GlideAndOpen(pointer);
                break;
            case ID_TYPE_UPGRADE.Building:
                if (!manager.RegisterUpgrade(CancelUpgrade, UpgradeSuccess))
                {
                    CenterCamera.ins?.Unlock();
                    Toast.Show(ID_VOCABULARY.REQUIRESHIGHERLEVEL, pointer);
                }
                break;
            case ID_TYPE_UPGRADE.Capacity:
                manager.RegisterButtonUpgrade(UpgradeSuccess, CancelUpgrade);
                GlideAndOpen(pointer);
                break;
        }
    }

    private void GlideAndOpen(Vector2 pointer)
    {
        CenterCamera.ins?.Unlock();
        if (CenterGame.ins is { } game && CenterCamera.ins is not null)
            game.RegisterActionCamera(new Vector3(pointer, Host.Camera.Position.Z), GlideDamping, () => Manager?.RegisterOpenDinnerTable());
        else
            Manager?.RegisterOpenDinnerTable();
    }

    public void UpgradeSuccess()
    {
        if (idTypeUpgrade is not (ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Capacity))
            return;
        CenterCamera.ins?.Unlock();
        Manager?.UpgradeDinnerTable();
    }

    public void CancelUpgrade()
    {
        if (idTypeUpgrade is ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Capacity)
            CenterCamera.ins?.Unlock();
    }
}
