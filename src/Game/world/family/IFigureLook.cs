namespace Tidehearth.Game.World;

/// <summary>How a figure shows itself: the way it faces, what it does, the tool in its hand and its depth.</summary>
public interface IFigureLook
{
    /// <summary>Faces a way and plays a motion ("Idle_1", "Go", "Run", "Harvest_1") at a walking speed in world units per second.</summary>
    void Play(Direction facing, string key, float speed);

    /// <summary>The tool held while working, by name under family/tools; empty for none.</summary>
    void SetTool(string tool);

    /// <summary>The sorting order the figure's own depths are added to.</summary>
    void SetBaseOrder(int order);
}
