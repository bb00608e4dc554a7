/*
 * Populates a fresh island from the scene data. Build first resets the shared links and templates,
 * then creates one root actor each for blocks, wilds, family and gifts, with the scene's objects
 * as children of the first three. Cells become world points through Corner, and figures go through
 * CreateFigure, which also attaches a rig when the library has one. The camera's ground taps end
 * up at the new family.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>What stands on the island from the scene data: static blocks, wilds, the family and the gift piles.</summary>
public static class IslandWorld
{
    /// <summary>Seconds between a figure's visits to the toilet and to the shower, by figure.</summary>
    private static readonly (int Toilet, int Shower)[] RoomTimes = [(540, 900), (600, 840), (480, 960), (510, 780)];

    public static void Build(Host host, GameContent content, CenterCamera camera) =>
        Build(host, content.Catalogue.Scene, content.Layout.Origin, camera);

    /// <param name="origin">World point of the corner of cell (0, 0).</param>
    public static void Build(Host host, DataScene scene, Vector2 origin, CenterCamera camera)
    {
        // Both resets come before the template assignments and before any actor is created, so
        // nothing set for this island is wiped by them.
        WorldLinks.Reset();
        MapTemplates.Reset();
        MapTemplates.EnergyBubble = EnergyBubble.Create;
        MapTemplates.TimeMove = LongPressMarker.Create;

        var blocks = host.CreateActor("Blocks").Add<CenterBlock>();
        foreach (var placement in scene.Blocks)
        {
            var actor = blocks.Actor.CreateChild(placement.Look.Name);
            actor.Position = new Vector3(Corner(origin, placement.Cell), 0);
            var renderer = MapLook.Build(actor, placement.Look);
            // MapLook.Build must have left a Collider on the actor, for a missing one would throw
            // here; static blocks keep it switched off.
            actor.Get<Collider>()!.Enabled = false;
            actor.Add<Block>().ordersPro = Sorting.Single(actor, renderer);
        }

        var wilds = host.CreateActor("Wilds").Add<CenterWilds>();
        foreach (var wild in scene.Wilds)
        {
            var actor = wilds.Actor.CreateChild(wild.idWild.ToString());
            actor.Position = new Vector3(Corner(origin, wild.Cell), 0);
            var w = actor.Add<Wilds>();
            w.idWild = wild.idWild;
            w.GuideName = wild.Name;
        }

        var family = host.CreateActor("Family").Add<CenterFigure>();
        var figures = new List<Figure>();
        foreach (var id in Enum.GetValues<ID_FIGURE>())
        {
            // Starting cells are indexed by the id's number, and ids come in ascending order, so
            // the first one past the list ends the loop. With three cells, ids from 3 on get no
            // figure.
            if ((int)id >= scene.Figures.Count)
                break;
            figures.Add(CreateFigure(family.Actor, id, Corner(origin, scene.Figures[(int)id])));
        }
        family.figures = figures.ToArray();
        // Assignment replaces any earlier handler, so after a rebuild taps reach only the new
        // family.
        camera.GroundTap = family.GroundTap;

        host.CreateActor("Gifts").Add<CenterGift>();
    }

    public static Figure CreateFigure(Actor parent, ID_FIGURE id, Vector2 at)
    {
        var actor = parent.CreateChild(id.ToString());
        actor.Position = new Vector3(at, 0);
        var pfo = actor.Add<PathfindingObject>();
        pfo.living = true;
        var body = actor.CreateChild("Human");
        // Figures walk from corner to corner; drawn half a cell up, they stand in the middle of their cell.
        body.LocalPosition = new Vector3(Importal.NodeToCenterLocalPos(0, 0), 0);
        var figure = actor.Add<Figure>();
        figure.m_ID_FIRUGE = id;
        figure.Human = body;
        figure.PFO = pfo;
        (figure.TimeGoToilet, figure.TimeGoShower) = RoomTimes[(int)id % RoomTimes.Length];
        // Rigs are keyed by lower-case folder name with exact matching, hence the lowering. A
        // figure without a rig is still created, but its Look is not set here.
        if (RigLibrary.Of(id.ToString().ToLowerInvariant()) is { } rig)
            figure.Look = RigPlayer.Attach(body, rig);
        return figure;
    }

    private static Vector2 Corner(Vector2 origin, SceneCell cell) => origin + Importal.NodeToLocalPos(cell.X, cell.Z);
}
