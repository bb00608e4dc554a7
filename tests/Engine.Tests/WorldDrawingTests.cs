/*
 * Compares the draw list with a plain recount of what should be visible, over 300 rounds of random
 * changes to a tree of actors. Anything the engine remembers between frames must therefore follow
 * moves, scaling, turning, new parents, hiding and swapped sprites. A renderer's index is stored
 * in the red channel of its colour, which links each draw command back to its renderer. The seed
 * fixes the whole sequence, so a failure can be repeated.
 */
using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class WorldDrawingTests
{
    private sealed class Library : ISpriteLibrary
    {
        /// <summary>
        /// The wide sprite's pivot is near its left end, so it can reach into view while its actor
        /// stands well outside.
        /// </summary>
        private readonly Dictionary<string, SpriteInfo> sprites = new()
        {
            ["small"] = new SpriteInfo("small", 0, new Rect(0, 0, 40, 40), new Vector2(20, 40), 100, default),
            ["wide"] = new SpriteInfo("wide", 1, new Rect(0, 0, 900, 60), new Vector2(100, 60), 100, default),
        };

        public SpriteInfo? Find(string name) => sprites.GetValueOrDefault(name);

        public IEnumerable<string> Names => sprites.Keys;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_frame_draws_each_sprite_in_view_where_its_actors_stand_now(int seed)
    {
        var host = new Host(new HostServices { Sprites = new Library() });
        host.Resize(1280, 720);
        var random = new Random(seed);
        var actors = new List<Actor>();
        var renderers = new List<SpriteRenderer>();
        for (int i = 0; i < 40; i++)
        {
            // The first four actors are roots and the others hang under a random earlier one, so a
            // change to one actor can move many sprites.
            var actor = i < 4 ? host.CreateActor($"a{i}") : actors[random.Next(actors.Count)].CreateChild($"a{i}");
            actor.LocalPosition = new Vector3(random.Next(-8, 8), random.Next(-5, 5), 0);
            actors.Add(actor);
            if (i % 3 != 0)
            {
                var r = actor.Add<SpriteRenderer>();
                r.Sprite = "small";
                // The count is taken before the renderer is added, so it equals its index. It must
                // stay below 256 to fit the byte; 40 actors with every third left bare give 26.
                r.Color = new Color((byte)renderers.Count, 255, 255);
                renderers.Add(r);
            }
        }
        var list = new DrawList();
        for (int step = 0; step < 300; step++)
        {
            // A few changes, now and then over frames that are not drawn.
            for (int change = random.Next(4); change >= 0; change--)
            {
                var actor = actors[random.Next(actors.Count)];
                var r = renderers[random.Next(renderers.Count)];
                switch (random.Next(8))
                {
                    case 0: actor.LocalPosition += new Vector3(random.Next(-6, 7), random.Next(-4, 5), 0); break;
                    // The factor is -1 or 1, so the width may be mirrored but is never scaled to
                    // zero.
                    case 1: actor.LocalScale = new Vector2(random.Next(1, 4) * (random.Next(2) * 2 - 1), random.Next(1, 3)); break;
                    case 2: actor.LocalRotation = random.Next(-90, 90); break;
                    case 3:
                        var parent = actors[random.Next(actors.Count)];
                        // Hanging an actor under itself or its own descendant would close a loop
                        // in the tree.
                        if (!IsUnder(parent, actor))
                            actor.SetParent(parent);
                        break;
                    case 4: r.Sprite = r.Sprite == "small" ? "wide" : "small"; break;
                    case 5: r.FlipX = !r.FlipX; break;
                    case 6: actor.SetActive(!actor.ActiveSelf); break;
                    default: r.Enabled = !r.Enabled; break;
                }
            }
            host.Frame(1 / 60f);
            // About a third of the frames go undrawn, so changes pile up before the next list is
            // built.
            if (random.Next(3) == 0)
                continue;
            host.BuildDrawList(list);

            var view = host.Camera.ViewRect;
            // Sprites up to one unit outside the view are expected in the list too, so this margin
            // has to match the engine's.
            var margin = new Rect(view.X - 1, view.Y - 1, view.Width + 2, view.Height + 2);
            var expected = renderers.Where(r => r.IsActive && margin.Overlaps(r.WorldBounds)).Select(r => r.Color.R).Order();
            var drawn = list.Commands.ToArray();
            // Both sides are sorted, so this finds missing, extra and doubled sprites but says
            // nothing of drawing order.
            Assert.Equal(expected, drawn.Select(c => c.Color.R).Order());
            foreach (var c in drawn)
            {
                var r = renderers[c.Color.R];
                var at = host.Camera.WorldToScreen(r.Actor.Position2);
                Assert.True(Vector2.Distance(at, c.Position) < 0.01f, $"step {step}: sprite {c.Color.R} drawn at {c.Position}, stands at {at}");
                Assert.Equal(host.Sprites.Find(r.Sprite!)!.Source, c.Source);
            }
        }
    }

    private static bool IsUnder(Actor actor, Actor ancestor)
    {
        // Starts at the actor itself, so an actor counts as being under itself.
        for (var a = actor; a is not null; a = a.Parent)
            if (a == ancestor)
                return true;
        return false;
    }
}
