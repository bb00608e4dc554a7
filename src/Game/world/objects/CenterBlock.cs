using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>The static obstacles of the island: at start-up each registers the cells it stands on.</summary>
public sealed class CenterBlock : Manager<CenterBlock>
{
    public void InitData()
    {
        var blocks = new List<Block>();
        foreach (var child in Actor.Children)
        {
            if (child.Get<Block>() is { } block)
                blocks.Add(block);
        }
        foreach (var block in blocks)
            block.InitData();
    }
}
