using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

/// <summary>The island's small templates that the scene draws (bubbles, markers); without them nothing is shown.</summary>
public static class MapTemplates
{
    /// <summary>An energy bubble over a job at a world point.</summary>
    public static Func<Host, Vector3, EnergyHandle>? EnergyBubble { get; set; }

    /// <summary>The long-press marker under the finger, filling up over the given seconds.</summary>
    public static Func<Host, Vector3, float, Actor>? TimeMove { get; set; }

    /// <summary>A fly-to token for goods heading to a gift pile: its icon sprite, from a world point.</summary>
    public static Func<Host, Vector3, string, Actor>? GiftToken { get; set; }

    public static void Reset()
    {
        EnergyBubble = null;
        TimeMove = null;
        GiftToken = null;
    }
}
