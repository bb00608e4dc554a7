namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Background music clip.</summary>
public enum Music
{
    MainBackground = 0,
}
