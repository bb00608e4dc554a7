using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Core;

/// <summary>The parts of one material row of the upgrade dialog, as its template makes them.</summary>
/// <param name="StatusDone">The done look: shown once the row is handed in or bought.</param>
/// <param name="InforQuantity">The held and needed counts.</param>
public sealed record RequestRowParts(
    Actor Request,
    Label NameItem_Text,
    Image IconItem_Image,
    Actor StatusDone,
    Actor InforQuantity,
    Label QuantilyItem_Text,
    Label QuantilyRequest_Text,
    IPointerUI ButtonApply,
    Label ButtonApply_Text,
    IPointerUI ButtonBuyItem,
    Label ButtonBuyItem_Text);

/// <summary>One material row of the upgrade dialog: the request, the count held when it was built, its price.</summary>
public sealed class DataRequest
{
    public int Status;
    public int IdStorage;
    public int IdItem;
    public int NumberOfItem_Live;
    public int NumberOfItem_Request;

    /// <summary>Gem price of the shortfall; 0 when enough is held.</summary>
    public int PurchaseOfItem;

    public RequestRowParts Parts = null!;
}
