namespace Tidehearth.Game.Production;

/// <summary>What a factory object and its manager ask of their family's manufacture panel.</summary>
public interface IToolFactory
{
    /// <summary>Opens the panel for a factory with its queue and callbacks.</summary>
    void RegisterToolFactory(int factory, DataManufacture queue, DataActionToolFactory callbacks);

    /// <summary>Sets up the upgrade button for the factory the panel is open for (an Acceleration upgrade).</summary>
    void RegisterButtonUpgrade(Action success, Action cancel);

    void UpdateProductManufacture(DataManufacture queue);

    void UpdateTimeLive(int seconds);

    void ResetTool();

    void OpenTool();

    /// <summary>The factory the panel is open for, or null while it is closed.</summary>
    int? OpenFor { get; }

    string IconProduct(int factory, int product);

    IReadOnlyList<MetarialRequest> MetarialsProduct(int factory, int product);

    Rewarded RewardHarvestItem(int factory, int product);

    /// <summary>The factory became usable: its product chain starts.</summary>
    void StartMission(int factory);
}
