namespace Tidehearth.Game.World;

/// <summary>The toilets and showers, as the family uses them.</summary>
public interface IFamilyRooms
{
    /// <summary>Reserves the room for one figure; false when it cannot be used now.</summary>
    bool RegisterUseRoom(ID_ROOM room);

    NodeMove[] GetNodeMoveUseRoom(ID_ROOM room);

    void FigureStartUseRoom(ID_ROOM room);

    void FigureUseRoonFinish(ID_ROOM room);

    /// <summary>A reservation given back unused: the figure found no way to the room.</summary>
    void CancelUseRoom(ID_ROOM room);
}
