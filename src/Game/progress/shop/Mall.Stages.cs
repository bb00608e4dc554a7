using System.Numerics;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>The current stage goes on sale: its units join those released so far.</summary>
    public void UnlockBuilding(int id_Shop, int id_Building)
    {
        if (Live((ID_SHOP)id_Shop, id_Building) is not { } p)
            return;
        p.Status = ProductStatus.OnSale;
        p.TotalQuantitySell += QuantityBuildingUnlock((ID_SHOP)id_Shop, id_Building, p.NumberUnlock);
        Prefs.SetInt(Key(StatusKey, id_Shop, id_Building), (int)p.Status);
        Prefs.SetInt(Key(TotalQuantitySellKey, id_Shop, id_Building), p.TotalQuantitySell);
    }

    /// <summary>The next stage after a sell-out: on sale with its mission when its level is held, else it waits for it.</summary>
    public void CheckUnlockBuilding(int id_Shop, int id_Building)
    {
        if (Live((ID_SHOP)id_Shop, id_Building) is not { } p)
            return;
        if (CheckLevel(p.LevelUnlock))
        {
            ShowOnSale(id_Shop, id_Building, p);
            UnlockBuilding(id_Shop, id_Building);
            CreateMission(id_Shop, id_Building);
            return;
        }
        p.Status = ProductStatus.Locked;
        Prefs.SetInt(Key(StatusKey, id_Shop, id_Building), (int)p.Status);
        ShowLocked(id_Shop, id_Building, p);
    }

    /// <summary>
    /// Lists the mission of the stage just put on sale: take the units still to be taken. A stage has one
    /// mission: none is added while one of the product's is still open.
    /// </summary>
    public void CreateMission(int id_Shop, int id_Building)
    {
        if (CenterMission.In(Host) is not { } missions || Live((ID_SHOP)id_Shop, id_Building) is not { } p)
            return;
        bool listed = missions.Missions(ID_TYPE_MISSION.BUILD).Any(m => m.IsOpen && m.idRegisterMission == ID_REGISTER_MISSION.SHOP
            && m.register_IdShop == (ID_SHOP)id_Shop && m.registerIdBuilding == id_Building);
        int left = p.TotalQuantitySell - p.TotalQuantitySold;
        if (listed || left <= 0)
            return;
        missions.RegisterMission(new DataRegisterMissionBuildUp(ID_REGISTER_MISSION.SHOP, (ID_SHOP)id_Shop, id_Building, left));
    }

    /// <summary>The tiles after a sold-out one move up into its place.</summary>
    public void UpdateContent(int id_Shop, int id_Building)
    {
        if ((uint)id_Shop >= (uint)Products.Length)
            return;
        var data = Products[id_Shop].Data;
        for (int i = id_Building + 1; i < data.Length; i++)
        {
            if (data[i].Tile is { } tile)
                tile.RectBuilding.Offset -= new Vector2(TileWidth, 0);
        }
        if (MainShop.ElementAtOrDefault(id_Shop) is { } row)
            row.Size = new Vector2(row.Size.X - TileWidth, row.Size.Y);
    }

    /// <summary>Every waiting stage whose level is reached goes on sale, with its mission.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        for (int t = 0; t < Products.Length; t++)
        {
            var data = Products[t].Data;
            for (int i = 0; i < data.Length; i++)
            {
                var p = data[i];
                if (p.TypeOfProducts != ID_TYPE_PRODUCT.BUILDING || p.Status != ProductStatus.Locked || p.LevelUnlock > level)
                    continue;
                ShowOnSale(t, i, p);
                UnlockBuilding(t, i);
                CreateMission(t, i);
            }
        }
    }
}
