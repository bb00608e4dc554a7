namespace Tidehearth.Desktop;

/// <summary>A reason the game cannot start or go on, told to the player in one plain sentence.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
