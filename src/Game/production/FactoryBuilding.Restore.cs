using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

public abstract partial class FactoryBuilding
{
    /// <summary>
    /// Reads the queue back and catches up on the time away: every entry that finished meanwhile joins the
    /// finished ones, its overdue seconds carried into the next.
    /// </summary>
    public void RestoreQueue()
    {
        StopRoutine(IE_TimeLive);
        IE_TimeLive = null;
        foreach (var old in DataPMD)
            old.ItemMD.Destroy();
        DataPMD.Clear();

        int capacity = Manager.NumberMFT(id_factory);
        var q = DataMFT = new DataManufacture { NumberMFT = capacity, ID_PM = new int[capacity] };
        q.TotalPM = Math.Clamp(Prefs.GetInt(Family.QueueKey(TotalOfPMKey, id_factory)), 0, capacity);
        q.NumberPMP = Math.Clamp(Prefs.GetInt(Family.QueueKey(NumbemOfPMPKey, id_factory)), 0, q.TotalPM);
        for (int k = 0; k < q.TotalPM; k++)
        {
            q.ID_PM[k] = Prefs.GetInt(Family.QueueKey(IDManufactureKey, id_factory, k));
            if (k >= q.NumberPMP)
                AddBubble(q.ID_PM[k], 0);
        }
        if (q.NumberPMP <= 0)
            return;

        q.Started++;
        q.TimeLive = Prefs.GetInt(Family.Key(TimeLiveKey, id_factory)) - GameTime.Elapsed(Host, Family.Key(TimeRealKey, id_factory));
        AddBubble(q.ID_PM[0], q.TimeLive);
        while (q.TimeLive <= 0)
        {
            q.NumberPMP--;
            Prefs.SetInt(Family.QueueKey(NumbemOfPMPKey, id_factory), q.NumberPMP);
            RotateFinished();
            if (q.NumberPMP <= 0)
            {
                q.TimeLive = 0;
                return;
            }
            q.Started++;
            q.TimeLive += Manager.TimeMFTProduct(id_factory, q.ID_PM[0]);
            AddBubble(q.ID_PM[0], q.TimeLive);
        }
        SaveCountdown();
        AniMFT?.SetTrigger(keyAction);
        StartCountdown();
    }

    private void AddBubble(int product, int time)
    {
        if (RegisterItemMFT is null || ContentItemMFT is null)
            return;
        var bubble = RegisterItemMFT(ContentItemMFT);
        bubble.IconItemImage.Sprite = Panel.IconProduct(id_factory, product);
        bubble.TimeLiveText.Text = time > 0 ? CenterGame.TimeText(time) : "";
        bubble.uiButtonItemMFT.ActionHarvest = Work_HarvestItem;
        DataPMD.Add(bubble);
        LayOutBubbles(DataPMD.Count - 1);
    }

    private void RemoveBubble(int b)
    {
        if (b < 0 || b >= DataPMD.Count)
            return;
        DataPMD[b].ItemMD.Destroy();
        DataPMD.RemoveAt(b);
        LayOutBubbles(b);
    }

    /// <summary>Bubbles from b on take the number and the place of their index, so that none stands on another.</summary>
    private void LayOutBubbles(int b)
    {
        for (int i = b; i < DataPMD.Count; i++)
        {
            DataPMD[i].uiButtonItemMFT.ID_ITEM = i;
            if (PlaceItemMFT is not null)
                DataPMD[i].ItemMD.LocalPosition = PlaceItemMFT(i);
        }
    }

    /// <summary>The text of the production bubble (the last one) or of bubble b.</summary>
    private void SetProductionText(int time, int b = -1)
    {
        if (b < 0)
            b = DataPMD.Count - 1;
        if (b >= 0 && b < DataPMD.Count)
            DataPMD[b].TimeLiveText.Text = time > 0 ? CenterGame.TimeText(time) : "";
    }
}
