using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Core;

public sealed partial class CenterUpgrade
{
    /// <summary>Number of the stage's requests still open, built as rows or not.</summary>
    public int OpenRequests => status.Count(s => s == DataMetarialRequest.Open);

    private static int Held(int storage, int item) => Math.Max(0, CenterGame.ins?.NumberOfItemLive((ID_STORAGE)storage, item) ?? 0);

    private static int UnitPrice(int storage, int item) => CenterGame.ins?.PurchaseOfItem((ID_STORAGE)storage, item) ?? 0;

    /// <summary>Takes up to an amount of an item, never more than is held.</summary>
    private static void Take(int storage, int item, int amount)
    {
        int take = Math.Min(amount, Held(storage, item));
        if (take > 0)
            CenterGame.ins!.RegisterMinusItem((ID_STORAGE)storage, item, take);
    }

    /// <summary>What the stage still lacks, in gems, over every open request.</summary>
    public int PriceOfShortfall()
    {
        int price = 0;
        for (int r = 0; r < metarials.Length; r++)
        {
            if (status[r] != DataMetarialRequest.Open)
                continue;
            var m = metarials[r];
            price += Math.Max(0, m.Quantity - Held(m.id_Storage, m.id_Item)) * UnitPrice(m.id_Storage, m.id_Item);
        }
        return price;
    }

    private bool AnyShort()
    {
        for (int r = 0; r < metarials.Length; r++)
            if (status[r] == DataMetarialRequest.Open && Held(metarials[r].id_Storage, metarials[r].id_Item) < metarials[r].Quantity)
                return true;
        return false;
    }

    /// <summary>Hands in a row whose material is held in full; the last one completes the stage.</summary>
    public void ButtonApply(int idItem)
    {
        if (!b_RegisterUpgrade || Row(idItem) is not { } row || status[idItem] != DataMetarialRequest.Open)
            return;
        if (Held(row.IdStorage, row.IdItem) < row.NumberOfItem_Request)
        {
            ShowRow(idItem, row);
            return;
        }
        MarkHandedIn(idItem, row);
        Take(row.IdStorage, row.IdItem, row.NumberOfItem_Request);
        if (OpenRequests > 0)
            return;
        b_RegisterUpgrade = false;
        CenterGame.ins!.RegisterEventPopup(CloseUpgrade);
        CompleteLater(showButtons: false);
    }

    /// <summary>Buys a short row: what is held of it is used and the rest paid in gems.</summary>
    public void ButtonBuyItem(int idItem)
    {
        if (!b_RegisterUpgrade || Row(idItem) is not { } row || status[idItem] != DataMetarialRequest.Open)
            return;
        var gems = CenterGem.ins!;
        if (!gems.RegisterCheckGem(row.PurchaseOfItem))
        {
            Toast.Show(ID_VOCABULARY.YouDoNotHaveEnoughGems, CenterGame.ins!.PointerWorld());
            return;
        }
        Take(row.IdStorage, row.IdItem, Math.Min(row.NumberOfItem_Live, row.NumberOfItem_Request));
        gems.RegisterMinusGem(row.PurchaseOfItem);
        MarkHandedIn(idItem, row);
    }

    /// <summary>Finishes the stage now: hands in what is held and, after a confirmation, pays for what is missing.</summary>
    public void ButtonUpgrade()
    {
        if (!b_RegisterUpgrade)
            return;
        var game = CenterGame.ins!;
        if (AnyShort())
        {
            int price = PriceOfShortfall();
            game.RegisterEventPopup(CloseUpgrade);
            Invoke(() => CenterGem.ins!.RegisterUseGem(Vocabulary(ID_VOCABULARY.BUYMISSINGITEMS), price, CancelUseGem, UseGemSuccess), Step);
            return;
        }
        b_RegisterUpgrade = false;
        game.RegisterEventPopup(CloseUpgrade);
        TakeEveryOpenRequest();
        CompleteLater(showButtons: true);
    }

    private void TakeEveryOpenRequest()
    {
        for (int r = 0; r < metarials.Length; r++)
        {
            if (status[r] != DataMetarialRequest.Open)
                continue;
            Take(metarials[r].id_Storage, metarials[r].id_Item, metarials[r].Quantity);
        }
    }

    /// <summary>The gem confirmation was declined or refused: the dialog comes back as it was.</summary>
    public void CancelUseGem() => CenterGame.ins!.RegisterEventPopup(OpenUpgrade);

    /// <summary>The gems were confirmed: what is held is used, the stage completes, then the gems are paid.</summary>
    public void UseGemSuccess(int value)
    {
        if (!b_RegisterUpgrade)
            return;
        TakeEveryOpenRequest();
        b_RegisterUpgrade = false;
        UpgradeSuccess();
        CenterGem.ins!.RegisterMinusGem(value);
    }
}
