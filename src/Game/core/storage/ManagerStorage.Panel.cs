/*
 * Runs the storage panel: its item cells, tabs, capacity text, selection and the sale of items for
 * experience. BuildCells makes a storage's cells and keeps each on its item, and FinishPanel then
 * shows the current tab. idStorageNow names the storage shown, while isSelect and idItemNow hold
 * one selection within it, so a selection has to be cleared before the storage changes. Opening
 * locks the camera and switches the HUD buttons off; closing the panel or completing an upgrade
 * undoes both.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Core;

public sealed partial class ManagerStorage
{
    /// <summary>
    /// Has meaning only while isSelect is true; ResetSelect leaves the old index in place.
    /// </summary>
    public int idItemNow;
    public bool isSelect;

    public string ButtonItemSprite = "ui/card-selected", UnButtonItemSprite = "ui/card";
    public string ButtonChangeSprite = "ui/button-green", UnButtonChangeSprite = "ui/button-wood";
    public string ChangeSprite = "icons/ui/sell", UnChangeSprite = "icons/ui/sell";
    public string StarSprite = "icons/star", UnStarSprite = "icons/star";

    public Label? CapacityText;
    public Label? ButtonUpgradeText;

    /// <summary>The panel's upgrade button: hidden when the storage shown has no upgrade left.</summary>
    public Actor? ButtonUpgrade;

    /// <summary>Per storage: the marker under its tab, its page, its cells' parent, its scroll view, its tab's image.</summary>
    public Actor?[] Arrow = [];
    public Actor?[] Storage = [];
    public Widget?[] MainStorage = [];
    public ScrollView?[] scrollsStorage = [];
    public Image?[] ButtonStorageImage = [];

    /// <summary>Makes one item cell in a storage's page; the index says where it stands.</summary>
    public Func<Widget, int, StorageCellParts>? ItemStoragePrefab;

    /// <summary>
    /// Needs the storage's live items to exist already, as it makes one cell per item. A storage
    /// with no page, or a panel with no cell maker, gets no cells.
    /// </summary>
    private void BuildCells(int i)
    {
        var content = MainStorage.ElementAtOrDefault(i);
        if (content is null || ItemStoragePrefab is null)
            return;
        var live = storageLives[i];
        for (int j = 0; j < live.Items.Length; j++)
        {
            var cell = ItemStoragePrefab(content, j);
            var item = live.Items[j];
            // SetItemInterface and Cell reach the cell through the item from here on.
            item.Cell = cell;
            cell.ButtonItem.ID_ITEM = j;
            cell.ButtonChange.ID_ITEM = j;
            cell.NameItemText.Text = NameItem((ID_STORAGE)i, j);
            cell.NumberOfItemChangeText.Text = "1";
            cell.NumberOfExpChangeText.Text = Number(item.NumberEXPChangeOneItem);
            // Remembers which icon is on show, so that SetItemInterface changes it only when the
            // stock leaves or reaches zero.
            item.blInterface = item.NumberOfItem > 0;
            cell.IconItemImage.Sprite = item.blInterface ? IconItemUnlock((ID_STORAGE)i, j) : IconItemLock((ID_STORAGE)i, j);
            cell.NumberOfItemText.Text = Number(item.NumberOfItem);
            Paint(cell, selected: false);
        }
    }

    private void FinishPanel()
    {
        if (ButtonUpgradeText is not null)
            ButtonUpgradeText.Text = CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.UPGRADE) ?? "";
        // Goes through all the tabs, so those not current are hidden whatever state the scene left
        // them in.
        for (int i = 0; i < storageLives.Length; i++)
            ShowTab(i, i == (int)idStorageNow);
        SetInterfaceCapacity();
        UpdateUpgradeButton();
    }

    /// <summary>The count follows the stock; the icon turns to the item's own at the first unit and back at none.</summary>
    private void SetItemInterface(int i, int j)
    {
        var item = storageLives[i].Items[j];
        if (item.Cell is not { } cell)
            return;
        cell.NumberOfItemText.Text = Number(item.NumberOfItem);
        // Going from 0 to 3 units swaps in the item's own icon, 3 to 2 changes just the count, and
        // 2 to 0 brings the locked icon back.
        if (item.NumberOfItem > 0 && !item.blInterface)
        {
            cell.IconItemImage.Sprite = IconItemUnlock((ID_STORAGE)i, j);
            item.blInterface = true;
        }
        else if (item.NumberOfItem == 0 && item.blInterface)
        {
            cell.IconItemImage.Sprite = IconItemLock((ID_STORAGE)i, j);
            item.blInterface = false;
        }
    }

    private void SetInterfaceCapacity()
    {
        if (CapacityText is null || Live(idStorageNow) is not { } live)
            return;
        CapacityText.Text = (CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.CAPACITY) ?? "") + " \n " + Number(live.Capacity) + "/" + Number(live.MAX_Capacity);
    }

    /// <summary>
    /// The tab's image, arrow and page are each optional; one that is not set is passed over.
    /// </summary>
    private void ShowTab(int i, bool shown)
    {
        var data = Catalogue;
        if (ButtonStorageImage.ElementAtOrDefault(i) is { } tab && i < data.Count)
            tab.Sprite = shown ? data[i].IconButtonSellect : data[i].IconButtonDefault;
        Arrow.ElementAtOrDefault(i)?.SetActive(shown);
        Storage.ElementAtOrDefault(i)?.SetActive(shown);
    }

    public void SetInterfaceStorage(ID_STORAGE k)
    {
        // The old tab is hidden while idStorageNow still names it. The selection is not touched
        // here, so callers clear it first.
        ShowTab((int)idStorageNow, false);
        idStorageNow = k;
        ShowTab((int)k, true);
        SetInterfaceCapacity();
        UpdateUpgradeButton();
    }

    public void UIButtonChangeStorage(ID_STORAGE id_Storage)
    {
        if (id_Storage == idStorageNow)
            return;
        // Must come before the switch: Cell looks in the storage shown, so a later reset would
        // repaint a cell of the new storage and leave the old one highlighted.
        ResetSelect();
        SetInterfaceStorage(id_Storage);
    }

    /// <summary>A tap on a cell selects it; a second tap on the selected cell lets it go.</summary>
    public void UIButtonItem(int idItem)
    {
        if (isSelect && idItemNow == idItem)
        {
            ResetSelect();
            return;
        }
        // One cell at a time is highlighted, so the previous one is painted back before idItemNow
        // moves on.
        if (isSelect && Cell(idItemNow) is { } old)
            Paint(old, selected: false);
        isSelect = true;
        idItemNow = idItem;
        if (Cell(idItem) is { } cell)
            Paint(cell, selected: true);
    }

    public void ResetSelect()
    {
        if (!isSelect)
            return;
        isSelect = false;
        // Reads idItemNow in the storage shown, so it has to run while the selected cell's storage
        // is still current.
        if (Cell(idItemNow) is { } cell)
            Paint(cell, selected: false);
    }

    /// <summary>
    /// Null when the storage, the item or its cell does not exist; callers then skip the painting.
    /// </summary>
    private StorageCellParts? Cell(int j) =>
        Live(idStorageNow)?.Items.ElementAtOrDefault(j)?.Cell;

    private void Paint(StorageCellParts cell, bool selected)
    {
        cell.ButtonItemImage.Sprite = selected ? ButtonItemSprite : UnButtonItemSprite;
        cell.ButtonChangeImage.Sprite = selected ? ButtonChangeSprite : UnButtonChangeSprite;
        cell.ChangeImage.Sprite = selected ? ChangeSprite : UnChangeSprite;
        cell.StarImage.Sprite = selected ? StarSprite : UnStarSprite;
    }

    /// <summary>Sells one unit of the selected cell for its experience, which flies from the pointer.</summary>
    public void UIButtonItemChangeEXP(int id_ItemChange, float x, float y, float z)
    {
        var at = new Vector3(x, y, 0);
        if (!isSelect)
        {
            Toast.Show(ID_VOCABULARY.PleaseSelectedAProduct, at);
            return;
        }
        // With item 2 selected, the change button of item 3 sells nothing and shows a message.
        if (idItemNow != id_ItemChange)
        {
            Toast.Show(ID_VOCABULARY.ConfirmChangeIsNotCorrect, at);
            return;
        }
        var live = Live(idStorageNow);
        // An empty stock ends the sale without a message, before any unit is taken or experience
        // given.
        if (live is null || id_ItemChange < 0 || id_ItemChange >= live.Items.Length || live.Items[id_ItemChange].NumberOfItem <= 0)
            return;
        RegisterMinusItem(idStorageNow, id_ItemChange, 1);
        // The experience is launched as single tokens: a value of 3 sends three, TokenSpacing
        // apart. The selection stays, so further taps sell further units.
        CenterGame.ins!.HarvestExperience(live.Items[id_ItemChange].NumberEXPChangeOneItem, new Vector3(x, y, z));
    }

    /// <summary>The HUD's storage button: the panel on the tab shown last.</summary>
    public void ButtonStorage()
    {
        ManagerAudio.ins?.PlaySound(Sound.Click);
        CenterCamera.ins?.Lock();
        // The lock and this switch last until UIButtonCloseStorage, or SuccessUpgrade if the
        // player goes on to an upgrade.
        CenterGame.ins!.RegisterEventInterfaceUIButton(false);
        OpenStorage();
    }

    /// <summary>A storage house was tapped: its upgrade dialog when its requests are open, else the panel on its tab.</summary>
    public void RegisterStorage(ID_STORAGE id_Storage)
    {
        CenterCamera.ins?.Lock();
        CenterGame.ins!.RegisterEventInterfaceUIButton(false);
        if (id_Storage != idStorageNow)
        {
            // Same order as in UIButtonChangeStorage: the selection is dropped while its own
            // storage is still shown.
            ResetSelect();
            SetInterfaceStorage(id_Storage);
        }
        if (Live(id_Storage) is { } live && live.Upgrade.IsOpen)
            RegisterUpgradeStorage(id_Storage);
        else
            OpenStorage();
    }

    public void UIButtonCloseStorage()
    {
        CloseStorage();
        CenterCamera.ins?.Unlock();
        ResetSelect();
        // The HUD buttons come back a tenth of a second after the close trigger, not together with
        // it.
        Invoke(() => CenterGame.ins!.RegisterEventInterfaceUIButton(true), 0.1f);
    }

    public void OpenStorage() => CenterGame.ins!.RegisterEventPopup(keyOpenStorage);

    /// <summary>
    /// Fires the close trigger alone. The camera lock and the HUD stay as they are, which lets
    /// UIButtonUpgrade pass from the panel to the dialog.
    /// </summary>
    public void CloseStorage() => CenterGame.ins!.RegisterEventPopup(keyCloseStorage);

    /// <summary>The list of the tab shown, which drags that begin on a cell's buttons scroll.</summary>
    public IDragScroll? ShownList => scrollsStorage.ElementAtOrDefault((int)idStorageNow);

    /// <summary>
    /// The three drag handlers pass the pointer to the shown tab's list, and do nothing when that
    /// tab has no scroll view.
    /// </summary>
    public void OnBeginDragHander(PointerInfo pointer) => ShownList?.BeginDrag(pointer);

    public void OnDragHander(PointerInfo pointer) => ShownList?.Drag(pointer);

    public void OnEndDragHander(PointerInfo pointer) => ShownList?.EndDrag(pointer);
}
