/*
 * Checks how stored preferences report their changes and what reading an absent or mistyped key
 * gives.
 */
namespace Tidehearth.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void Changes_are_handed_over_once_and_unchanged_writes_are_not_changes()
    {
        var prefs = new Preferences();
        prefs.SetInt("NumberOfGem", 30);
        prefs.SetFloat("Version", 1f);
        // Two writes to one key fold into a single change holding the last value, so two changes
        // are handed over, not three.
        prefs.SetInt("NumberOfGem", 31);
        var first = prefs.TakeChanges();
        prefs.SetInt("NumberOfGem", 31);
        // A deletion counts as a change and is told from a write by its null value.
        prefs.DeleteKey("Version");

        Assert.Equal(2, first.Length);
        Assert.Equal(31, first.Single(c => c.Key == "NumberOfGem").Value!.Value.Int);
        var second = prefs.TakeChanges();
        Assert.Equal("Version", Assert.Single(second).Key);
        Assert.Null(second[0].Value);
    }

    [Fact]
    public void Absent_and_mistyped_keys_read_as_zero()
    {
        var prefs = new Preferences();
        prefs.SetFloat("Version", 1f);
        Assert.Equal(0, prefs.GetInt("Version"));
        Assert.Equal(0, prefs.GetInt("Missing"));
        Assert.Equal(0f, prefs.GetFloat("Missing"));
        Assert.Equal(1f, prefs.GetFloat("Version"));
    }
}
