namespace Tidehearth.Engine;

/// <summary>What the platform lends the host: clocks, sprites, text, sound, saved state and the system's words.</summary>
public sealed record HostServices
{
    /// <summary>The local wall clock; tests hand in one they move by hand.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The system language as an IETF tag or a locale such as "vi_VN.UTF-8".</summary>
    public string SystemLanguage { get; init; } = "en";

    public ISpriteLibrary Sprites { get; init; } = EmptySpriteLibrary.Instance;

    public ITextMeasurer Text { get; init; } = new EstimatedTextMeasurer();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public Preferences Preferences { get; init; } = new();

    public ulong RandomSeed { get; init; } = 1;

    /// <summary>Where the few classes that report what they do write their lines; an error line begins "Error: ".</summary>
    public Action<string> Log { get; init; } = static _ => { };

    /// <summary>Services of the platform that the engine never calls itself (advertising, the host application).</summary>
    public IReadOnlyList<object> Platform { get; init; } = [];

    /// <summary>The platform's service of a kind, if it lends one.</summary>
    public T? Find<T>() where T : class => Platform.OfType<T>().FirstOrDefault();
}

/// <summary>A library that knows no sprites.</summary>
public sealed class EmptySpriteLibrary : ISpriteLibrary
{
    public static readonly EmptySpriteLibrary Instance = new();

    public SpriteInfo? Find(string name) => null;

    public IEnumerable<string> Names => [];
}
