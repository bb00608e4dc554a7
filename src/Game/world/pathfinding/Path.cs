namespace KESTRAVOLIN;

/// <summary>
/// The outcome of a search: whether a route was found, and its nodes from the start to the final node,
/// both included (empty when there is no route).
/// </summary>
public readonly record struct Path(bool is_reach, List<PathNode> m_path);
