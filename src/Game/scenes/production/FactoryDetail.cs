using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The chosen recipe, in a box on the right between the strips: its name, its time (and for food the energy it
/// gives), and a card per material with its name and what is held over what is needed. The box grows with its rows.
/// </summary>
internal static class FactoryDetail
{
    /// <summary>Narrow, so that the factory in the middle stays in view beside it.</summary>
    private const float Width = 268f;

    /// <summary>The box's height without rows: its frame, the name and the line of pills.</summary>
    private const float Head = 52f + 92f;
    private static readonly Vector2 RowSize = new(Width - 48 - 12, 52);
    private const float RowStep = 58f;

    public static void Build<T>(Actor card, CenterToolFactory<T> tool, float top) where T : CenterToolFactory<T>
    {
        var (box, sheet) = Dialogs.Strip(card, "Detail", UiKit.TopRight, new Vector2(Width, Head), new Vector2(-28, top));
        tool.Resource = box;
        tool.NameProductText = UiKit.Text(sheet, "Name", "", TextStyle.Name.WithSize(24), UiKit.TopLeft, new Vector2(RowSize.X - 8, 34), new Vector2(16, 8));
        tool.NameProductText.Align = TextAlign.Left;
        var pill = UiKit.Frame(sheet, "Time", "ui/hud-timer-pill", UiKit.TopLeft, new Vector2(100, 36), new Vector2(6, 48));
        UiKit.Picture(pill.Actor, "Clock", "icons/ui/clock", UiKit.Left, new Vector2(28, 28), new Vector2(6, 0));
        tool.TimeManufactureProductText = UiKit.Text(pill.Actor, "Seconds", "", TextStyle.Timer, UiKit.Right, new Vector2(60, 30), new Vector2(-8, 0));
        if (tool.Family.ShowsEnergy)
        {
            var energy = UiKit.Frame(sheet, "Energy", "ui/hud-timer-pill", UiKit.TopLeft, new Vector2(100, 36), new Vector2(112, 48));
            UiKit.Picture(energy.Actor, "Icon", "icons/energy", UiKit.Left, new Vector2(30, 30), new Vector2(4, 0));
            tool.OneItemToEnergyProductText = UiKit.Text(energy.Actor, "Energy", "", TextStyle.Timer, UiKit.Right, new Vector2(60, 30), new Vector2(-8, 0));
        }
        tool.ContentResource = UiKit.Box(sheet, "Materials", UiKit.TopLeft, new Vector2(RowSize.X, 0), new Vector2(6, 92));
        tool.ResourcePrefab = (rows, index) => Material(rows, index, box.Widget!);
        box.SetActive(false);
    }

    /// <summary>A material's card under the ones before it: its icon and name, then what is held over what is needed.</summary>
    private static ResourceRow Material(Actor rows, int index, Widget box)
    {
        box.Size = new Vector2(Width, Head + (index + 1) * RowStep);
        var row = UiKit.Frame(rows, "Material" + index, "ui/card", UiKit.TopLeft, RowSize, new Vector2(0, index * RowStep));
        var icon = UiKit.Picture(row.Actor, "Icon", null, UiKit.Left, new Vector2(42, 42), new Vector2(8, -3));
        // A long name takes a second line before it shrinks.
        var name = UiKit.Text(row.Actor, "Name", "", TextStyle.Name.WithSize(16), UiKit.Left, new Vector2(RowSize.X - 54 - 76, 44), new Vector2(54, -3));
        name.Align = TextAlign.Left;
        name.Wrap = true;
        var counts = UiKit.Box(row.Actor, "Counts", UiKit.Right, new Vector2(72, 30), new Vector2(-6, -3));
        var held = UiKit.Text(counts, "Held", "", TextStyle.Name, UiKit.Left, new Vector2(32, 30));
        UiKit.Text(counts, "Over", "/", TextStyle.Name, UiKit.Center, new Vector2(8, 30));
        var need = UiKit.Text(counts, "Need", "", TextStyle.Name, UiKit.Right, new Vector2(32, 30));
        held.Align = TextAlign.Right;
        need.Align = TextAlign.Left;
        return new ResourceRow(row.Actor, icon, name, held, need);
    }
}
