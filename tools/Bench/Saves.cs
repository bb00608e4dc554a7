using System.Reflection;
using Tidehearth.Engine;
using Tidehearth.Game;
using Tidehearth.Game.Core.Catalogue;

namespace Tidehearth.Bench;

/// <summary>The content and the late save that every island figure starts from, made once a run.</summary>
internal static class Saves
{
    private static GameContent? content;
    private static KeyValuePair<string, PreferenceValue>[]? late;

    public static GameContent Content => content ??= Shipped.Content();

    /// <summary>A fresh copy of the late save, so that no figure sees another's play.</summary>
    public static Preferences Late()
    {
        late ??= LateSave.Make(Content).All.ToArray();
        return new Preferences(late);
    }

    /// <summary>
    /// The shipped content with every wild standing ten times: the copies lie far off the islands, out of every
    /// view, since the islands have no room for them (the content check would refuse them, so they are added after it).
    /// </summary>
    public static GameContent TenTimesTheWilds()
    {
        var shipped = Content;
        var scene = shipped.Catalogue.Scene;
        var wilds = new List<SceneWild>(scene.Wilds);
        for (int copy = 1; copy < 10; copy++)
            foreach (var w in scene.Wilds)
                wilds.Add(w with { Name = "", Cell = new SceneCell(w.Cell.X + 200 * copy, w.Cell.Z + 200 * copy) });
        var catalogue = shipped.Catalogue with { Scene = scene with { Wilds = wilds } };
        var make = typeof(GameContent).GetConstructors(BindingFlags.NonPublic | BindingFlags.Instance).Single();
        return (GameContent)make.Invoke([catalogue, shipped.Layout, shipped.Land]);
    }
}
