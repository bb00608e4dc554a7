namespace Tidehearth.Game.Core.Catalogue;

/// <summary>What stands on the island when a new game begins, and the camera's limits.</summary>
public sealed record DataScene
{
    public DataCamera Camera { get; init; } = new();
    public ScenePlacement TheHut { get; init; } = new();
    /// <summary>One storage house per storage, index ID_STORAGE 0 to 4.</summary>
    public IReadOnlyList<ScenePlacement> StorageHouses { get; init; } = [];
    public ScenePlacement DinnerTable { get; init; } = new();
    /// <summary>Static obstacles that never move.</summary>
    public IReadOnlyList<ScenePlacement> Blocks { get; init; } = [];
    /// <summary>Where each figure starts, index ID_FIGURE.</summary>
    public IReadOnlyList<SceneCell> Figures { get; init; } = [];
    /// <summary>The wild obstacles; a wild's serial number is its index here.</summary>
    public IReadOnlyList<SceneWild> Wilds { get; init; } = [];
}

/// <summary>Zoom limits and the four bound markers, in world units.</summary>
public sealed record DataCamera
{
    public float minZoom { get; init; }
    public float maxZoom { get; init; }
    /// <summary>The highest world y the view's top edge may reach.</summary>
    public float mocUp { get; init; }
    public float mocDown { get; init; }
    public float mocLeft { get; init; }
    public float mocRight { get; init; }
}

/// <summary>A cell of the world map.</summary>
public readonly record struct SceneCell(int X, int Z);

/// <summary>A map object placed in the scene: its look and its anchor cell.</summary>
public sealed record ScenePlacement
{
    public DataLook Look { get; init; } = DataLook.Missing;
    public SceneCell Cell { get; init; }
}

/// <summary>A wild obstacle placed in the scene.</summary>
public sealed record SceneWild
{
    public ID_WILD idWild { get; init; }
    /// <summary>Optional name by which a tutorial step points at this wild.</summary>
    public string Name { get; init; } = "";
    public SceneCell Cell { get; init; }
}
