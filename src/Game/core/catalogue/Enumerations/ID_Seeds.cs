namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Seed names; nothing is typed with it, seeds are addressed by their index in the field kind.</summary>
public enum ID_Seeds
{
    ROOTS = 0,
    TOMATO = 1,
}
