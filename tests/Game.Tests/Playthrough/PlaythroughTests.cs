using System.Globalization;
using Xunit.Abstractions;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>The whole game, played from a new save by a player who never spends a gem nor watches a video.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_goes_from_a_new_game_to_level_20()
    {
        var player = new AutoPlayer();
        player.PlayTo(20, 24);
        foreach (var (level, played, waited) in player.Levels)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level,2}: played {played / 60,7:0.0} min, waited {waited / 60,7:0.0} min"));
        foreach (var (goal, done, of) in Goals.Progress(player))
            output.WriteLine($"{goal}: {done}/{of}");
        output.WriteLine(player.AllDoneAt is var (p, w) ? string.Create(CultureInfo.InvariantCulture, $"all done: played {p / 60:0.0} min, waited {w / 60:0.0} min") : "not all done");
        Assert.Equal(20, player.Levels[^1].Level);
        Assert.Equal(0, player.GemsSpent);
    }
}
