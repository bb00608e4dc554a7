using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class HiddenQuadsTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    // A 100 by 100 tile standing on its lower left corner; its left 60 columns hide what lies under them.
    private static readonly SpriteInfo Tile = new("tile", 1, new Rect(0, 0, 100, 100), new Vector2(0, 100), 100, default, new Rect(0, 0, 60, 100));

    private static readonly SpriteInfo Solid = Tile with { Name = "solid", Opaque = new Rect(0, 0, 100, 100) };

    private static void Under(DrawList list, float x, float y, float size) =>
        list.Piece(0, new Rect(0, 0, 10, 10), new Rect(x, y, size, size), Color.White, -1);

    private static int[] Left(DrawList list) => list.Commands.ToArray().Where(c => c.Page == 0).Select(c => (int)c.Position.X).ToArray();

    [Fact]
    public void Quads_wholly_under_the_opaque_parts_of_later_sprites_are_left_out()
    {
        var list = new DrawList();
        Under(list, 110, 110, 40);   // under the solid tile at 100,100
        Under(list, 180, 110, 40);   // reaches past it
        Under(list, 310, 110, 40);   // under the seam of two solid tiles that meet at x 350.4
        Under(list, 510, 110, 40);   // under the opaque left of a tile at 500
        Under(list, 570, 110, 20);   // under its clear right
        Under(list, 720, 110, 20);   // under the left of a mirrored tile from 700 to 800, clear now
        Under(list, 750, 110, 20);   // under its right, where its opaque columns are shown
        Under(list, 640, 500, 20);   // under a solid tile that is half see-through
        list.Sprite(Solid, new Vector2(100, 200), Vector2.One, 0, Color.White, false, -1);
        list.Sprite(Solid, new Vector2(250.4f, 200), Vector2.One, 0, Color.White, false, -1);
        list.Sprite(Solid, new Vector2(350.4f, 200), Vector2.One, 0, Color.White, false, -1);
        list.Sprite(Tile, new Vector2(500, 200), Vector2.One, 0, Color.White, false, -1);
        // Mirrored, it stands on its lower right corner.
        list.Sprite(Tile, new Vector2(800, 200), Vector2.One, 0, Color.White, true, -1);
        list.Sprite(Solid, new Vector2(600, 600), Vector2.One, 0, new Color(255, 255, 255, 128), false, -1);

        new HiddenQuads().Drop(list, Screen);

        Assert.Equal([180, 570, 720, 640], Left(list));
        Assert.Equal(6, list.Commands.ToArray().Count(c => c.Page == 1));
    }

    [Fact]
    public void A_quad_drawn_after_an_opaque_sprite_or_under_a_clip_stays()
    {
        var list = new DrawList();
        int clip = list.AddClip(new Rect(0, 0, 640, 720));
        list.Piece(0, new Rect(0, 0, 10, 10), new Rect(110, 110, 20, 20), Color.White, clip);
        list.Sprite(Solid, new Vector2(100, 200), Vector2.One, 0, Color.White, false, -1);
        Under(list, 140, 110, 20);

        new HiddenQuads().Drop(list, Screen);

        Assert.Equal(3, list.Count);
    }
}
