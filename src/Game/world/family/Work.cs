using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>
/// A work order for the family: where the building stands, the spots to work from, and the building's
/// callbacks (cancel while waiting, one work tick, and the handshake made when a figure sets off and on arrival).
/// </summary>
public sealed record Work(
    Vector3 targetWork,
    NodeMove[] m_nodeMoves,
    Action actionCancel,
    Action m_actionWorking,
    Func<Action, bool> m_funcRegisterWork)
{
    /// <summary>The tool the figure holds while working, by its sprite name under family/tools; none when empty.</summary>
    public string Tool { get; init; } = "";
}
