/*
 * Sets up the island's economy by adding its managers and connecting them to the HUD, the popups
 * and the world templates. Install creates the managers first, because each later step hands one
 * of them to a builder. BindHud gives them the HUD's own labels, fills and icon widgets, and each
 * panel is registered on the stage under its manager's open and close keys. StorageBadges builds
 * one badge per storage and leaves them in an array on the storage manager.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The economy's part of the island: its managers, their panels and templates, and their HUD counters.</summary>
public static class EconomyScene
{
    public static void Install(Host host, Actor managers, Actor popupCanvas, PopupStage stage, Hud hud, CenterGame game, GameCatalogue catalogue)
    {
        var upgrade = managers.Add<CenterUpgrade>();
        var exp = managers.Add<CenterEXP>();
        // The ad instance is looked up at each call, not now, so it may be created later; while it
        // is null the call does nothing.
        exp.ShowInterstitial = () => Ads.MobileFullVideo.instance?.ShowFullNormal();
        var energy = managers.Add<CenterEnergy>();
        var gems = managers.Add<CenterGem>();
        var storage = managers.Add<ManagerStorage>();

        TokenTemplates.Install(host, game);
        BindHud(hud, exp, energy, gems, storage);
        StorageBadges.Build(hud, storage, catalogue.Storage.Data);

        // The panel is given the same storage list as the badges, so an index means the same
        // storage in both.
        var storagePanel = StoragePanel.Build(popupCanvas, storage, catalogue.Storage.Data);
        stage.Add(ManagerStorage.keyOpenStorage, ManagerStorage.keyCloseStorage, storagePanel);
        stage.Add(CenterUpgrade.OpenUpgrade, CenterUpgrade.CloseUpgrade, UpgradeDialog.Build(popupCanvas, upgrade));
        stage.Add(CenterGem.OpenUseGem, CenterGem.CloseUseGem, UseGemDialog.Build(popupCanvas, gems));
        stage.Add(CenterEXP.keyOpenLevelUp, CenterEXP.keyCloseLevelUp, LevelUpPopup.Build(popupCanvas, exp));

        // Nothing is built yet: these factories keep the host and create the hut or a storage
        // house when they are called with a look and a position.
        energy.CreateHut = (look, at) => TheHut.Create(host, look, at);
        storage.CreateStorageHouse = (id, look, at) => StorageHouse.Create(host, id, look, at);
    }

    /// <summary>
    /// The Point fields take the widgets of HUD icons and of the storage button, while the text and
    /// fill fields take the parts that display the values.
    /// </summary>
    private static void BindHud(Hud hud, CenterEXP exp, CenterEnergy energy, CenterGem gems, ManagerStorage storage)
    {
        exp.Level_Text = hud.LevelText;
        exp.EXP_Text = hud.ExpText;
        exp.EXP_Content_Image = hud.ExpFill;
        exp.Point_Star = hud.StarIcon.Widget;
        energy.ENERGY_Text = hud.EnergyText;
        energy.ENERGY_Content = hud.EnergyFill;
        energy.Point_ENERGY = hud.EnergyIcon.Widget;
        energy.TimeEnergyRecieve = hud.EnergyTimer;
        energy.TimeEnergyRecieve_Text = hud.EnergyTimerText;
        gems.GEM_Text = hud.GemText;
        gems.Point_GEM = hud.GemIcon.Widget;
        storage.Point_Storage = hud.StorageButton.Widget;
    }
}

/// <summary>
/// The storages' capacity badges beside the storage button, one above the other. They stand with the HUD's
/// buttons and go with them while a panel is open, so that none is left half under a panel's frame.
/// </summary>
public static class StorageBadges
{
    public static void Build(Hud hud, ManagerStorage storage, IReadOnlyList<DataStorage> storages)
    {
        var column = UiKit.Box(hud.Buttons, "StorageBadges", UiKit.BottomRight, new Vector2(120, 5 * 62), new Vector2(-300, -48));
        // Runs parallel to the storages: entry i holds the badge of storages[i], so the list's
        // order must not change afterwards.
        storage.capacityNoPopups = new CapacityNoPopup[storages.Count];
        for (int i = 0; i < storages.Count; i++)
        {
            // Each badge stands 62 above the one before, its own 58 and a gap of 4, so badge 2 is
            // at -124. The column's height of 5 * 62 has room for five.
            var badge = UiKit.Frame(column, "Badge" + i, "ui/badge-storage", UiKit.BottomRight, new Vector2(88, 58), new Vector2(0, -i * 62));
            UiKit.Picture(badge.Actor, "Icon", storages[i].IconButtonDefault, UiKit.Left, new Vector2(36, 36), new Vector2(-26, 0));
            var text = UiKit.Text(badge.Actor, "Count", "", TextStyle.Name, UiKit.Top, new Vector2(80, 26), new Vector2(0, 7));
            var groove = UiKit.Box(badge.Actor, "Groove", UiKit.TopLeft, new Vector2(66, 12), new Vector2(11, 35));
            var fill = UiKit.Frame(groove, "Fill", "ui/progress-fill-orange", UiKit.Left, new Vector2(66, 12));
            // Badges start hidden, and the manager receives the actor with its text and fill so
            // that it can be shown and updated later.
            badge.Actor.SetActive(false);
            storage.capacityNoPopups[i] = new CapacityNoPopup { Capacity = badge.Actor, CapacityText = text, ContentImage = fill };
        }
    }
}
