/*
 * Checks how a RigPlayer turns a parsed rig into posed child actors: which view shows, where parts
 * hang, when the tool is drawn and in what order. Each test calls Play with a direction and a clip
 * key and then runs a frame, since the pose is read only after that. The small rig has a front
 * view of three parts, a back view of one, and a clip with the tool flag beside one without it.
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class RigPlayerTests
{
    const string Rig = """
    {
      "faces": "right", "height": 60,
      "views": {
        "front": { "parts": [
          {"name": "torso", "sprite": "t/front", "x": 0, "y": -20, "depth": 2},
          {"name": "arm", "sprite": "t/arm", "parent": "torso", "x": 10, "y": 0, "depth": 1},
          {"name": "tool", "slot": "tool", "parent": "arm", "x": 0, "y": 9, "depth": 3}
        ] },
        "back": { "parts": [ {"name": "torso", "sprite": "t/back", "x": 0, "y": -20, "depth": 0} ] }
      },
      "clips": {
        "walk": { "length": 1, "loop": true, "distance": 50, "tracks": { "arm": { "rotation": [[0, 90], [1, 90]] } } },
        "work": { "length": 1, "loop": true, "tool": true, "tracks": {} }
      }
    }
    """;

    /// <summary>
    /// One frame has already run before the test gets the player.
    /// </summary>
    static (Host, Actor, RigPlayer) Posed()
    {
        var host = new Host(new HostServices());
        var body = host.CreateActor("Human");
        var player = RigPlayer.Attach(body, RigData.Parse(Rig));
        host.Frame(1 / 60f);
        return (host, body, player);
    }

    static Actor Part(Actor body, string view, string part) => body.FindChild(view)!.FindChild(part)!;

    [Fact]
    public void A_figure_walking_left_shows_its_front_mirrored_with_each_part_hung_from_its_parent()
    {
        var (host, body, player) = Posed();
        player.Play(Direction.LEFT, Figure.keyGo, 1f);
        host.Frame(1 / 60f);

        Assert.True(body.FindChild("front")!.ActiveSelf);
        Assert.False(body.FindChild("back")!.ActiveSelf);
        var arm = Part(body, "front", "arm");
        // The arm's 10 and the torso's -20 add up to (10, -20). Facing left negates x, rig units
        // are divided by 100 and y is turned upward, which gives (-0.1, 0.2).
        Assert.Equal(-0.1f, arm.LocalPosition.X, 3);
        Assert.Equal(0.2f, arm.LocalPosition.Y, 3);
        Assert.True(arm.LocalScale.X < 0, "mirrored parts are drawn flipped");
        // Brought into 0 to 360 first, so that -270 and 90 count as the same angle.
        Assert.Equal(90f, ((arm.LocalRotation % 360f) + 360f) % 360f, 1);

        player.Play(Direction.UP, Figure.keyIdle_1, 0f);
        host.Frame(1 / 60f);
        Assert.True(body.FindChild("back")!.ActiveSelf);
        Assert.False(body.FindChild("front")!.ActiveSelf);
    }

    [Fact]
    public void The_tool_shows_only_while_working_and_parts_sort_by_depth_over_the_base_order()
    {
        var (host, body, player) = Posed();
        var tool = Part(body, "front", "tool").Get<SpriteRenderer>()!;
        player.SetTool("axe");
        player.Play(Direction.DOWN, Figure.keyHarvest_1, 0f);
        host.Frame(1 / 60f);
        // The rig gives this part a slot and no sprite; the name passed to SetTool completes the
        // path.
        Assert.Equal("family/tools/axe", tool.Sprite);

        player.Play(Direction.DOWN, Figure.keyGo, 1f);
        host.Frame(1 / 60f);
        Assert.Null(tool.Sprite);

        player.SetBaseOrder(500);
        // The lowest depth gets the base order itself: depths 1, 2 and 3 become 500, 501 and 502,
        // whatever order the parts are listed in.
        Assert.Equal(500, Part(body, "front", "arm").Get<SpriteRenderer>()!.Order);
        Assert.Equal(501, Part(body, "front", "torso").Get<SpriteRenderer>()!.Order);
        Assert.Equal(502, tool.Order);
    }
}
