/*
 * Restores the wilds under this manager's actor and remembers which were cleared. InitData gives
 * each wild its index among the children as its serial; RegisterDestroyWild later stores 1 under
 * that serial's key, and an InitData call with haskey true then destroys the child at that index.
 * The other methods find a wild for the tutorial or read catalogue icons and names.
 */
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>The island's wild obstacles: their children's order gives each its serial number for ever.</summary>
public sealed partial class CenterWilds : Manager<CenterWilds>
{
    public static string DestroyKey(int serial) => SaveKey.Of("WildedDestroy", serial);

    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        // The indexes are fixed before any child is destroyed: with child 1 cleared, child 2 still
        // gets serial 2. Children without a Wilds use up an index too, so reordering or inserting
        // children would attach saved flags to the wrong wilds.
        var children = Actor.Children.ToArray();
        for (int i = 0; i < children.Length; i++)
        {
            if (children[i].Get<Wilds>() is not { } wild)
                continue;
            if (!haskey)
            {
                wild.ID_SERIAL = i;
                prefs.SetInt(DestroyKey(i), 0);
                wild.InitData(false);
            }
            else if (prefs.GetInt(DestroyKey(i)) == 1)
            {
                children[i].Destroy();
            }
            else
            {
                wild.ID_SERIAL = i;
                wild.InitData(true);
            }
        }
    }

    public void RegisterDestroyWild(ID_WILD idWild, int idSerial, Actor wild)
    {
        wild.Destroy();
        Host.Preferences.SetInt(DestroyKey(idSerial), 1);
        WorldLinks.Missions?.UpdateMission(idWild);
    }

    /// <summary>The wild a tutorial step names, if it still stands.</summary>
    public Wilds? Find(string guideName)
    {
        foreach (var child in Actor.Children)
        {
            if (child.Get<Wilds>() is { } wild && wild.GuideName == guideName && !child.DestroyPending)
                return wild;
        }
        return null;
    }

    /// <summary>
    /// The enum's number is the index into the catalogue list, so both must keep the same order.
    /// </summary>
    public string IconWild(ID_WILD id) => ManagerData.ins!.Wilds.Wilds[(int)id].IconWild;

    public string IconRemment(ID_REMMENT id) => ManagerData.ins!.Wilds.Remments[(int)id].IconRemment;

    public string NameWild(ID_WILD id)
    {
        var d = ManagerData.ins!.Wilds.Wilds[(int)id];
        return CenterLanguage.ins?.Name(d) ?? "";
    }

    public string NameRemment(ID_REMMENT id)
    {
        var d = ManagerData.ins!.Wilds.Remments[(int)id];
        return CenterLanguage.ins?.Name(d) ?? "";
    }
}
