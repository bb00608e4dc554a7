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

    private static void InitManagers(bool flag)
    {
        ManagerMaps.ins?.InitData(flag);
        CenterUpgrade.ins?.InitData();
        CenterEXP.ins?.InitData(flag);
        CenterEnergy.ins?.InitData(flag);
        CenterGem.ins?.InitData(flag);
        CenterCamera.ins?.InitData();
        ManagerStorage.ins?.InitData(flag);
        Farming.CenterDecorate.ins?.InitData(flag);
        Farming.CenterAnimal.ins?.InitData(flag);
        Farming.CenterRooms.ins?.InitData(flag);
        Farming.CenterLightingHouse.ins?.InitData(flag);
        Progress.CenterMission.ins?.InitData(flag);
        CenterExitGame.ins?.InitData();
    }
}
