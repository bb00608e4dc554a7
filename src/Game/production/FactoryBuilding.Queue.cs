using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Production;

public abstract partial class FactoryBuilding
{
    public const string TotalOfPMKey = "TotalOfPM", NumbemOfPMPKey = "NumbemOfPMP", IDManufactureKey = "IDManufacture";
    public const string TimeLiveKey = "TimeLive", TimeRealKey = "TimeReal";

    public DataManufacture DataMFT = new();

    /// <summary>Bubble b shows finished entry NumberPMP + b; the last, while something is made, the entry in production.</summary>
    public List<ItemMDLive> DataPMD = [];

    public Routine? IE_TimeLive;

    private Preferences Prefs => Host.Preferences;

    /// <summary>Queues a recipe ordered in the panel, in front of the finished entries.</summary>
    public void RegisterManufacture(int p)
    {
        var q = DataMFT;
        if (q.TotalPM >= q.NumberMFT)
            return;
        for (int k = q.TotalPM; k > q.NumberPMP; k--)
            SetEntry(k, q.ID_PM[k - 1]);
        SetEntry(q.NumberPMP, p);
        q.TotalPM++;
        q.NumberPMP++;
        SaveCounters();
        if (q.NumberPMP == 1)
            StartProduction(startBubble: true);
        RefreshPanel();
        Hub.UpdateMissionManufacture(Family.ToolRegistrar, id_factory, p);
    }

    /// <summary>Entry 0 enters production with its full time.</summary>
    private void StartProduction(bool startBubble)
    {
        var q = DataMFT;
        q.Started++;
        q.TimeLive = Manager.TimeMFTProduct(id_factory, q.ID_PM[0]);
        SaveCountdown();
        if (startBubble)
            AddBubble(q.ID_PM[0], q.TimeLive);
        if (q.TimeLive <= 0)
        {
            ManufactureDone();
            return;
        }
        AniMFT?.SetTrigger(keyAction);
        StartCountdown();
    }

    private void StartCountdown()
    {
        StopRoutine(IE_TimeLive);
        IE_TimeLive = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var q = DataMFT;
            q.TimeLive--;
            SetProductionText(q.TimeLive);
            if (b_showUI)
                Panel.UpdateTimeLive(q.TimeLive);
            if (q.TimeLive <= 0)
            {
                IE_TimeLive = null;
                ManufactureDone();
                yield break;
            }
        }
    }

    /// <summary>The entry in production is done: it joins the finished entries as the newest, and the next one starts.</summary>
    public void ManufactureDone()
    {
        var q = DataMFT;
        if (q.NumberPMP <= 0)
            return;
        q.NumberPMP--;
        Prefs.SetInt(Family.QueueKey(NumbemOfPMPKey, id_factory), q.NumberPMP);
        RotateFinished();
        SetProductionText(0, DataPMD.Count - 1);
        if (q.NumberPMP > 0)
        {
            StartProduction(startBubble: true);
            RefreshPanel();
            if (b_showUI)
                Panel.UpdateTimeLive(q.TimeLive);
            return;
        }
        AniMFT?.SetTrigger(keyIdle);
        RefreshPanel();
    }

    /// <summary>Entries 0 .. TotalPM - 1 turn down by one: the old entry 0 becomes the newest finished one.</summary>
    private void RotateFinished()
    {
        var q = DataMFT;
        int first = q.ID_PM[0];
        for (int k = 0; k < q.TotalPM - 1; k++)
            SetEntry(k, q.ID_PM[k + 1]);
        SetEntry(q.TotalPM - 1, first);
    }

    /// <summary>The panel's harvest of finished entry k.</summary>
    public void UI_HarvestItem(int k)
    {
        var q = DataMFT;
        if (k < q.NumberPMP || k >= q.TotalPM || RefusedForFullTable())
            return;
        Harvest(k);
    }

    /// <summary>A tap on bubble b; the bubble of the entry in production does nothing.</summary>
    public void Work_HarvestItem(int b)
    {
        var q = DataMFT;
        if (RefusedForFullTable() || b < 0 || b >= q.Finished)
            return;
        Harvest(q.NumberPMP + b);
    }

    private bool RefusedForFullTable()
    {
        if (!Family.HarvestNeedsTableRoom || !Hub.CheckFull(ID_STORAGE.FOOD_PROCESS))
            return false;
        Toast.Show(Hub.DinnerTableTypeUseNow() == 1 ? ID_VOCABULARY.CleanTableDinner : ID_VOCABULARY.DinnerTableFull, PointerWorld());
        return true;
    }

    private void Harvest(int k)
    {
        var q = DataMFT;
        int product = q.ID_PM[k];
        int bubble = k - q.NumberPMP;
        q.TotalPM--;
        Prefs.SetInt(Family.QueueKey(TotalOfPMKey, id_factory), q.TotalPM);
        HarvestItem(product);
        RemoveBubble(bubble);
        CloseGap(k);
        RefreshPanel();
    }

    public void HarvestItem(int product)
    {
        Hub.HarvestRewarded(Panel.RewardHarvestItem(id_factory, product), PointerWorld());
        Hub.UpdateMissionHarvestManufacture(Family.ToolRegistrar, id_factory, product);
    }

    /// <summary>Cancels waiting entry k and gives back the whole of its materials, bought ones too.</summary>
    public void CancelManufacture(int k)
    {
        var q = DataMFT;
        if (k < 1 || k >= q.NumberPMP)
            return;
        int product = q.ID_PM[k];
        q.TotalPM--;
        q.NumberPMP--;
        SaveCounters();
        foreach (var m in Panel.MetarialsProduct(id_factory, product))
            Hub.RegisterAddItem(m.ID_STORAGE, m.ID_ITEM, m.QUANTITY);
        CloseGap(k);
        RefreshPanel();
    }

    /// <summary>Finishes the entry in production at once; the panel has taken the gems.</summary>
    public void Flash()
    {
        if (DataMFT.NumberPMP <= 0)
            return;
        StopRoutine(IE_TimeLive);
        IE_TimeLive = null;
        DataMFT.TimeLive = 0;
        SetProductionText(0);
        ManufactureDone();
    }

    /// <summary>A factory just placed from the shop starts with an empty queue.</summary>
    public void ResetQueue()
    {
        StopRoutine(IE_TimeLive);
        IE_TimeLive = null;
        foreach (var bubble in DataPMD)
            bubble.ItemMD.Destroy();
        DataPMD.Clear();
        int capacity = Manager.NumberMFT(id_factory);
        DataMFT = new DataManufacture { NumberMFT = capacity, ID_PM = new int[capacity] };
        SaveCounters();
    }

    private void CloseGap(int from)
    {
        var q = DataMFT;
        for (int j = from; j < q.TotalPM; j++)
            SetEntry(j, q.ID_PM[j + 1]);
    }

    private void SetEntry(int k, int product)
    {
        DataMFT.ID_PM[k] = product;
        Prefs.SetInt(Family.QueueKey(IDManufactureKey, id_factory, k), product);
    }

    private void SaveCounters()
    {
        Prefs.SetInt(Family.QueueKey(TotalOfPMKey, id_factory), DataMFT.TotalPM);
        Prefs.SetInt(Family.QueueKey(NumbemOfPMPKey, id_factory), DataMFT.NumberPMP);
    }

    /// <summary>Saves the seconds left now and the moment, from which a restore measures the time away.</summary>
    private void SaveCountdown()
    {
        Prefs.SetInt(Family.Key(TimeLiveKey, id_factory), DataMFT.TimeLive);
        GameTime.SaveStamp(Host, Family.Key(TimeRealKey, id_factory));
    }

    private void RefreshPanel()
    {
        if (b_showUI)
            Panel.UpdateProductManufacture(DataMFT.Copy());
    }
}
