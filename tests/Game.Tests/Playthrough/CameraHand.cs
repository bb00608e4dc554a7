namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>The player's finger on the map: drags it until what is wanted lies in the open middle of the screen.</summary>
internal sealed class CameraHand(Hands hands)
{
    /// <summary>The part of the screen clear of the HUD: the mission column, the bars and the corner buttons.</summary>
    private Rect Open
    {
        get
        {
            var size = hands.Host.Camera.ScreenSize;
            return new Rect(size.X * 0.3f, size.Y * 0.25f, size.X * 0.45f, size.Y * 0.5f);
        }
    }

    /// <summary>Drags the map until the world point is in the open part of the screen; false if it never gets there.</summary>
    public bool Bring(Vector2 world)
    {
        for (int attempt = 0; attempt < 8; attempt++)
        {
            var at = hands.Screen(world);
            var open = Open;
            if (open.Contains(at))
                return true;
            var centre = open.Center;
            var move = centre - at;
            if (move.Length() > 300f)
                move = Vector2.Normalize(move) * 300f;
            var from = centre - move / 2;
            hands.DragScreen(from, from + move);
            hands.Run(0.6f);
        }
        return Clear(hands.Screen(world));
    }

    /// <summary>Anywhere a finger reaches the map past the HUD: what lies near the island's edge may get no nearer the middle.</summary>
    private bool Clear(Vector2 at)
    {
        var size = hands.Host.Camera.ScreenSize;
        bool inside = at.X > 110 && at.Y > 130 && at.X < size.X - 30 && at.Y < size.Y - 30;
        bool underButtons = at.X > size.X - 330 && at.Y > size.Y - 160;
        return inside && !underButtons;
    }
}
