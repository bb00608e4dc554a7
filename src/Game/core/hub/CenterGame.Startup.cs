using Tidehearth.Game.Production;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    /// <summary>
    /// The island's start-up: a new game writes the defaults of every manager, a saved one reads them, in one
    /// fixed order (the cell map first, the manufacture panels before the factories, the missions before the
    /// tutorial's first step). A save of an unknown format initialises nothing.
    /// </summary>
    public void InitData()
    {
        var prefs = Host.Preferences;
        bool? haskey = null;
        if (!prefs.HasKey(VersionKey))
        {
            prefs.SetFloat(VersionKey, Version);
            haskey = false;
        }
        else if (prefs.KindOf(VersionKey) == Engine.PreferenceKind.Float && prefs.GetFloat(VersionKey) <= Version)
        {
            haskey = true;
        }

        if (haskey is bool flag)
        {
            InitManagers(flag);
            Initialised = true;
        }
        SetAudioIcons();
    }

    private void InitManagers(bool flag)
    {
        ManagerMaps.In(Host)?.InitData(flag);
        CenterBlock.In(Host)?.InitData();
        CenterUpgrade.In(Host)?.InitData();
        CenterEXP.In(Host)?.InitData(flag);
        CenterEnergy.In(Host)?.InitData(flag);
        CenterGem.In(Host)?.InitData(flag);
        CenterCamera.In(Host)?.InitData();
        Progress.Mall.In(Host)?.InitData(flag);
        ManagerStorage.In(Host)?.InitData(flag);
        Action dinnerTable = () => Farming.CenterDinnerTable.In(Host)?.InitData(flag);
        Action itemPanel = () => CenterToolFactoryItems.In(Host)?.InitData(flag);
        Action foodPanel = () => CenterToolFactoryFoods.In(Host)?.InitData(flag);
        Action cropPanel = () => Farming.CenterToolCrops.In(Host)?.InitData(flag);
        Action foodFactories = () => CenterFactoryFoods.In(Host)?.InitData(flag);
        Action itemFactories = () => CenterFactoryItems.In(Host)?.InitData(flag);
        Action fields = () => Farming.CenterCrops.In(Host)?.InitData(flag);
        // Restored factories ask their panel for product icons, so the panels come first in both orders.
        Action[] order = flag
            ? [dinnerTable, itemPanel, foodPanel, cropPanel, foodFactories, itemFactories, fields]
            : [cropPanel, dinnerTable, itemPanel, foodPanel, fields, foodFactories, itemFactories];
        foreach (var init in order)
            init();
        Farming.CenterDecorate.In(Host)?.InitData(flag);
        CenterWilds.In(Host)?.InitData(flag);
        Farming.CenterAnimal.In(Host)?.InitData(flag);
        Farming.CenterRooms.In(Host)?.InitData(flag);
        Farming.CenterLightingHouse.In(Host)?.InitData(flag);
        Progress.CenterGuide.In(Host)?.InitData(flag);
        Progress.CenterMission.In(Host)?.InitData(flag);
        CenterFigure.In(Host)?.InitData(flag);
        CenterGift.In(Host)?.InitData(flag);
        Progress.CenterGuide.In(Host)?.StartMissionGuide(flag);
        CenterExitGame.In(Host)?.InitData();
    }
}
