using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Progress;

/// <summary>A building tile's picture: a tap selects the product, a drag scrolls the row.</summary>
public sealed class UIButtonSelectOfProducts : ListButton
{
    public int ID_PRODUCT;

    protected override IDragScroll? List => Mall.In(Host)?.ShownRow;

    protected override void Tapped(PointerInfo pointer) => Mall.In(Host)?.ButtonProduct(ID_PRODUCT);
}
