using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// A picture of the homestead as a new game finds it, put together in the interface from the island's own
/// sprites: the sea, the land, the hut, the storehouses and the wilds around them.
/// </summary>
public static class IslandPicture
{
    /// <summary>World units across the picture: the homestead, the shore beyond it and the isles over the water.</summary>
    public const float UnitsAcross = 19f;

    /// <summary>The picture's middle from the hut's foot: up the island toward its shore and the bridges.</summary>
    private static readonly Vector2 FromHut = new(0.9f, 4.2f);

    /// <summary>World units drawn beyond each edge, so the picture's slow drift never shows its end.</summary>
    private const float Margin = 2f;

    /// <summary>Builds the picture into a box of the given size; its motion starts whenever the box is shown.</summary>
    public static PictureMotion Build(Actor window, Vector2 size, GameContent content)
    {
        var sprites = window.Host.Sprites;
        var layer = UiKit.Box(window, "Island", UiKit.Center, size);
        var scene = content.Catalogue.Scene;
        var hut = Foot(content, scene.TheHut.Cell);
        var centre = hut + FromHut;
        float k = size.X / UnitsAcross;
        var half = new Vector2(UnitsAcross, UnitsAcross * size.Y / size.X) / 2f + new Vector2(Margin);
        var view = new LandRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        Vector2 ToPicture(Vector2 world) => new((world.X - centre.X) * k + size.X / 2f, (centre.Y - world.Y) * k + size.Y / 2f);

        var motion = layer.Add<PictureMotion>();
        var land = content.Land;
        if (land.Sea is { } sea)
            Repeat(layer, "Sea", sea, view, ToPicture, k);
        if (land.Waves is { } waves)
            motion.Waves = Repeat(layer, "Waves", waves, view, ToPicture, k);
        foreach (var tiles in land.Layers.Where(l => l.Look is "always" or "locked"))
        {
            var parent = UiKit.Fill(layer, tiles.Id);
            foreach (var tile in tiles.Tiles)
                if (tile.Left < view.Right && tile.Left + tile.Width > view.Left && tile.Bottom < view.Top && tile.Bottom + tile.Height > view.Bottom)
                    Rectangle(parent, tile.Sprite, ToPicture(new Vector2(tile.Left, tile.Bottom + tile.Height)), new Vector2(tile.Width, tile.Height) * k);
        }

        var things = new List<(string Sprite, Vector2 Foot)> { (scene.TheHut.Look.Sprite, hut), (scene.DinnerTable.Look.Sprite, Foot(content, scene.DinnerTable.Cell)) };
        things.AddRange(scene.StorageHouses.Select(s => (s.Look.Sprite, Foot(content, s.Cell))));
        var wilds = content.Catalogue.Wilds;
        foreach (var wild in scene.Wilds)
        {
            if ((int)wild.idWild >= wilds.Wilds.Count || wilds.Wilds[(int)wild.idWild].Remments is not [var first, ..] || (int)first >= wilds.Remments.Count)
                continue;
            things.Add((wilds.Remments[(int)first].Prefab.Sprite, Foot(content, wild.Cell)));
        }
        var standing = UiKit.Fill(layer, "Things");
        foreach (var (sprite, foot) in things.Where(t => t.Foot.X > view.Left && t.Foot.X < view.Right && t.Foot.Y > view.Bottom && t.Foot.Y < view.Top + 2f)
                     .OrderByDescending(t => t.Foot.Y))
        {
            if (sprites.Find(sprite) is not { } info)
                continue;
            var thing = Stand(standing, info, ToPicture(foot), k);
            if (sprite.StartsWith("wilds/tree", StringComparison.Ordinal) || sprite.StartsWith("wilds/weed", StringComparison.Ordinal) ||
                sprite.StartsWith("wilds/energy", StringComparison.Ordinal))
                motion.Swaying.Add(thing);
        }
        motion.HutPoint = ToPicture(hut + new Vector2(0f, 0.8f)) - size / 2f;
        return motion;
    }

    /// <summary>The lowest corner of a cell, where a building or wild anchored there stands.</summary>
    private static Vector2 Foot(GameContent content, SceneCell cell) => content.Layout.Origin + Importal.NodeToLocalPos(cell.X, cell.Z);

    /// <summary>A sprite standing on a point of the picture, as it stands on the map; it scales about that point.</summary>
    private static Actor Stand(Actor parent, SpriteInfo info, Vector2 foot, float k)
    {
        var actor = parent.CreateChild(info.Name);
        var widget = actor.Add<Widget>();
        widget.AnchorMin = widget.AnchorMax = Vector2.Zero;
        widget.Pivot = info.Origin / info.Source.Size;
        widget.Offset = foot;
        widget.Size = info.WorldSize * k;
        actor.Add<Image>().Sprite = info.Name;
        return actor;
    }

    private static void Rectangle(Actor parent, string sprite, Vector2 topLeft, Vector2 size)
    {
        var actor = parent.CreateChild(sprite);
        var widget = actor.Add<Widget>();
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Vector2.Zero;
        widget.Offset = topLeft;
        // A hair larger, so that neighbouring tiles leave no seam between them.
        widget.Size = size + new Vector2(1f);
        actor.Add<Image>().Sprite = sprite;
    }

    private static Actor Repeat(Actor layer, string name, LandSea tile, LandRect view, Func<Vector2, Vector2> toPicture, float k)
    {
        var parent = UiKit.Fill(layer, name);
        float x0 = MathF.Floor(view.Left / tile.Units) * tile.Units, y0 = MathF.Floor(view.Bottom / tile.Units) * tile.Units;
        for (float x = x0 - tile.Units; x < view.Right + tile.Units; x += tile.Units)
            for (float y = y0; y < view.Top + tile.Units; y += tile.Units)
                Rectangle(parent, tile.Sprite, toPicture(new Vector2(x, y + tile.Units)), new Vector2(tile.Units * k));
        return parent;
    }
}
