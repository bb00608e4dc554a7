using Tidehearth.Engine;
using Tidehearth.Game.Scenes;

namespace Tidehearth.Game;

/// <summary>The game's entry: its two scenes, the loading picture and the island.</summary>
public static class TidehearthGame
{
    public const int LoadingScene = 0;
    public const int IslandScene = 1;

    public static void Install(Host host, GameContent content)
    {
        host.AddScene(LoadingScene, h => Scenes.LoadingScene.Build(h, content));
        host.AddScene(IslandScene, h => Scenes.IslandScene.Build(h, content));
    }
}
