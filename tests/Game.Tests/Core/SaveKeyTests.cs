/*
 * Pins the text of the keys SaveKey builds, since a changed key would no longer find values
 * already saved.
 */
namespace Tidehearth.Game.Tests.Core;

public class SaveKeyTests
{
    [Theory]
    [InlineData(3, 1, "StatusMetarialRequestFI31")]
    [InlineData(9, 12, "StatusMetarialRequestFI912")]
    [InlineData(1, 12, "StatusMetarialRequestFI112")]
    [InlineData(11, 2, "StatusMetarialRequestFI11_2")]
    [InlineData(10, 0, "StatusMetarialRequestFI10_0")]
    public void Keys_keep_their_text_until_an_inner_index_reaches_ten(int first, int last, string key) =>
        Assert.Equal(key, SaveKey.Of("StatusMetarialRequestFI", first, last));

    /// <summary>
    /// Joined without a separator, both pairs would end in 112.
    /// </summary>
    [Fact]
    public void Keys_that_once_collided_stay_apart() =>
        Assert.NotEqual(SaveKey.Of("K", 1, 12), SaveKey.Of("K", 11, 2));
}
