using System.Numerics;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The lighthouse on the island: a tap opens the upgrade of its next stage; it moves with a long press.</summary>
public sealed class LightingHouse : NormalTouchHadle
{
    public const string XKey = "PossitionXLightingHouse", YKey = "PossitionYLightingHouse", ZKey = "PossitionZLightingHouse";

    public Engine.Actor LightingHouseLive => FieldLive;

    protected override float StartZ => -1f;

    protected override (string X, string Y, string Z)? PositionKeys => (XKey, YKey, ZKey);

    /// <summary>
    /// An accepted tap of an upgrade of another form than a building opens nothing; the camera is held only while
    /// the dialog is there to give it back.
    /// </summary>
    protected override void OnTap(Vector2 pointer)
    {
        MapTouch.Lock();
        bool accepted = CenterLightingHouse.ins?.RegisterUpgradeLightingHouse(CancelUpgrade, UpgradeSuccess) == true;
        if (accepted && CenterUpgrade.ins?.b_RegisterUpgrade == true)
            return;
        MapTouch.Unlock();
        if (!accepted)
            Toast.Show(ID_VOCABULARY.REQUIRESHIGHERLEVEL, pointer);
    }

    public void CancelUpgrade() => MapTouch.Unlock();

    public void UpgradeSuccess()
    {
        PFO.ResetNode();
        MapTouch.Unlock();
        CenterLightingHouse.ins?.UpgradeLightingHouse();
    }
}
