/*
 * Builds the level-up panel and hands its changeable pieces to CenterEXP: the title, the three
 * hidden stars, the icon area and a factory for unlock cards. Build runs first and makes no cards;
 * each later call of the factory, Icon, adds one card to the area and has CentreRow lay out the
 * row it falls in. The number of cards is not stored but read from the area's children, so the
 * children are the state the layout depends on.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The level-up popup: turning rays, the new level on the ribbon, three stars, and a wrapped card per thing unlocked.</summary>
public static class LevelUpPopup
{
    public const int IconsPerRow = 4;
    private static readonly Vector2 IconSize = new(130, 140);
    private const float CardGap = 10;

    /// <summary>From one row of cards to the next.</summary>
    public static float RowStep => IconSize.Y + 15;

    public static Actor Build(Actor canvas, CenterEXP exp)
    {
        var panel = UiKit.Fill(canvas, "LevelUp");
        UiKit.Blocker(panel, Palette.Scrim);
        var card = UiKit.Box(panel, "Card", UiKit.Center, new Vector2(640, 450));
        var burst = UiKit.Picture(card, "Burst", "ui/level-up-burst", UiKit.Center, new Vector2(760, 760), new Vector2(0, -40));
        burst.Actor.Add<Pulse>();
        var frame = UiKit.Frame(card, "Frame", "ui/panel-wood", UiKit.Bottom, new Vector2(640, 310));
        UiKit.Frame(frame.Actor, "Parchment", "ui/panel-parchment", UiKit.Center, new Vector2(-48, -52)).Actor.Widget!.Fill(24);
        var ribbon = UiKit.Frame(card, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(500, 104), new Vector2(0, 96));
        exp.TitleLevelUpText = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title with { OutlineWidth = 6 }, UiKit.Top, new Vector2(360, 56), new Vector2(0, 12));
        exp.Star = [];
        for (int i = 0; i < 3; i++)
        {
            float lift = i == 1 ? 22 : 0;
            // The middle star is larger and higher: 104 wide at y 10 - 22 = -12, against 84 wide
            // at y 10 for the outer two, 110 to either side.
            var star = UiKit.Picture(card, "Star" + i, "ui/hud-level-star", UiKit.Top, new Vector2(i == 1 ? 104 : 84, i == 1 ? 104 : 84), new Vector2((i - 1) * 110, 10 - lift));
            star.Actor.SetActive(false);
            exp.Star.Add(star.Actor);
        }
        // The extra 30 is the three gaps of CardGap in a full row, so four cards fill the width of
        // 550 exactly. Change it along with CardGap or IconsPerRow.
        var icons = UiKit.Box(frame.Actor, "Icons", UiKit.Top, new Vector2(IconsPerRow * IconSize.X + 30, IconSize.Y), new Vector2(0, 100));
        exp.ContentItemLock = icons.Widget;
        exp.ItemUnlockPrefab = Icon;
        card.Add<GrowWithIcons>().Follow(icons, frame.Actor.Widget!);
        return panel;
    }

    /// <summary>A card still wrapped; its "Open" trigger turns it over to show what was unlocked, large.</summary>
    private static ItemUnlockParts Icon(Actor parent)
    {
        // Cards awaiting destruction are skipped, or leftovers would push new cards into later
        // slots. The list is a copy taken before the new root exists, which is why the root is
        // added to it by hand.
        var cards = parent.Children.Where(c => !c.DestroyPending).ToList();
        int index = cards.Count;
        var root = UiKit.Box(parent, "Unlock" + index, UiKit.TopLeft, IconSize, Vector2.Zero);
        cards.Add(root);
        CentreRow(parent, cards, index / IconsPerRow);
        var button = UiKit.Button(root, "Button", "ui/card-covered", UiKit.Center, IconSize, () => { }, realTime: true);
        var face = UiKit.Frame(button.Actor, "Face", "ui/card", UiKit.Center, IconSize);
        var icon = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(104, 104), new Vector2(0, -4));
        face.Actor.SetActive(false);
        // The animator sits on the root, which stays active, and not on the face, which is hidden
        // until the trigger fires.
        var animator = root.Add<Animator>();
        animator.OnTrigger("Open", () =>
        {
            face.Actor.SetActive(true);
            animator.Animate(0.25f, Ease.OutBack, t => face.Actor.LocalScale = new Vector2(0.6f + 0.4f * t));
        });
        return new ItemUnlockParts(root, animator, icon, button);
    }

    /// <summary>Places the cards of one row side by side, the row centred in the icon area.</summary>
    private static void CentreRow(Actor parent, List<Actor> cards, int row)
    {
        // For the sixth card, row is 1, first is 4 and count is 2, so width is 270, left is (550 -
        // 270) / 2 = 140, and the cards stand at x 140 and 280. Earlier rows are full and need no
        // new layout.
        int first = row * IconsPerRow, count = Math.Min(IconsPerRow, cards.Count - first);
        float width = count * IconSize.X + (count - 1) * CardGap;
        float left = (parent.Widget!.Size.X - width) / 2;
        for (int i = 0; i < count; i++)
            cards[first + i].Widget!.Offset = new Vector2(left + i * (IconSize.X + CardGap), row * RowStep);
    }
}
