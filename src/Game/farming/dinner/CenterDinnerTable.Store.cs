using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    // The storage of cooked food: the hub routes storage 5 here.

    /// <summary>Foods arrive (a harvest, a cancelled order's materials); never refused.</summary>
    public void RegisterAddItem(int idItem, int value)
    {
        if (Live(idItem) is not { } live || value <= 0)
            return;
        dataDinnerTable.Capacity += value;
        live.NumberOfFoods += value;
        SetInterfaceOfFoods(idItem);
        SetInterfaceNoFoods();
        var missions = CenterGame.ins?.Missions;
        missions?.UpdateMission(ID_STORAGE.FOOD_PROCESS, idItem);
        missions?.UpdateMission(ID_STORAGE.FOOD_PROCESS, idItem, value);
        dinnerTable?.ReciveItemOfFoods(idItem, value);
        SaveNumberOfFoods(idItem);
        SaveCapcittyDinnerTable();
    }

    /// <summary>Foods are used (materials); never more than are held. Bowls holding what is gone give it back.</summary>
    public void RegisterMinusItem(int idItem, int value)
    {
        if (Live(idItem) is not { } live || value <= 0)
            return;
        int take = Math.Min(value, live.NumberOfFoods);
        if (take <= 0)
            return;
        dataDinnerTable.Capacity -= take;
        live.NumberOfFoods -= take;
        while (InBowls(idItem) > live.NumberOfFoods)
            EmptyLastBowlOf(idItem);
        SetInterfaceOfFoods(idItem);
        SetInterfaceNoFoods();
        CenterGame.ins?.Missions?.UpdateMission(ID_STORAGE.FOOD_PROCESS, idItem);
        dinnerTable?.RemoveFoods(idItem, take);
        SaveNumberOfFoods(idItem);
        SaveCapcittyDinnerTable();
    }

    public bool CheckFull() => dataDinnerTable.Capacity >= dataDinnerTable.MAX_Capacity;

    /// <summary>What can be used now: held, less what waits in the bowls.</summary>
    public int NumberOfItem(int idItem) => Live(idItem) is { } live ? Math.Max(0, live.NumberOfFoods - InBowls(idItem)) : 0;

    /// <summary>Held, the foods in the bowls included (the saved count).</summary>
    public int NumberHeld(int idItem) => Live(idItem)?.NumberOfFoods ?? 0;

    public string NameItem(int idItem) => Foods.ElementAtOrDefault(idItem) is { } food ? CenterLanguage.NameOf(food) : "";

    public int LevelUnlockItem(int idItem) => Foods.ElementAtOrDefault(idItem)?.LevelUnlock ?? 0;

    public string IconItemUnlock(int idItem) => Foods.ElementAtOrDefault(idItem)?.IconUnlock ?? "";

    public int PurchaseItem(int idItem) => Foods.ElementAtOrDefault(idItem)?.Purchase ?? 0;

    public int OneItemToEnergy(int idItem) => Foods.ElementAtOrDefault(idItem)?.OneItemToEnergy ?? 0;

    /// <summary>The kind of the upgrade under way, 0 once all are done; a full table's toast depends on it.</summary>
    public int DinnerTableTypeUseNow() => dataDinnerTable.Upgrade?.IsDone != false ? 0 : (int)dataDinnerTable.Upgrade.TypeUpgrade;

    public void SaveCapcittyDinnerTable() => Prefs.SetInt(CapacityKey, dataDinnerTable.Capacity);

    public void SaveNumberOfFoods(int idItem)
    {
        if (Live(idItem) is { } live)
            Prefs.SetInt(CountKey(idItem), live.NumberOfFoods);
    }
}
