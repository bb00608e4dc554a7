using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>
/// The placement of a building: a long press lifts it into move mode, it follows the finger over the grid while
/// each footprint cell shows whether it is free, and the confirm and cancel buttons beside it set it down or put
/// it back. A building taken from the shop starts in the same mode (buy mode). Each kind of building is a
/// subclass that changes only the few members below.
/// </summary>
public abstract partial class NormalTouchHadle : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float LongPressMarkerDelay = 0.1f, LongPressHold = 1f;

    public int m_spanX, m_spanZ;
    public bool b_down { get => press.Refused; set => press.Refused = value; }
    public bool b_move;
    public bool b_drag { get => press.Dragged; set => press.Dragged = value; }
    public bool b_overlap;
    public bool b_bought;
    public bool b_guide { get => press.Guide; set => press.Guide = value; }
    public bool b_obligatory { get => press.Obligatory; set => press.Obligatory = value; }
    public Vector2 PosFirst;
    public Vector2 PosFirstTouch { get => press.Anchor; set => press.Anchor = value; }
    public NodeMap? nodeMapLast;
    public NodeMap? nodeMapLiveMove;
    public Actor? MoveTimeCreate;
    public PathfindingObject PFO = null!;
    public Routine? IE_TimeMove;
    public SpriteRenderer[,] CheckNodeLiveMove = new SpriteRenderer[0, 0];
    public SpriteRenderer[,] CheckNodeLiveBought = new SpriteRenderer[0, 0];

    /// <summary>The visible part, lifted half a cell while the building is carried.</summary>
    public Actor FieldLive = null!;

    /// <summary>Shown only in move mode (markers and buttons), and only in buy mode.</summary>
    public Actor CheckMove = null!;
    public Actor ConfirmBought = null!;
    public OrderPro[] ordersPro = [];

    /// <summary>The shop's ends of a purchase; without a shop the purchase simply ends, or the building goes.</summary>
    public Action? BoughtSuccess, BoughtCancelled;

    // What a kind of building changes.

    /// <summary>A free cell must also have nobody standing on it.</summary>
    protected virtual bool FreeNeedsNobody => true;

    /// <summary>It stands on worn ground of its own, as a building does; what grows or lies on the grass does not.</summary>
    protected virtual bool HasYard => true;

    /// <summary>The z a building takes when it is lifted.</summary>
    protected virtual float StartZ => -0.5f;

    /// <summary>The three keys its position is saved under; none for a building that is not saved.</summary>
    protected virtual (string X, string Y, string Z)? PositionKeys => null;

    /// <summary>A short tap on the standing building.</summary>
    protected virtual void OnTap(Vector2 pointer)
    {
    }

    /// <summary>During a tutorial step a finger moved past the threshold makes the touch a drag (and not a refused tap).</summary>
    protected virtual bool GuideDragCounts => true;

    /// <summary>A tap while a tutorial step runs; most buildings refuse it.</summary>
    protected virtual void OnGuideTap(Vector2 pointer) => Core.Widgets.Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer);

    /// <summary>The building was set down on new cells (a confirmed move or purchase).</summary>
    protected virtual void OnPlaced()
    {
    }

    private CellMap Map => ManagerMaps.ins!.Map;

    /// <summary>The building's parts from a template: its drawing, footprint, touch shape, markers' parents and buttons.</summary>
    public void BuildFrom(DataLook look)
    {
        var renderer = MapLook.Build(Actor, look);
        FieldLive = renderer.Actor;
        ordersPro = Sorting.Single(Actor, renderer);
        PFO = Actor.Get<PathfindingObject>()!;
        if (HasYard)
            Yard.Lay(Actor, PFO.sizeX, PFO.sizeZ);
        CheckMove = Actor.CreateChild("CheckMove");
        ConfirmBought = Actor.CreateChild("ConfirmBought");
        var below = new Vector2(0f, -0.45f);
        ButtonPlacement.Create(CheckMove, PlacementButtonKind.ApplyMove, below + new Vector2(0.45f, 0));
        ButtonPlacement.Create(CheckMove, PlacementButtonKind.CancelMove, below - new Vector2(0.45f, 0));
        ButtonPlacement.Create(ConfirmBought, PlacementButtonKind.ApplyBought, below + new Vector2(0.45f, 0));
        ButtonPlacement.Create(ConfirmBought, PlacementButtonKind.CancelBought, below - new Vector2(0.45f, 0));
        CheckMove.SetActive(false);
        ConfirmBought.SetActive(false);
    }

    /// <summary>
    /// A restored building: blocks its cells, sorts its sprites and makes its move markers. On an island
    /// without a cell map yet (a scene of panels only) it takes no cells.
    /// </summary>
    public void InitData()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        SetOrder();
        if (ManagerMaps.ins?.Map is not null)
            PFO.InitData();
        SetOrder();
        CreateCheckNodekMove();
    }

    /// <summary>Takes the building off the map for good: its cells are freed and its object goes.</summary>
    public void TakeOff()
    {
        PFO.ResetNode();
        Actor.Destroy();
    }

    public void SetOrder() => Sorting.SetOrder(ordersPro);

    public void SetOrderMove() => Sorting.SetOrderMove(ordersPro);

    public void SetSortingLayer(string layer) => Sorting.SetSortingLayer(ordersPro, layer);

    public void ColorS(float r, float g, float b, float a) => Sorting.ColorS(ordersPro, Color.FromFloats(r, g, b, a));

    public bool MouseOnUI() => CenterCamera.ins?.MouseOnUI() ?? false;

    public void CreateCheckNodekMove() => CheckNodeLiveMove = Markers(CheckMove, CheckNodeLiveMove);

    public void CreateCheckNodekBought() => CheckNodeLiveBought = Markers(ConfirmBought, CheckNodeLiveBought);

    /// <summary>One cell marker per footprint cell under a parent, replacing any made before.</summary>
    private SpriteRenderer[,] Markers(Actor parent, SpriteRenderer[,] old)
    {
        foreach (var marker in old)
            marker?.Actor.Destroy();
        m_spanX = PFO.sizeX;
        m_spanZ = PFO.sizeZ;
        var markers = new SpriteRenderer[m_spanX, m_spanZ];
        for (int x = 0; x < m_spanX; x++)
        {
            for (int z = 0; z < m_spanZ; z++)
            {
                var actor = parent.CreateChild(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Check Node {x} {z}"));
                actor.LocalPosition = new Vector3(Importal.NodeToLocalPos(x, z), 0);
                var r = actor.Add<SpriteRenderer>();
                r.Sprite = "ui/cell-green";
                r.Layer = SortingLayers.Interface;
                r.Order = -1;
                markers[x, z] = r;
            }
        }
        return markers;
    }

    public void SavePossition()
    {
        if (PositionKeys is not { } keys)
            return;
        var prefs = Host.Preferences;
        var p = Actor.Position;
        prefs.SetFloat(keys.X, p.X);
        prefs.SetFloat(keys.Y, p.Y);
        prefs.SetFloat(keys.Z, p.Z);
    }
}
