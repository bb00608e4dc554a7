using Tidehearth.Engine;

namespace Tidehearth.Game;

/// <summary>The game's entry: its two scenes, the loading picture and the island.</summary>
public static class TidehearthGame
{
    public const int LoadingScene = 0;
    public const int IslandScene = 1;

    /// <param name="notice">Something the player must be told as the game opens, such as a save set aside.</param>
    public static void Install(Host host, GameContent content, string? notice = null)
    {
        host.AddScene(LoadingScene, h => Scenes.LoadingScene.Build(h, content, notice));
        host.AddScene(IslandScene, h => Scenes.IslandScene.Build(h, content));
    }
}
