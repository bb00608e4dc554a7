using System.Globalization;
using Xunit.Abstractions;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The whole game, played from a new save by a player who never spends a gem nor watches a video, with the pace
/// it keeps: when each level comes, in time played and time waited away from the game.
/// </summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_goes_from_a_new_game_to_level_20_at_the_pace_the_game_is_made_for()
    {
        var player = new AutoPlayer();
        player.PlayTo(20, 16);
        string Minutes(double seconds) => (seconds / 60).ToString("0.0", CultureInfo.InvariantCulture);
        foreach (var (level, played, waited, progress) in player.Levels)
            output.WriteLine($"level {level,2}: played {Minutes(played),6} min, waited {Minutes(waited),6} min{(progress.Length > 0 ? "; " + progress : "")}");
        foreach (var (goal, done, of) in Goals.Progress(player))
            output.WriteLine($"{goal}: {done}/{of}");
        if (Goals.AllDone(player))
            output.WriteLine($"every goal met after {Minutes(player.Hands.Played)} min played, {Minutes(player.Hands.Waited)} min waited");
        output.WriteLine(player.FirstIdle < double.MaxValue ? $"first wait with nothing to do after {Minutes(player.FirstIdle)} min of play" : "first wait with nothing to do: never");

        Assert.Equal(20, player.Levels[^1].Level);
        foreach (var (goal, done, of) in Goals.Progress(player))
            Assert.True(done == of, $"{goal}: {done}/{of}");
        Assert.Equal(0, player.GemsSpent);
        var (_, tutorialPlayed, tutorialWaited, _) = player.Levels[1];
        Assert.True(tutorialPlayed + tutorialWaited < 4 * 60, "the tutorial and level 2 within 4 minutes");
        Assert.True(player.FirstIdle > 15 * 60, "nothing to do within the first 15 minutes");
        var (_, played20, waited20, _) = player.Levels[^1];
        Assert.InRange((played20 + waited20) / 3600, 8, 15);
        // The play stops once every goal is met, the finished lighthouse among them.
        Assert.InRange((player.Hands.Played + player.Hands.Waited) / 3600, 8, 15);
    }
}
