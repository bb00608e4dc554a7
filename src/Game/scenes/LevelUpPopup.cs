using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The level-up popup: turning rays, the new level on the ribbon, three stars, and a covered card per thing unlocked.</summary>
public static class LevelUpPopup
{
    private const int IconsPerRow = 4;
    private static readonly Vector2 IconSize = new(130, 140);

    public static Actor Build(Actor canvas, CenterEXP exp)
    {
        var panel = UiKit.Fill(canvas, "LevelUp");
        UiKit.Blocker(panel, Palette.Scrim);
        var card = UiKit.Box(panel, "Card", UiKit.Center, new Vector2(640, 520));
        var burst = UiKit.Picture(card, "Burst", "ui/level-up-burst", UiKit.Center, new Vector2(760, 760), new Vector2(0, -40));
        burst.Actor.Add<Pulse>();
        var frame = UiKit.Frame(card, "Frame", "ui/panel-wood", UiKit.Bottom, new Vector2(640, 380));
        UiKit.Frame(frame.Actor, "Parchment", "ui/panel-parchment", UiKit.Center, new Vector2(-48, -52)).Actor.Widget!.Fill(24);
        var ribbon = UiKit.Frame(card, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(500, 104), new Vector2(0, 96));
        exp.TitleLevelUpText = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title with { OutlineWidth = 6 }, UiKit.Top, new Vector2(360, 56), new Vector2(0, 12));
        exp.Star = [];
        for (int i = 0; i < 3; i++)
        {
            float lift = i == 1 ? 22 : 0;
            var star = UiKit.Picture(card, "Star" + i, "ui/hud-level-star", UiKit.Top, new Vector2(i == 1 ? 104 : 84, i == 1 ? 104 : 84), new Vector2((i - 1) * 110, 10 - lift));
            star.Actor.SetActive(false);
            exp.Star.Add(star.Actor);
        }
        var icons = UiKit.Box(frame.Actor, "Icons", UiKit.Top, new Vector2(IconsPerRow * IconSize.X + 30, IconSize.Y), new Vector2(0, IconsTop));
        exp.ContentItemLock = icons.Widget;
        exp.ItemUnlockPrefab = Icon;
        icons.Add<UnlockGrid>().Setup(card.Widget!, frame.Actor.Widget!);
        return panel;
    }

    /// <summary>Where the cards begin under the frame's top edge, and the margin kept under them.</summary>
    internal const float IconsTop = 100f, IconsFoot = 40f;

    internal static readonly Vector2 IconStep = new(IconSize.X + 10, IconSize.Y + 15);

    /// <summary>A covered card; its "Open" trigger turns it over to show what was unlocked. The grid places it.</summary>
    private static ItemUnlockParts Icon(Actor parent)
    {
        int index = parent.Children.Count(c => !c.DestroyPending);
        var root = UiKit.Box(parent, "Unlock" + index, UiKit.TopLeft, IconSize);
        var button = UiKit.Button(root, "Button", "ui/card-sunken", UiKit.Center, IconSize, () => { }, realTime: true, stretch: true);
        var covered = UiKit.Text(button.Actor, "Covered", "?", TextStyle.Title.WithSize(48), UiKit.Center, new Vector2(80, 80));
        var face = UiKit.Frame(button.Actor, "Face", "ui/card", UiKit.Center, IconSize);
        var icon = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(84, 84));
        face.Actor.SetActive(false);
        var animator = root.Add<Animator>();
        animator.OnTrigger("Open", () =>
        {
            covered.Actor.SetActive(false);
            face.Actor.SetActive(true);
            animator.Animate(0.25f, Ease.OutBack, t => face.Actor.LocalScale = new Vector2(0.6f + 0.4f * t));
        });
        return new ItemUnlockParts(root, animator, icon, button);
    }
}

/// <summary>
/// Lays the level's cards out in rows, four to a row and six once there are more than eight, so that two rows
/// hold them all, and sizes the frame (and the card that carries the ribbon and stars) to hold the rows.
/// </summary>
public sealed class UnlockGrid : Behaviour
{
    private Widget? card, frame;
    private Vector2 cardStart, frameStart;
    private int laidOut = -1;

    public void Setup(Widget cardBox, Widget frameBox)
    {
        card = cardBox;
        frame = frameBox;
        cardStart = cardBox.Size;
        frameStart = frameBox.Size;
    }

    protected override void LateUpdate()
    {
        var cards = Actor.Children.Where(c => !c.DestroyPending).ToList();
        if (cards.Count == laidOut || card is null || frame is null || Actor.Widget is not { } grid)
            return;
        laidOut = cards.Count;
        int columns = cards.Count > 8 ? 6 : 4;
        int rows = Math.Max(1, (cards.Count + columns - 1) / columns);
        for (int i = 0; i < cards.Count; i++)
        {
            int inRow = Math.Min(columns, cards.Count - i / columns * columns);
            // A short last row stands centred under the full ones.
            float indent = (Math.Min(columns, cards.Count) - inRow) * LevelUpPopup.IconStep.X / 2;
            cards[i].Widget!.Offset = new Vector2(indent + i % columns * LevelUpPopup.IconStep.X, i / columns * LevelUpPopup.IconStep.Y);
        }
        int across = Math.Min(columns, Math.Max(1, cards.Count));
        // The width centres the rows; the height is the level-up's own to grow.
        grid.Size = new Vector2(across * LevelUpPopup.IconStep.X - 10, grid.Size.Y);
        var need = new Vector2(
            MathF.Max(frameStart.X, grid.Size.X + 80),
            MathF.Max(frameStart.Y, LevelUpPopup.IconsTop + rows * LevelUpPopup.IconStep.Y - 15 + LevelUpPopup.IconsFoot));
        frame.Size = need;
        card.Size = new Vector2(MathF.Max(cardStart.X, need.X), cardStart.Y + need.Y - frameStart.Y);
    }
}

/// <summary>Breathes a picture slowly larger and smaller, so the rays seem to shine.</summary>
public sealed class Pulse : Behaviour
{
    protected override void Update() => Actor.LocalScale = new Vector2(1f + 0.04f * MathF.Sin((float)Clock.Time * 2f));
}
