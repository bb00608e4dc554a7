/*
 * Compares the version stored in a save's preferences with CenterGame.Version and either returns
 * silently or throws; SaveFile calls it before it opens a save for writing or moves a restored
 * copy into place.
 */
using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Desktop;

/// <summary>Refuses a save written in a format this version does not know, before anything is written to it.</summary>
internal static class SaveFormat
{
    public static void Check(Preferences prefs)
    {
        switch (prefs.KindOf(CenterGame.VersionKey))
        {
            case null:
                return;
            // Equal or older versions pass: with Version at 3, a stored 2 or 3 returns here, while
            // 4 fails the guard and falls to the next case, which must therefore stay below this
            // one.
            case PreferenceKind.Float when prefs.GetFloat(CenterGame.VersionKey) <= CenterGame.Version:
                return;
            case PreferenceKind.Float:
                throw new StartupException(string.Create(CultureInfo.InvariantCulture,
                    $"The save was written in format {prefs.GetFloat(CenterGame.VersionKey)}, newer than this version of Tidehearth can open; it was left as it is."));
            default:
                throw new StartupException("The save's format version is not a number, so this version of Tidehearth cannot open it; it was left as it is.");
        }
    }
}
