using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

/// <summary>
/// The widgets of one shop tile, as its template makes them: the product button (name, icon and, on a gift, the
/// amount) over the select button with its caption.
/// </summary>
public sealed class ProductTile
{
    public required Actor Building { get; init; }
    public required Widget RectBuilding { get; init; }
    public required Actor ButtonProduct { get; init; }
    public required Image ButtonProductImage { get; init; }
    public required Label NameProductText { get; init; }
    public required Image IconProductImage { get; init; }

    /// <summary>"x" and the amount; gift tiles only.</summary>
    public Label? NumberOfRewardedText { get; init; }

    public required Actor ButtonSelect { get; init; }
    public required Image ButtonSelectImage { get; init; }
    public required Label ButtonSelectText { get; init; }

    /// <summary>Shown over a tile whose stage waits for a level.</summary>
    public Actor? LockMark { get; init; }
}
