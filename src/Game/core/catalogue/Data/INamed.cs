namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A catalogue entry named in the game's three languages.</summary>
public interface INamed
{
    string NameENG { get; }
    string NameVNS { get; }
    string NameINS { get; }
}
