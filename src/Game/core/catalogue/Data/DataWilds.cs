namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Wild obstacle kinds and remnant stage kinds.</summary>
public sealed record DataWilds
{
    /// <summary>Index ID_WILD.</summary>
    public IReadOnlyList<DataWild> Wilds { get; init; } = [];
    /// <summary>Index ID_REMMENT.</summary>
    public IReadOnlyList<DataRemment> Remments { get; init; } = [];
}

/// <summary>A wild obstacle kind; each remnant stage's template is that remnant kind's Prefab.</summary>
public sealed record DataWild : INamed
{
    public string NameENG { get; init; } = "";
    public string NameVNS { get; init; } = "";
    public string NameINS { get; init; } = "";
    public string IconWild { get; init; } = "";
    /// <summary>Stage kinds in clearing order.</summary>
    public IReadOnlyList<ID_REMMENT> Remments { get; init; } = [];
}

/// <summary>A remnant stage kind.</summary>
public sealed record DataRemment : INamed
{
    public string NameENG { get; init; } = "";
    public string NameVNS { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int Energy { get; init; }
    public int EnergyOnePerHit { get; init; }
    public string IconRemment { get; init; } = "";
    public ID_FIGURE_WORK ID_FigureWork { get; init; }
    public Rewarded RewardedOnePerHit { get; init; } = Rewarded.None;
    /// <summary>The stage's template.</summary>
    public DataLook Prefab { get; init; } = DataLook.Missing;
    /// <summary>Height of the energy bubble above the stage.</summary>
    public float y_Energy { get; init; }
}
