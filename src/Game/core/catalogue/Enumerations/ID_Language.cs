namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The language of texts.</summary>
public enum ID_Language
{
    ENG = 0,
    VNS = 1,
    INS = 2,
}
