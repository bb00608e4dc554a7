namespace Tidehearth.Game.Core;

/// <summary>What a token carries to the HUD.</summary>
public enum TokenKind
{
    Gem,
    Experience,
    Energy,
    Item,
}
