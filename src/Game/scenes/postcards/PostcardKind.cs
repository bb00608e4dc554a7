namespace Tidehearth.Game.Scenes;

/// <summary>Which postcard is up.</summary>
public enum PostcardKind
{
    None,
    Video,
    Picture,
}
