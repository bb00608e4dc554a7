/*
 * Builds one frame from a map sprite, a world canvas image and an interface layer sprite, then
 * reads the draw list to see which lies over which. Later commands cover earlier ones, so the
 * expected list runs from the bottom up. Each of the three has its own colour, which is how the
 * test tells their commands apart.
 */
using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class DrawOrderTests
{
    private sealed class OneSprite : ISpriteLibrary
    {
        private readonly SpriteInfo dot = new("dot", 0, new Rect(0, 0, 10, 10), new Vector2(5, 5), 100, default);

        public SpriteInfo? Find(string name) => name == dot.Name ? dot : null;

        public IEnumerable<string> Names => [dot.Name];
    }

    [Fact]
    public void World_canvases_lie_over_the_map_and_under_interface_layer_sprites()
    {
        var host = new Host(new HostServices { Sprites = new OneSprite() });
        host.Resize(1280, 720);
        var red = new Color(255, 0, 0);
        var green = new Color(0, 255, 0);
        var blue = new Color(0, 0, 255);

        // The interface sprite is made first, so its age alone would draw it under the others.
        Sprite(host, SortingLayers.Interface, blue);
        // An order of 5000 would put red on top if orders were compared across layers, so the test
        // fails unless it counts within the default layer alone.
        Sprite(host, SortingLayers.Default, red).Order = 5000;
        var bubble = host.CreateActor("bubble");
        bubble.Add<Widget>().Size = new Vector2(40, 40);
        bubble.Add<Canvas>().Space = CanvasSpace.World;
        bubble.Add<Image>().Color = green;
        host.Frame(1f / 60f);

        var list = new DrawList();
        host.BuildDrawList(list);
        var colours = list.Commands.ToArray().Select(c => c.Color).Where(c => c == red || c == green || c == blue).ToList();
        Assert.Equal([red, green, blue], colours);
    }

    private static SpriteRenderer Sprite(Host host, string layer, Color color)
    {
        var r = host.CreateActor(layer).Add<SpriteRenderer>();
        r.Sprite = "dot";
        r.Layer = layer;
        r.Color = color;
        return r;
    }
}
