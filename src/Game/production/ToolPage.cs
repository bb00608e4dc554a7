using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>The page of one factory kind: its object, its row of recipe buttons, its chain and its recipes.</summary>
public sealed class ToolPage
{
    public required Actor Tool { get; init; }

    /// <summary>The row the recipe buttons go in.</summary>
    public required Actor Content { get; init; }

    /// <summary>The row's scroll, if it has one: drags that are not orders are handed on to it.</summary>
    public IDragScroll? scroolTool { get; init; }

    public MissionChain Chain { get; set; } = null!;

    public ProductLive[] products { get; set; } = [];
}
