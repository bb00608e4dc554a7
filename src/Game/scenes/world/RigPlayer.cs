/*
 * Animates a figure built from sprite parts. Attach builds one child actor per view with a
 * renderer per part, and just one view is active at a time. Play picks the view, mirror, clip and
 * playback rate; SetTool and SetBaseOrder adjust the tool and the drawing order. Each LateUpdate
 * advances the time, then Pose samples the clip, chains every part onto its parent and passes the
 * result to Place. The clip depends on view, clip name and tool together, so a change to any of
 * them must be followed by Find.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// Poses a rig's parts every frame and draws them as sprites: the view and mirror follow the facing, the clip
/// follows the motion, walks play at the pace of the feet, and the tool shows in the hand while working.
/// </summary>
public sealed class RigPlayer : Behaviour, IFigureLook
{
    private const float PixelsToWorld = 0.01f;

    private RigData rig = null!;
    private readonly Dictionary<string, Posed[]> views = [];
    private string view = "front";
    private bool mirrored;
    private RigClip? clip;
    private string clipName = "idle";
    private float time;
    private float rate = 1f;
    private string tool = "";

    /// <summary>Each part's transform of the last pose, kept from frame to frame so that posing allocates nothing.</summary>
    private Matrix3x2[] worlds = [];
    private int baseOrder;

    /// <summary>A figure's look under its body actor.</summary>
    public static RigPlayer Attach(Actor body, RigData rig)
    {
        var player = body.Add<RigPlayer>();
        player.Build(rig);
        return player;
    }

    private void Build(RigData data)
    {
        rig = data;
        foreach (var (name, v) in rig.Views)
        {
            var root = Actor.CreateChild(name);
            // Ranks parts by depth, ties by list order, without moving them in the list: depths 2,
            // 0, 2 give ranks 1, 0, 2. List order must survive because parent indices refer to it.
            var ranked = v.Parts.Select((p, i) => (p, i)).OrderBy(x => x.p.Depth).ThenBy(x => x.i).Select((x, rank) => (x.i, rank))
                .ToDictionary(x => x.i, x => x.rank);
            var posed = new Posed[v.Parts.Count];
            for (int i = 0; i < v.Parts.Count; i++)
            {
                var part = v.Parts[i];
                var actor = root.CreateChild(part.Name);
                var r = actor.Add<SpriteRenderer>();
                r.Sprite = part.Sprite;
                // The parent index is -1 when no part bears the parent's name, and Pose then hangs
                // the part from the view itself.
                posed[i] = new Posed(part, r, ranked[i], Array.FindIndex(v.Parts.ToArray(), p => p.Name == part.Parent));
            }
            views[name] = posed;
            root.SetActive(false);
        }
        // A rig without a front view starts on its first one.
        if (!views.ContainsKey(view))
            view = views.Keys.FirstOrDefault() ?? view;
        Show(view, false);
        clip = Find(clipName);
    }

    public void Play(Direction facing, string key, float speed)
    {
        var (nextView, mirror) = facing switch
        {
            Direction.DOWN => ("front", false),
            Direction.LEFT => ("front", true),
            Direction.RIGHT => ("back", false),
            _ => ("back", true),
        };
        // A view the rig lacks leaves the current one in place, though the mirror still follows
        // the facing.
        if (!views.ContainsKey(nextView))
            nextView = view;
        if (rig.Faces == "left")
            mirror = !mirror;
        var name = key switch
        {
            Figure.keyGo => "walk",
            Figure.keyRun => "run",
            Figure.keyHarvest_1 => "work",
            _ => "idle",
        };
        // Compared before Show and the assignment below overwrite the old values. A change of
        // mirror alone does not restart the clip.
        bool changed = nextView != view || name != clipName;
        Show(nextView, mirror);
        clipName = name;
        clip = Find(name);
        if (changed)
            time = 0f;
        // Matches the stride to the ground covered. A clip of 0.8 s covering 100 pixels (1 world
        // unit) at speed 2 gets rate 1.6, so a loop lasts 0.5 s and two loops cover 2 units. Clips
        // without distance, or a figure without speed, play at rate 1.
        rate = clip is { Distance: > 0f } c && speed > 0f ? speed / (c.Distance * PixelsToWorld) * c.Length : 1f;
    }

    public void SetTool(string name)
    {
        tool = name;
        // Looks the clip up again, since a tool may have its own work clip; the time runs on.
        clip = Find(clipName);
    }

    public void SetBaseOrder(int order)
    {
        baseOrder = order;
        // Only the visible view is reordered; Show applies the stored base order to the next one
        // when it appears.
        foreach (var posed in views[view])
            posed.Renderer.Order = baseOrder + posed.Rank;
    }

    private RigClip? Find(string name)
    {
        // A tool's own clip, such as "work-" plus its name, wins over the plain work clip when the
        // rig has one.
        if (name == "work" && tool.Length > 0 && rig.Clip(view, "work-" + tool) is { } special)
            return special;
        return rig.Clip(view, name);
    }

    private void Show(string next, bool mirror)
    {
        if (views.TryGetValue(view, out _))
            Actor.FindChild(view)?.SetActive(false);
        view = next;
        mirrored = mirror;
        Actor.FindChild(view)?.SetActive(true);
        SetBaseOrder(baseOrder);
    }

    protected override void LateUpdate()
    {
        time += Clock.DeltaTime * rate;
        Pose();
    }

    protected override void Start() => Pose();

    private void Pose()
    {
        var posed = views[view];
        // Looping clips wrap and others hold their last moment: at time 2.5 a clip of length 1 is
        // sampled at 0.5 or at 1.
        float t = clip is null ? 0f : clip.Loop && clip.Length > 0f ? time % clip.Length : Math.Min(time, clip.Length);
        var placement = Matrix3x2.CreateScale(mirrored ? -1f : 1f, 1f);
        if (worlds.Length < posed.Length)
            worlds = new Matrix3x2[posed.Length];
        for (int i = 0; i < posed.Length; i++)
        {
            var part = posed[i].Part;
            var track = clip is not null && clip.Tracks.TryGetValue(part.Name, out var tr) ? tr : null;
            // Position and rotation tracks add to the resting pose, while the scale tracks below
            // replace the resting scale.
            float dx = track?.Sample("x", t) ?? 0f, dy = track?.Sample("y", t) ?? 0f, dr = track?.Sample("rotation", t) ?? 0f;
            float sx = track?.Sample("scaleX", t) ?? part.ScaleX, sy = track?.Sample("scaleY", t) ?? part.ScaleY;
            var local = Matrix3x2.CreateScale(sx, sy)
                * Matrix3x2.CreateRotation((part.Rotation + dr) * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(part.X + dx, part.Y + dy);
            int parent = posed[i].Parent;
            // Works in one pass only because parents precede their children in the list; a parent
            // listed later is ignored and the part hangs from the view.
            worlds[i] = local * (parent >= 0 && parent < i ? worlds[parent] : placement);
            Place(posed[i], worlds[i]);
        }
    }

    /// <summary>
    /// Puts one part's sprite at a transform of the drawing's space (pixels, y down, turns clockwise): position,
    /// turn and scale for the world, a mirror as a flipped sprite.
    /// </summary>
    private void Place(Posed posed, Matrix3x2 m)
    {
        var r = posed.Renderer;
        var part = posed.Part;
        if (part.Slot == "tool")
        {
            bool shown = clip?.Tool == true && tool.Length > 0;
            r.Sprite = shown ? "family/tools/" + tool : null;
        }
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        // Dividing the determinant by the x scale gives a y scale that is negative when the part
        // is mirrored.
        float sy = sx > 1e-5f ? det / sx : 0f;
        float angle = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        // Moves the mirror from y to x by adding half a turn. A mirrored upright part arrives as
        // scale (1, -1) at 180 degrees and leaves as (-1, 1) at 360, upright and flipped sideways.
        if (sy < 0f)
        {
            sx = -sx;
            sy = -sy;
            angle += 180f;
        }
        var a = r.Actor;
        // The drawing's y runs down and the world's up, so both the height and the angle change
        // sign.
        a.LocalPosition = new Vector3(m.M31 * PixelsToWorld, -m.M32 * PixelsToWorld, 0);
        a.LocalRotation = -angle;
        a.LocalScale = new Vector2(sx, sy);
        r.Color = MathF.Abs(sy) < 1e-3f || MathF.Abs(sx) < 1e-3f ? Color.Transparent : part.Tint;
    }

    /// <summary>A part of the view with its sprite, its drawing rank and the index of its parent part.</summary>
    private readonly record struct Posed(RigPart Part, SpriteRenderer Renderer, int Rank, int Parent);
}
