/*
 * Builds the upgrade dialog's material rows one at a time and redraws them as they are handed in.
 * The routine CreateRequest fills Request slot by slot from metarials and status, which Open sets
 * to equal lengths before starting it. ShowRow picks a row's look from status[r]; MarkHandedIn
 * changes that status, tells the owner and redraws.
 */
using System.Globalization;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

public sealed partial class CenterUpgrade
{
    public static readonly Color ShortColor = Color.Hex("#E02858");
    public static readonly Color EnoughColor = Color.Hex("#38891A");

    /// <summary>Builds one row every 0.1 s, the first 0.1 s after opening.</summary>
    private IEnumerator<Wait> CreateRequest()
    {
        for (int r = 0; Request is not null && r < Request.Length; r++)
        {
            yield return Wait.Seconds(Step);
            // ResetRequest may have run during the wait and emptied metarials too, so Request is
            // checked again before metarials[r] is read.
            if (Request is null || RequestPrefab is null || ContentRequest is null)
                yield break;
            var m = metarials[r];
            var row = new DataRequest
            {
                Status = status[r],
                IdStorage = m.id_Storage,
                IdItem = m.id_Item,
                NumberOfItem_Request = m.Quantity,
                Parts = RequestPrefab(ContentRequest, r),
            };
            var parts = row.Parts;
            parts.ButtonApply_Text.Text = Vocabulary(ID_VOCABULARY.Apply);
            parts.ButtonBuyItem_Text.Text = Vocabulary(ID_VOCABULARY.Buy);
            parts.NameItem_Text.Text = CenterGame.ins!.NameItem(m.Storage, m.id_Item);
            parts.IconItem_Image.Sprite = CenterGame.ins.IconItemUnlock(m.Storage, m.id_Item);
            // A for loop shares one r across its passes, so without this copy both handlers would
            // see its later value when tapped.
            int id = r;
            parts.ButtonApply.Event = () => ButtonApply(id);
            parts.ButtonBuyItem.Event = () => ButtonBuyItem(id);
            Request[r] = row;
            ShowRow(r, row);
        }
        building = null;
    }

    /// <summary>
    /// Null when there are no rows, r is out of range or that row is not built yet.
    /// </summary>
    private DataRequest? Row(int r) => Request?.ElementAtOrDefault(r);

    /// <summary>A row handed in shows its done mark; an open one its counts and either Apply or Buy.</summary>
    private void ShowRow(int r, DataRequest row)
    {
        var parts = row.Parts;
        row.Status = status[r];
        bool done = row.Status != DataMetarialRequest.Open;
        parts.StatusDone.SetActive(done);
        parts.InforQuantity.SetActive(!done);
        if (done)
        {
            parts.ButtonApply.Actor.SetActive(false);
            parts.ButtonBuyItem.Actor.SetActive(false);
            return;
        }
        row.NumberOfItem_Live = Held(row.IdStorage, row.IdItem);
        parts.QuantilyItem_Text.Text = row.NumberOfItem_Live.ToString(CultureInfo.InvariantCulture);
        parts.QuantilyRequest_Text.Text = row.NumberOfItem_Request.ToString(CultureInfo.InvariantCulture);
        bool shortOf = row.NumberOfItem_Live < row.NumberOfItem_Request;
        parts.QuantilyItem_Text.Color = shortOf ? ShortColor : EnoughColor;
        // Holding exactly the requested number is enough and costs 0. With 10 requested, 7 held
        // and a unit price of 2, the price is 3 * 2 = 6.
        row.PurchaseOfItem = shortOf ? (row.NumberOfItem_Request - row.NumberOfItem_Live) * UnitPrice(row.IdStorage, row.IdItem) : 0;
        parts.ButtonBuyItem_Text.Text = row.PurchaseOfItem.ToString(CultureInfo.InvariantCulture);
        parts.ButtonBuyItem.Actor.SetActive(shortOf);
        parts.ButtonApply.Actor.SetActive(!shortOf);
    }

    private void MarkHandedIn(int r, DataRequest row)
    {
        // Set before ShowRow, which copies status[r] into the row and would otherwise draw it as
        // still open.
        status[r] = DataMetarialRequest.HandedIn;
        dataAction?.actionMetarialUprage(r, DataMetarialRequest.HandedIn);
        ShowRow(r, row);
    }
}
