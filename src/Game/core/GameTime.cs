using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// The clock of every countdown. Each saved stamp of the local clock is kept together with the true UTC time
/// under the stamp's key followed by "Utc"; time away comes from the UTC value when it is there, so that month
/// ends and the new year do not bend it, and is never below 0.
/// </summary>
public static class GameTime
{
    /// <summary>Seconds counted from the start of 2000, UTC: an int that lasts until 2068.</summary>
    private static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private const string UtcSuffix = "Utc";

    /// <summary>Seconds stamp of the local date and time, every month counted as 30 days and no year.</summary>
    public static int RealTime(TimeProvider clock)
    {
        var now = clock.GetLocalNow();
        return now.Second + now.Minute * 60 + now.Hour * 3600 + now.Day * 86400 + now.Month * 2592000;
    }

    public static int UtcSeconds(TimeProvider clock) => (int)(clock.GetUtcNow() - Epoch).TotalSeconds;

    /// <summary>The latest UTC time stamped in a save: a time the game has already seen.</summary>
    public static DateTimeOffset LatestStamp(Preferences prefs)
    {
        long latest = 0;
        foreach (var (key, value) in prefs.All)
            if (key.EndsWith(UtcSuffix, StringComparison.Ordinal) && value.Kind == PreferenceKind.Int)
                latest = Math.Max(latest, value.Int);
        return Epoch.AddSeconds(latest);
    }

    /// <summary>Writes the stamp of now under a key, and the UTC time beside it.</summary>
    public static void SaveStamp(Host host, string key)
    {
        host.Preferences.SetInt(key, RealTime(host.WallClock));
        host.Preferences.SetInt(key + UtcSuffix, UtcSeconds(host.WallClock));
    }

    /// <summary>Seconds since the stamp under a key was saved; 0 when it lies in the future.</summary>
    public static int Elapsed(Host host, string key)
    {
        var prefs = host.Preferences;
        long elapsed = prefs.HasKey(key + UtcSuffix)
            ? (long)UtcSeconds(host.WallClock) - prefs.GetInt(key + UtcSuffix)
            : (long)RealTime(host.WallClock) - prefs.GetInt(key);
        return (int)Math.Clamp(elapsed, 0, int.MaxValue);
    }

    /// <summary>A remaining time as "d : h : m : s" from the largest unit reached; no text when negative.</summary>
    public static string TimeText(int time)
    {
        if (time < 0)
            return "";
        int d = time / 86400, rest = time % 86400, h = rest / 3600, m = rest % 3600 / 60, s = rest % 3600 % 60;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (time >= 86400)
            return string.Create(inv, $"{d} : {h} : {m} : {s}");
        if (time >= 3600)
            return string.Create(inv, $"{h} : {m} : {s}");
        if (time >= 60)
            return string.Create(inv, $"{m} : {s}");
        return s.ToString(inv);
    }

    /// <summary>Gems that finish a countdown at once: one for every started 180 s.</summary>
    public static int CalcalutorGem(int time) => time / 180 + 1;

}
