using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>What every map object asks before it takes a press.</summary>
public static class MapTouch
{
    public const float DragDistance = 0.1f;

    /// <summary>
    /// A press over the HUD or a panel, or while a panel is open, belongs to the interface, not the map. A building
    /// taken from the shop is placed while the HUD stays hidden: it and its buttons take their presses then.
    /// </summary>
    public static bool Refused() =>
        (CenterCamera.ins?.MouseOnUI() ?? false) || (!(CenterGame.ins?.StatusInterfaceButtonUI() ?? true) && !Placing);

    /// <summary>A building is being moved or placed.</summary>
    private static bool Placing => ((CenterGame.ins?.Holders ?? ObligatoryHolder.None) & (ObligatoryHolder.Move | ObligatoryHolder.Bought)) != 0;

    public static bool Obligatory => CenterGame.ins?.b_actionObligatory ?? false;

    /// <summary>A tutorial step runs: the island's guide link, else the hub's own word.</summary>
    public static bool GuideRunning => WorldLinks.Guide?.Running ?? CenterGame.ins?.GuideRunning ?? false;

    public static void Lock() => CenterCamera.ins?.Lock();

    public static void Unlock() => CenterCamera.ins?.Unlock();

    public static bool Beyond(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > DragDistance;

    /// <summary>Empties the camera's touch-action slot only when it still holds this object's action.</summary>
    public static void RemoveOwnActionTouch(Action own)
    {
        if (CenterCamera.ins is { } camera && camera.b_actionTouch && camera.actionTouch == own)
            camera.RemoveActionTouch();
    }
}
