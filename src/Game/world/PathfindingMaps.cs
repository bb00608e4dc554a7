using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>One island grid on the map: its saved unlocked flag and its island art, locked or opened.</summary>
public sealed class PathfindingMaps : Behaviour
{
    public ID_GRID m_idGrid;

    /// <summary>The grid's art once opened, and the look it has while locked.</summary>
    public Actor? Maps;
    public Actor? LockedMaps;

    public ManagerMaps MnMaps = null!;

    public IslandGrid Grid => MnMaps.Map[m_idGrid];

    public bool b_walkable => Grid.b_walkable;

    /// <summary>First run: saves the grid's first-run flag; the art stays as the scene has it.</summary>
    public void InitStart()
    {
        Host.Preferences.SetInt(IslandGrid.StatusMapsKey(m_idGrid), b_walkable ? 1 : 0);
        ShowArt(b_walkable);
    }

    public void InitData() => ShowArt(b_walkable);

    /// <summary>Opens the grid and glides the camera there; the opened art shows when the camera arrives.</summary>
    public void UnlockMap()
    {
        if (!Grid.UnlockMap())
            return;
        Host.Preferences.SetInt(IslandGrid.StatusMapsKey(m_idGrid), 1);
        var grid = Grid;
        var centre = grid.PathNodeToWorldPos(grid.spanX / 2, grid.spanZ / 2);
        CenterGame.ins!.RegisterActionCamera(new Vector3(centre, -10f), 10f, ActionMap);
    }

    public void ActionMap() => ShowArt(true);

    private void ShowArt(bool opened)
    {
        if (Maps is not null && Maps.ActiveSelf != opened)
            Maps.SetActive(opened);
        if (LockedMaps is not null && LockedMaps.ActiveSelf == opened)
            LockedMaps.SetActive(!opened);
    }
}
