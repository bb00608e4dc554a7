using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    /// <summary>The popup's widgets; set by the scene. Without them the table still keeps and feeds.</summary>
    public DinnerPopupParts? Popup;

    /// <summary>Makes the entry of a food (by its index) under the list's content; set by the scene.</summary>
    public Func<Widget, int, FoodEntryParts>? FoodPrefab;

    /// <summary>The room one entry takes in the list, in canvas units.</summary>
    public float FoodEntryWidth = 80f;

    /// <summary>The food whose name and energy the detail line shows.</summary>
    public int IdFoodNow;

    /// <summary>The notice that there is no food is up.</summary>
    public bool blNoFoods = true;

    private void BuildFoodList()
    {
        if (Popup is not { } popup || FoodPrefab is null)
            return;
        foreach (var child in popup.ContentFoods.Actor.Children.ToArray())
            child.Destroy();
        for (int i = 0; i < dataDinnerTable.Items.Length; i++)
        {
            var parts = FoodPrefab(popup.ContentFoods, i);
            parts.Image_IconOfItems.Sprite = IconItemUnlock(i);
            var live = dataDinnerTable.Items[i];
            live.Item = parts;
            live.Shown = true;
        }
        for (int i = 0; i < dataDinnerTable.Items.Length; i++)
            SetInterfaceOfFoods(i);
        LayoutFoods();
    }

    /// <summary>An entry shows what is left to put in a bowl; with none left it leaves the list.</summary>
    public void SetInterfaceOfFoods(int idItem)
    {
        if (Live(idItem) is not { Item: { } parts } live)
            return;
        int left = NumberOfItem(idItem);
        bool show = left > 0;
        parts.Text_NumberOfFoods.Text = show ? Number(left) : "";
        if (show == live.Shown)
            return;
        live.Shown = show;
        parts.Item.SetActive(show);
        LayoutFoods();
    }

    /// <summary>The entries shown stand side by side from the list's start; the list is as long as they are.</summary>
    private void LayoutFoods()
    {
        if (Popup is not { } popup)
            return;
        int shown = 0;
        foreach (var live in dataDinnerTable.Items)
        {
            if (!live.Shown || live.Item?.Item.Widget is not { } widget)
                continue;
            widget.Offset = new Vector2(shown * FoodEntryWidth, widget.Offset.Y);
            shown++;
        }
        popup.ContentFoods.Size = new Vector2(shown * FoodEntryWidth, popup.ContentFoods.Size.Y);
    }

    /// <summary>The notice is up exactly while the table holds no food at all (foods in the bowls count).</summary>
    public void SetInterfaceNoFoods()
    {
        bool none = dataDinnerTable.Capacity <= 0;
        blNoFoods = none;
        Popup?.NoFoods.SetActive(none);
    }

    /// <summary>A tap on an entry: its food's name and energy in the detail line.</summary>
    public void RegisterDetailOfFoods(int id_Item)
    {
        if (Live(id_Item) is null || Popup is not { } popup)
            return;
        IdFoodNow = id_Item;
        popup.NameFoodText.Text = NameItem(id_Item);
        popup.OneFoodToEnergyText.Text = "+" + Number(OneItemToEnergy(id_Item));
        popup.DetailFood.SetActive(true);
    }
}
