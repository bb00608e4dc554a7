using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Progress;

/// <summary>
/// A tile's take or watch button: a tap buys the selected product (a gift's buttons select it first, so one tap
/// starts its video); a drag scrolls the row.
/// </summary>
public sealed class UIButtonBuyProduct : ListButton
{
    public int ID_PRODUCT;

    /// <summary>Selects the product before buying it (the gift tiles).</summary>
    public bool reward;

    public void Set(int idProduct, bool selectFirst)
    {
        ID_PRODUCT = idProduct;
        reward = selectFirst;
    }

    protected override bool Shrinks => true;

    protected override IDragScroll? List => Mall.In(Host)?.ShownRow;

    protected override void Tapped(PointerInfo pointer)
    {
        if (Mall.In(Host) is not { } mall)
            return;
        if (reward)
            mall.ButtonProduct(ID_PRODUCT);
        mall.ButtonBuyProduct(ID_PRODUCT);
    }
}
