using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

public abstract partial class NormalTouchHadle
{
    /// <summary>Lifts the building: its cells are freed and it follows the finger until confirmed or cancelled.</summary>
    public void InitMove()
    {
        PFO.ResetNode();
        nodeMapLiveMove = nodeMapLast = PFO.nodeInMap;
        CenterGame.ins?.RegisterActionMove(ApplyMove, CancelMove);
        CenterFigure.ins?.NoteMoveBuildings(CheckOverlapWhenMove);
        SetSortingLayer(SortingLayers.Interface);
        SetOrderMove();
        CheckMove.SetActive(true);
        InterfaceMove();
        b_move = true;
        CheckOverlapWhenMove();
    }

    /// <summary>A building just taken from the shop: it stands where it was made, on no cell of its own yet.</summary>
    public void InitBought()
    {
        PFO = Actor.Get<PathfindingObject>()!;
        PFO.NodeMapIn();
        CenterGame.ins?.RegisterActionBought(ApplyBought, CancelBought);
        CenterFigure.ins?.NoteMoveBuildings(CheckOverlapWhenBought);
        CreateCheckNodekBought();
        nodeMapLiveMove = PFO.nodeInMap;
        SetSortingLayer(SortingLayers.Interface);
        SetOrderMove();
        ConfirmBought.SetActive(true);
        InterfaceMove();
        b_bought = true;
        PosFirst = PosFirstTouch = Vector2.Zero;
        CheckOverlapWhenBought();
    }

    public void SortMove(Vector2 pointer) => Follow(pointer, CheckNodeLiveMove);

    public void BoughtMove(Vector2 pointer) => Follow(pointer, CheckNodeLiveBought);

    /// <summary>The building keeps its offset to the finger, cell by cell; within one cell nothing changes.</summary>
    private void Follow(Vector2 pointer, SpriteRenderer[,] markers)
    {
        if (ManagerMaps.ins!.FindNodeInMaps(pointer - PosFirstTouch + PosFirst) is not { } cell || cell == nodeMapLiveMove)
            return;
        nodeMapLiveMove = cell;
        Actor.Position = new Vector3(cell.m_Possition, -1f);
        CheckOverlap(markers);
    }

    public void CheckOverlapWhenMove() => CheckOverlap(CheckNodeLiveMove);

    public void CheckOverlapWhenBought() => CheckOverlap(CheckNodeLiveBought);

    /// <summary>
    /// Each footprint cell is free when it lies on an unlocked grid and may be built on (and, for most
    /// buildings, nobody stands there); its marker shows it, and one taken cell refuses the confirm.
    /// </summary>
    private void CheckOverlap(SpriteRenderer[,] markers)
    {
        b_overlap = false;
        if (nodeMapLiveMove is not { } anchor)
        {
            b_overlap = true;
            return;
        }
        for (int i = 0; i < m_spanX; i++)
        {
            for (int j = 0; j < m_spanZ; j++)
            {
                var cell = Map.NodeMapsInMaps(anchor.m_nodeX + i, anchor.m_nodeZ + j);
                bool free = cell is not null && Map.IsOnUnlockedGrid(cell) && cell.m_buildable && !(FreeNeedsNobody && cell.m_livingable);
                if (i < markers.GetLength(0) && j < markers.GetLength(1))
                    markers[i, j].Sprite = free ? "ui/cell-green" : "ui/cell-red";
                b_overlap |= !free;
            }
        }
    }

    public void InterfaceMove()
    {
        Lift(Importal.NodeToCenterLocalPos(0, 0) - Importal.NodeToLocalPos(0, 0));
        var p = Actor.Position;
        Actor.Position = new Vector3(p.X, p.Y, StartZ);
    }

    public void InterfaceMoveDone()
    {
        Lift(Vector2.Zero);
        var p = Actor.Position;
        Actor.Position = new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>Raises the drawing to a height, and its touch shape with it: a carried building is pressed where it is seen.</summary>
    private void Lift(Vector2 height)
    {
        var by = height - new Vector2(FieldLive.LocalPosition.X, FieldLive.LocalPosition.Y);
        FieldLive.LocalPosition = new Vector3(height, 0);
        if (by != Vector2.Zero && Actor.Get<Collider>() is { } touch)
            touch.SetPolygon([.. touch.Shape.Select(p => p + by)]);
    }

    public void ApplyMove()
    {
        if (b_overlap)
        {
            RefuseHere();
            return;
        }
        EndMove();
        SetDownHere();
    }

    /// <summary>The move is over, confirmed or not: its markers go and the family and the hub are told.</summary>
    private void EndMove()
    {
        b_move = false;
        CheckMove.SetActive(false);
        CenterFigure.ins?.NoteMoveBuildingsDone();
        CenterGame.ins?.ActionMoveDone();
    }

    /// <summary>A move or a purchase confirmed: the building takes the cells it stands over and saves its place.</summary>
    private void SetDownHere()
    {
        InterfaceMoveDone();
        PFO.UpdateNodeMap(nodeMapLiveMove!);
        SetSortingLayer(SortingLayers.Default);
        SetOrder();
        SavePossition();
        OnPlaced();
    }

    /// <summary>Puts the building back where it stood, with no test: those cells were its own.</summary>
    public void CancelMove()
    {
        EndMove();
        if (nodeMapLast is { } last)
            PFO.UpdateNodeMapToPosstion(last);
        InterfaceMoveDone();
        SetSortingLayer(SortingLayers.Default);
        SetOrder();
        SavePossition();
    }

    /// <summary>The refusal shows where the confirm was pressed, not where the building was last dragged.</summary>
    private static void RefuseHere() => Toast.Show(ID_VOCABULARY.NotEnoughtSpaceHere, CenterGame.ins?.PointerWorld() ?? Vector3.Zero);

    public void ApplyBought()
    {
        if (b_overlap)
        {
            RefuseHere();
            return;
        }
        b_bought = false;
        if (BoughtSuccess is { } success)
            success();
        else
            CenterGame.ins?.ActionBoughtDone();
        ConfirmBought.SetActive(false);
        CenterFigure.ins?.NoteMoveBuildingsDone();
        CreateCheckNodekMove();
        SetDownHere();
    }

    public void CancelBought()
    {
        b_bought = false;
        CenterFigure.ins?.NoteMoveBuildingsDone();
        if (BoughtCancelled is { } cancelled)
        {
            cancelled();
            return;
        }
        CenterGame.ins?.ActionBoughtDone();
        Actor.Destroy();
    }
}
