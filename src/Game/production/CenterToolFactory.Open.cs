/*
 * Opens, refreshes and empties the manufacture panel of one factory at a time. RegisterToolFactory
 * stores the factory, its queue and its callbacks and builds one place for each slot; ShowQueue
 * then fills the places and UpdateContentPM lays them out, and both run again whenever the queue
 * changes. A non-null dataAction marks the panel as open, so ResetTool clears it and later queue
 * updates are ignored. The queue holds the entry in production first, then the waiting ones, then
 * the finished ones.
 */
using System.Globalization;
using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

public abstract partial class CenterToolFactory<TSelf>
{
    /// <summary>Opens the panel for a factory: its page, its queue as places, the HUD buttons away.</summary>
    public void RegisterToolFactory(int factory, DataManufacture queue, DataActionToolFactory callbacks)
    {
        // A panel still open is emptied first, while IdFactoryNow still names the old factory, so
        // that its page is hidden and its callback hears of the closing.
        if (dataAction is not null)
            ResetTool();
        IdFactoryNow = factory;
        DataMFT = queue;
        dataAction = callbacks;
        if (ContentProductMFT is not null && ProductMFTPrefab is not null)
        {
            for (int k = 0; k < queue.NumberMFT; k++)
            {
                var slot = ProductMFTPrefab(ContentProductMFT, k);
                slot.WaitText.Text = Vocabulary(ID_VOCABULARY.WAIT);
                ProductMFTs.Add(slot);
            }
        }
        // The places must exist by now, since both calls go through ProductMFTs.
        ShowQueue();
        UpdateContentPM();
        if (factory < ToolFactories.Length)
            ToolFactories[factory].Tool.SetActive(true);
        CenterGame.ins?.RegisterEventInterfaceUIButton(false);
        CenterGame.ins?.RegisterEventPopup(Family.OpenTrigger);
        Camera?.Lock();
    }

    /// <summary>The places by the counters: the larger one while something is made, a finished entry's icon, a waiting entry under its overlay with a cancel button.</summary>
    private void ShowQueue()
    {
        var q = DataMFT;
        bool producing = q.NumberPMP > 0;
        ProductMP?.SetActive(producing);
        if (producing)
        {
            if (IconPMPImage is not null)
                IconPMPImage.Sprite = IconProduct(IdFactoryNow, q.ID_PM[0]);
            UpdateTimeLive(q.TimeLive);
        }
        else
        {
            if (ButtonFlashText is not null)
                ButtonFlashText.Text = "";
            if (TimeLivePMPText is not null)
                TimeLivePMPText.Text = "";
        }
        for (int k = 0; k < ProductMFTs.Count; k++)
        {
            var slot = ProductMFTs[k];
            // The larger place stands in for place 0 during production. With NumberPMP 2 and
            // TotalPM 3, place 0 is hidden, place 1 waits and place 2 is finished.
            bool shown = k > 0 || !producing;
            slot.ProductMFT.SetActive(shown);
            if (!shown)
                continue;
            bool held = k < q.TotalPM;
            slot.ButtonPMD.SetActive(held);
            slot.IconMTFImage.Sprite = held ? IconProduct(IdFactoryNow, q.ID_PM[k]) : null;
            // Entry 0 is the one being made, so waiting entries start at 1; NumberPMP counts both
            // kinds.
            bool waiting = k >= 1 && k < q.NumberPMP;
            slot.Wait.SetActive(waiting);
            slot.ButtonCancelMFT.SetActive(waiting);
            slot.Finished?.SetActive(held && k >= q.NumberPMP);
        }
    }

    /// <summary>Lays the places out in a row: the larger one first while something is made, then the others, 20 apart.</summary>
    private void UpdateContentPM()
    {
        if (ContentProductMFT?.Widget is not { } content || ProductMFTs.Count == 0)
            return;
        int n = DataMFT.NumberMFT;
        float w = ProductMFTs[0].ProductMFT.Widget?.Size.X ?? 0f;
        float gap = SlotGap;
        if (DataMFT.NumberPMP > 0 && ProductMP?.Widget is { } big)
        {
            // With a larger place 150 wide, three slots of 100 and a gap of 20, the row is 150 + 2
            // * 120 = 390 wide. Offsets are measured from its centre: the larger place sits at
            // -120, places 1 and 2 at 25 and 145, and the last one ends at 195, half the width.
            float b = big.Size.X;
            // Place 0 is hidden under the larger one, so the row is one place shorter and stays centred.
            float width = b + (n - 1) * (w + gap);
            content.Size = new Vector2(width, content.Size.Y);
            big.Offset = new Vector2(b / 2 - width / 2, big.Offset.Y);
            for (int k = 1; k < ProductMFTs.Count; k++)
                Place(k, b / 2 - width / 2 + b / 2 + gap + w / 2 + (k - 1) * (w + gap));
        }
        else
        {
            // Three places of 100 with a gap of 20 make 340, with centres at -120, 0 and 120.
            float width = n * w + gap * (n - 1);
            content.Size = new Vector2(width, content.Size.Y);
            for (int k = 0; k < ProductMFTs.Count; k++)
                Place(k, w / 2 - width / 2 + k * (w + gap));
        }
    }

    private void Place(int k, float x)
    {
        if (ProductMFTs[k].ProductMFT.Widget is { } slot)
            slot.Offset = new Vector2(x, slot.Offset.Y);
    }

    /// <summary>The factory's queue changed. Before the panel is open (the camera still glides) it reads the queue when it opens.</summary>
    public void UpdateProductManufacture(DataManufacture queue)
    {
        if (dataAction is null)
            return;
        if (Family.LogsRefresh)
        {
            Host.Services.Log("Input: " + queue.NumberPMP.ToString(CultureInfo.InvariantCulture));
            Host.Services.Log("Change: " + DataMFT.NumberPMP.ToString(CultureInfo.InvariantCulture));
        }
        // The layout is repeated too, because production starting or ending switches between the
        // two kinds of row.
        DataMFT = queue;
        ShowQueue();
        UpdateContentPM();
    }

    /// <summary>A second of the entry in production went by.</summary>
    public void UpdateTimeLive(int t)
    {
        if (TimeLivePMPText is not null)
            TimeLivePMPText.Text = CenterGame.TimeText(t);
        if (ButtonFlashText is not null)
            ButtonFlashText.Text = CenterGame.CalcalutorGem(t).ToString(CultureInfo.InvariantCulture);
        // Kept for the flash button, which takes its price from this remaining time.
        DataMFT.TimeLive = t;
        if (ProgressPMPImage is not null && DataMFT.NumberPMP > 0)
        {
            int total = FactoryManager?.TimeMFTProduct(IdFactoryNow, DataMFT.ID_PM[0]) ?? 0;
            // The bar fills as time runs down: 15 left of 60 gives 0.75. A total of 0, as for an
            // unknown product or no manager, shows it full and avoids dividing by zero.
            ProgressPMPImage.FillAmount = total <= 0 ? 1f : Math.Clamp(1f - (float)t / total, 0f, 1f);
        }
    }

    public void UIButtonCloseTool()
    {
        CenterGame.ins?.RegisterEventPopup(Family.HideTrigger);
        ResetTool();
        // ResetTool leaves the camera locked and the HUD buttons away; both come back here, after
        // the dialog delay.
        Invoke(() =>
        {
            Camera?.Unlock();
            CenterGame.ins?.RegisterEventInterfaceUIButton(true);
        }, DialogDelay);
    }

    /// <summary>Empties the panel and tells the factory it is closed.</summary>
    public void ResetTool()
    {
        if (IdFactoryNow < ToolFactories.Length)
            ToolFactories[IdFactoryNow].Tool.SetActive(false);
        // Cleared before the callback runs, so that a queue update coming from it finds the panel
        // closed.
        var callbacks = dataAction;
        dataAction = null;
        callbacks?.actionCancel();
        CloseDetail();
        if (TypeUseNow == ID_TYPE_UPGRADE.Acceleration)
        {
            actionUpgradeSuccess = actionCancelUpgrade = null;
            ButtonUpgrade?.SetActive(false);
        }
        ProductMP?.SetActive(false);
        if (ButtonFlashText is not null)
            ButtonFlashText.Text = "";
        if (TimeLivePMPText is not null)
            TimeLivePMPText.Text = "";
        foreach (var slot in ProductMFTs)
            slot.ProductMFT.Destroy();
        // An index in this list is a place's number, so the next opening must start from an empty
        // list.
        ProductMFTs.Clear();
        if (ContentProductMFT?.Widget is { } content)
            content.Size = new Vector2(0, content.Size.Y);
    }

    /// <summary>
    /// Only fires the popup trigger. With CloseTool it hides and shows the panel around a dialog,
    /// while the queue and callbacks stay in force.
    /// </summary>
    public void OpenTool() => CenterGame.ins?.RegisterEventPopup(Family.OpenTrigger);

    public void CloseTool() => CenterGame.ins?.RegisterEventPopup(Family.HideTrigger);
}
