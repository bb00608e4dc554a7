using System.Globalization;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

public abstract partial class CenterToolFactory<TSelf>
{
    /// <summary>A tap on a recipe: the detail box shows its name, time and materials.</summary>
    public void RegisterDetailProduct(int p)
    {
        if (isSelect && IdProductNow == p)
            return;
        RemoveResources();
        isSelect = true;
        IdProductNow = p;
        CreateResource(IdFactoryNow, p);
        Resource?.SetActive(true);
    }

    private void CreateResource(int f, int p)
    {
        if (Recipe(f, p) is not { } recipe)
            return;
        if (NameProductText is not null)
            NameProductText.Text = Hub.NameItem(recipe.ProductStorage, recipe.ProductItem);
        if (Family.ShowsEnergy && OneItemToEnergyProductText is not null)
            OneItemToEnergyProductText.Text = Hub.OneItemToEnergy(recipe.ProductItem).ToString(CultureInfo.InvariantCulture);
        if (TimeManufactureProductText is not null)
            TimeManufactureProductText.Text = recipe.TimeManufacture.ToString(CultureInfo.InvariantCulture);
        if (ContentResource is null || ResourcePrefab is null)
            return;
        foreach (var m in recipe.Metarial)
        {
            // The rows of the recipe shown before may still be on their way out: the index is the count of this recipe's.
            var row = ResourcePrefab(ContentResource, Resources.Count);
            var resource = new DataResource
            {
                Id_Storage = m.ID_STORAGE,
                Id_Item = m.ID_ITEM,
                QuantityRequest = m.QUANTITY,
                QuantityItem = Hub.NumberOfItemLive(m.ID_STORAGE, m.ID_ITEM),
                Row = row,
            };
            row.QuantilyRequest_Text.Text = m.QUANTITY.ToString(CultureInfo.InvariantCulture);
            row.QuantilyItem_Text.Text = resource.QuantityItem.ToString(CultureInfo.InvariantCulture);
            // The held count reads as the upgrade dialog's do: short in red, enough in green.
            row.QuantilyItem_Text.Color = resource.QuantityItem < m.QUANTITY ? CenterUpgrade.ShortColor : CenterUpgrade.EnoughColor;
            row.IconItem_Image.Sprite = Hub.IconItemUnlock(m.ID_STORAGE, m.ID_ITEM);
            row.NameItem_Text.Text = Hub.NameItem(m.ID_STORAGE, m.ID_ITEM);
            Resources.Add(resource);
        }
    }

    private void RemoveResources()
    {
        foreach (var r in Resources)
            r.Row.Resource.Destroy();
        Resources.Clear();
    }

    /// <summary>Closes the detail box.</summary>
    public void CloseDetail()
    {
        RemoveResources();
        Resource?.SetActive(false);
        isSelect = false;
    }
}
