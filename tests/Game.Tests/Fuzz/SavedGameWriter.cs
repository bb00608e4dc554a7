using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Fuzz;

/// <summary>
/// Makes the saves the random players start from again, by hand, after a change to the content or to the save:
/// FUZZ_WRITE_SAVES=1. The automatic player plays from a new game; each save is taken after the game was closed.
/// </summary>
public sealed class SavedGameWriter
{
    [Fact]
    public void WritesTheSavesAgain()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("FUZZ_WRITE_SAVES")))
            return;
        // Just past the tutorial; halfway, with some buildings and factories; at the end, with everything built.
        Take("early", 3, goals: false);
        Take("middle", 9, goals: false);
        var late = Take("late", 20, goals: true);
        Assert.True(Goals.AllDone(late), "every goal met");
    }

    /// <summary>A new game played to the level, closed and opened again a minute later, and its save written.</summary>
    private static AutoPlayer Take(string name, int level, bool goals)
    {
        var player = new AutoPlayer();
        player.PlayTo(level, 16, goals);
        player.Hands.Away(60);
        SavedGame.Write(name, player.Hands.Now, player.Hands.Save);
        return player;
    }
}
