namespace Tidehearth.Bake;

/// <summary>A fault in the content that is told to the artist as one plain sentence, without a stack trace.</summary>
public sealed class BakeException(string message) : Exception(message);
