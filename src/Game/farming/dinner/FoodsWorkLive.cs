using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

/// <summary>The dishes on the table, one slot each, filled from the first.</summary>
public sealed class FoodsWorkLive
{
    /// <summary>Slots in use, from slot 0 on.</summary>
    public int numberOfFoodsWordLive;
    public int[] idFoodsLive = [];

    /// <summary>1 while the slot's dish is being eaten.</summary>
    public int[] statusFoodsLive = [];
    public SpriteRenderer[] sprFoodsLive = [];
    public Actor[] foodWorkLive = [];
}
