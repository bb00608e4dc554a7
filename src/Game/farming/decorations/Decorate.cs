using System.Numerics;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>A flower pot, topiary or tree on the island: it only stands there, and moves with a long press.</summary>
public sealed class Decorate : NormalTouchHadle
{
    public ID_DECORATE idDecorate;

    /// <summary>The decoration's number among those of its kind, for its saved place.</summary>
    public int idSerial;

    // A decoration may be set down where a figure or an animal stands.
    protected override bool FreeNeedsNobody => false;

    protected override bool HasYard => false;

    protected override float StartZ => -1f;

    protected override (string X, string Y, string Z)? PositionKeys =>
        (SaveKey.Of("PossitionXDecorate", (int)idDecorate, idSerial),
         SaveKey.Of("PossitionYDecorate", (int)idDecorate, idSerial),
         SaveKey.Of("PossitionZDecorate", (int)idDecorate, idSerial));

    // A decoration takes no part in the tutorial.
    protected override void OnGuideTap(Vector2 pointer)
    {
    }
}
