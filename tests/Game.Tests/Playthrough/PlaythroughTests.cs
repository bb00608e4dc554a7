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
        player.PlayTo(20, 30);
        foreach (var (level, played, waited) in player.Levels)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level,2}: played {played / 60,7:0.0} min, waited {waited / 60,7:0.0} min"));
        Assert.Equal(20, player.Levels[^1].Level);
    }
}
