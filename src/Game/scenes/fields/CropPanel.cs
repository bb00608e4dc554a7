using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The crop panel: a wooden strip over the island's top with a row of seed cards for the open kind, the kind's
/// name on a ribbon, a close button, and a small box with the chosen seed's name and growing time. The island
/// stays in view below, where the seeds are carried.
/// </summary>
public static class CropPanel
{
    /// <summary>Tall enough that the cards stand whole in the parchment, inside the frame's 24 and 28 and the rows' 10.</summary>
    private static readonly Vector2 StripSize = new(760, 190);

    /// <summary>The strip hangs below the HUD's bars, which stay in view: its ribbon clears the gem badge.</summary>
    private const float Top = 118f;
    private static readonly Vector2 CardSize = new(104, 112);
    private const float CardStep = 118f;

    public static Actor Build(Actor canvas, CenterToolCrops tool)
    {
        var panel = UiKit.Fill(canvas, "CropPanel");
        var (card, sheet) = Dialogs.Strip(panel, "Card", UiKit.Top, StripSize, new Vector2(0, Top));
        var blocker = sheet.Get<Widget>()!;
        blocker.TakesPointer = true;

        var ribbon = UiKit.Frame(card, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(300, 84), new Vector2(0, -48));
        var title = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title.WithSize(28) with { OutlineWidth = 6 }, UiKit.Top,
            new Vector2(200, 46), new Vector2(0, 10));
        UiKit.Button(card, "Close", "ui/button-close", UiKit.TopRight, new Vector2(60, 60), tool.UIButtonCloseTool, new Vector2(24, -24));

        var rows = UiKit.Fill(sheet, "Rows", 10);
        tool.ContentTool = rows;
        tool.ToolPrefab = (parent, id) => Row(parent, id, title);
        tool.SeedPrefab = Seed;
        tool.SeedLivePrefab = CarriedSeed.Create;

        var detail = DetailBox(panel, tool);
        tool.DetailSeed = detail;
        tool.Information = detail;
        UiKit.Picture(panel, "Hint", "ui/arrow-down-hint", UiKit.Top, new Vector2(51, 63), new Vector2(0, Top + StripSize.Y + 6));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>One kind's row: the cards in a strip that scrolls sideways when they do not fit.</summary>
    private static CropToolParts Row(Actor parent, ID_CROP id, Label title)
    {
        var view = UiKit.Fill(parent, "Tool " + id);
        var (_, content) = RowScroll.Over(view, CardSize.Y);
        view.Add<TextOnShow>().Setup(title, () => KindName((int)id));
        return new CropToolParts(view, content.Widget!);
    }

    /// <summary>The field kind's name in the player's language.</summary>
    private static string? KindName(int crop)
    {
        var kinds = ManagerData.ins?.Crops.Data;
        if (kinds is null || crop >= kinds.Count)
            return null;
        return CenterLanguage.NameOf(kinds[crop]);
    }

    /// <summary>The level that opens a seed of the kind on show, once the panel knows it.</summary>
    private static string? SeedLevel(int seed)
    {
        if (CenterToolCrops.ins is not { } tool)
            return null;
        int crop = (int)tool.id_CropNow;
        if (crop >= tool.ToolCropLives.Length || seed >= tool.ToolCropLives[crop].seedLives.Length)
            return null;
        int level = tool.ToolCropLives[crop].seedLives[seed].LevelUnlock + 1;
        return (CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.LEVEL) ?? "Level") + " " + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A seed's card, in its locked look: sunken, with a padlock and the level that opens it.</summary>
    private static SeedButtonParts Seed(CropToolParts row, int index)
    {
        var content = row.Content;
        content.Size = new Vector2(MathF.Max(content.Size.X, (index + 1) * CardStep + 4), content.Size.Y);
        var box = UiKit.Box(content.Actor, "Seed" + index, UiKit.Left, CardSize, new Vector2(index * CardStep + 6 + CardSize.X / 2, 0));
        box.Widget!.Pivot = new Vector2(0.5f, 0.5f);
        var image = UiKit.Frame(box, "Card", "ui/card-sunken", UiKit.Center, CardSize);
        image.Actor.Widget!.Fill();
        image.Actor.Widget.TakesPointer = true;
        var entry = image.Actor.Add<SeedCrop>();
        entry.id_Seed = index;
        entry.List = row.Tool.Get<RowScroll>();
        var icon = UiKit.Picture(image.Actor, "Icon", null, UiKit.Center, new Vector2(72, 72), new Vector2(0, -4));
        icon.Actor.SetActive(false);
        entry.RectIcon = icon.Actor.Widget;
        var count = UiKit.Text(image.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom,
            new Vector2(90, 26), new Vector2(0, -10));
        count.Actor.SetActive(false);
        var locked = UiKit.Box(image.Actor, "Locked", UiKit.Center, CardSize);
        UiKit.Picture(locked, "Padlock", "ui/lock-overlay", UiKit.Center, new Vector2(40, 46), new Vector2(0, -14));
        var level = UiKit.Text(locked, "Level", "", TextStyle.Name with { Color = Palette.Caption }, UiKit.Bottom, new Vector2(96, 28), new Vector2(0, -12));
        locked.Add<TextOnShow>().Setup(level, () => SeedLevel(index));
        return new SeedButtonParts(box, image, icon.Actor, icon, count.Actor, count, locked);
    }

    /// <summary>The chosen seed: its name, and the clock with its growing time.</summary>
    private static Actor DetailBox(Actor panel, CenterToolCrops tool)
    {
        var size = new Vector2(250, 112);
        var box = UiKit.Box(panel, "DetailSeed", UiKit.TopRight, size, new Vector2(-40, Top + StripSize.Y - 12));
        UiKit.Frame(box, "Frame", "ui/panel-wood", UiKit.Center, size).Actor.Widget!.Fill();
        var sheet = UiKit.Fill(box, "Sheet");
        sheet.Widget!.Size = new Vector2(-40, -40);
        UiKit.Frame(sheet, "Parchment", "ui/panel-parchment", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        tool.NameSeedDetailText = UiKit.Text(sheet, "Name", "", TextStyle.Name.WithSize(22), UiKit.Top, new Vector2(200, 32), new Vector2(0, 4));
        var pill = UiKit.Frame(sheet, "Time", "ui/hud-timer-pill", UiKit.Bottom, new Vector2(130, 34), new Vector2(0, -6));
        UiKit.Picture(pill.Actor, "Clock", "icons/ui/clock", UiKit.Left, new Vector2(28, 28), new Vector2(6, 0));
        tool.TimeMFTSeedDetailText = UiKit.Text(pill.Actor, "Seconds", "", TextStyle.Timer, UiKit.Right, new Vector2(86, 30), new Vector2(-8, 0));
        box.SetActive(false);
        return box;
    }
}
