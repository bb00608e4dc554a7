/*
 * Runs made-up LANGUAGE and LANG values through SystemLocale.Pick, then CenterLanguage.FromSystem,
 * with a dictionary standing in for the process's environment.
 */
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Catalogue;

namespace Tidehearth.Desktop.Tests;

/// <summary>The language a start picks from the desktop's variables, the culture's name when none is set.</summary>
public class LanguageTests
{
    /// <summary>
    /// A LANG of "id_ID.UTF-8" outranks LANGUAGE "vi:en", but "C" does not; French ends in English,
    /// and with both null the vi-VN fallback gives Vietnamese.
    /// </summary>
    [Theory]
    [InlineData("vi:en", null, ID_Language.VNS)]
    [InlineData("id:en_US", null, ID_Language.INS)]
    [InlineData("vi_VN.UTF-8:en", null, ID_Language.VNS)]
    [InlineData(":id", null, ID_Language.INS)]
    [InlineData("en:vi", null, ID_Language.ENG)]
    [InlineData("vi:en", "C", ID_Language.VNS)]
    [InlineData("vi:en", "id_ID.UTF-8", ID_Language.INS)]
    [InlineData(null, "vi_VN.UTF-8", ID_Language.VNS)]
    [InlineData(null, "fr_FR.UTF-8", ID_Language.ENG)]
    [InlineData(null, null, ID_Language.VNS)]
    public void The_first_language_the_desktop_names_is_the_games(string? language, string? lang, ID_Language expected)
    {
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LANG"] = lang };

        // A name missing from the dictionary yields null, so other variables look unset.
        var picked = SystemLocale.Pick(name => variables.GetValueOrDefault(name), fallback: "vi-VN");

        Assert.Equal(expected, CenterLanguage.FromSystem(picked));
    }
}
