using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The hut, the energy building: it can be moved like any building; a tap opens its upgrade dialog; the tutorial's hut step points at it.</summary>
public sealed class TheHut : NormalTouchHadle
{
    /// <summary>True while the running tutorial step targets the hut; the guide sets and clears it.</summary>
    public bool b_actionGuide;

    /// <summary>The visual child that shows the hut's look.</summary>
    public Actor TheHutLive => FieldLive;

    /// <summary>A hut in a look standing at a world point; its owner then calls <see cref="NormalTouchHadle.InitData"/>.</summary>
    public static TheHut Create(Host host, DataLook look, Vector3 at)
    {
        var actor = host.CreateActor("TheHut");
        actor.Position = at;
        var hut = actor.Add<TheHut>();
        hut.BuildFrom(look);
        return hut;
    }

    protected override (string X, string Y, string Z)? PositionKeys => (CenterEnergy.HutXKey, CenterEnergy.HutYKey, CenterEnergy.HutZKey);

    /// <summary>Only the hut's own tutorial step lets a finger drag away from it; in any other step every release is refused.</summary>
    protected override bool GuideDragCounts => b_actionGuide;

    protected override void OnTap(Vector2 pointer)
    {
        if (!OpenDialog())
            Refuse(pointer);
    }

    /// <summary>The hut's tutorial step ends at the tap, whether or not the dialog could open.</summary>
    protected override void OnGuideTap(Vector2 pointer)
    {
        if (!b_actionGuide)
        {
            base.OnGuideTap(pointer);
            return;
        }
        bool opened = OpenDialog();
        if (CenterGame.ins?.Guide is { } guide)
            guide.GuideDone();
        else
            WorldLinks.Guide?.GuideDone();
        if (!opened)
            Refuse(pointer);
    }

    /// <summary>The dialog keeps the camera still until one of its callbacks lets it go.</summary>
    private bool OpenDialog()
    {
        if (CenterEnergy.ins?.RegisterUpgradeTheHut(CancelUpgrade, UpgradeSuccess) != true)
            return false;
        MapTouch.Lock();
        return true;
    }

    /// <summary>A hut with nothing left to upgrade says nothing about levels.</summary>
    private static void Refuse(Vector2 pointer)
    {
        MapTouch.Unlock();
        if (CenterEnergy.ins is { HutFullyUpgraded: false })
            Toast.Show(ID_VOCABULARY.REQUIRESHIGHERLEVEL, pointer);
    }

    public void CancelUpgrade() => MapTouch.Unlock();

    /// <summary>A stage is done: the hut gives up its cells and the energy manager puts the next look in its place.</summary>
    public void UpgradeSuccess()
    {
        MapTouch.Unlock();
        PFO.ResetNode();
        CenterEnergy.ins?.UpgradeTheHut();
    }
}
