using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>The goods bubbles over animals, rooms and factories: each one shown is brought into view and tapped.</summary>
internal static class Bubbles
{
    private static List<Actor> Shown(Host host) =>
        Eyes.All<BubbleTap>(host, b => b.Actor.Widget is { TakesPointer: true }).ConvertAll(b => b.Actor);

    /// <summary>Taps the first bubble shown; false when there is none.</summary>
    public static bool Collect(AutoPlayer player)
    {
        var hands = player.Hands;
        foreach (var bubble in Shown(hands.Host))
        {
            var world = hands.Host.Camera.ScreenToWorld(bubble.Widget!.ScreenRect.Center);
            if (!player.Camera.Bring(world) || bubble.IsDestroyed || !bubble.ActiveInHierarchy)
                continue;
            hands.Tap(bubble);
            hands.Run(0.6f);
            if (bubble.IsDestroyed || bubble.DestroyPending || !bubble.ActiveInHierarchy)
            {
                player.Tell($"collected the goods of {bubble.Parent?.Name ?? bubble.Name}");
                return true;
            }
        }
        return false;
    }
}
