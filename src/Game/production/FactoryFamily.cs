namespace Tidehearth.Game.Production;

/// <summary>
/// What sets the food factories apart from the item factories. The managers, factories and panels of both are
/// one implementation; each of the named twins holds nothing but its family.
/// </summary>
public sealed record FactoryFamily
{
    /// <summary>"FF" or "FI": ends the manager's keys, the positions and the countdown's keys.</summary>
    public required string Suffix { get; init; }

    /// <summary>"_FF" or "_FI": ends the queue's counters and entries.</summary>
    public required string QueueSuffix { get; init; }

    /// <summary>Registrar of the factories' upgrade missions.</summary>
    public required ID_REGISTER_MISSION Registrar { get; init; }

    /// <summary>Registrar of the product chain and of the queue's progress reports.</summary>
    public required ID_REGISTER_MISSION ToolRegistrar { get; init; }

    /// <summary>Where the manager and the panel stand in the fan-out of a new level.</summary>
    public required Core.LevelUpOrder ManagerLevelUp { get; init; }
    public required Core.LevelUpOrder PanelLevelUp { get; init; }

    public required string OpenTrigger { get; init; }
    public required string HideTrigger { get; init; }

    /// <summary>Key families of a recipe's unlock and count.</summary>
    public required string RecipeStatusKey { get; init; }
    public required string RecipeNumberKey { get; init; }

    /// <summary>Key families of the product chain: per kind, then per recipe.</summary>
    public required MissionChainKeys ChainKeys { get; init; }

    /// <summary>Food is harvested onto the dinner table, and not while it is full.</summary>
    public bool HarvestNeedsTableRoom { get; init; }

    /// <summary>A completed stage grants its building reward (item factories).</summary>
    public bool GrantsBuildingReward { get; init; }

    /// <summary>The detail box shows the energy of an eaten food.</summary>
    public bool ShowsEnergy { get; init; }

    /// <summary>A queue refresh writes two log lines.</summary>
    public bool LogsRefresh { get; init; }

    /// <summary>Experience of the chain mission for recipe c at step s; 0 gives an empty reward.</summary>
    public required Func<int, int, int> ChainExperience { get; init; }

    /// <summary>The family's kinds in the catalogue.</summary>
    public required Func<GameCatalogue, IReadOnlyList<FactoryKind>> KindsOf { get; init; }

    public static readonly FactoryFamily Foods = new()
    {
        Suffix = "FF",
        QueueSuffix = "_FF",
        Registrar = ID_REGISTER_MISSION.FACTORYFOOD,
        ToolRegistrar = ID_REGISTER_MISSION.TOOL_FACTORYFOOD,
        ManagerLevelUp = Core.LevelUpOrder.CenterFactoryFoods,
        PanelLevelUp = Core.LevelUpOrder.CenterToolFactoryFoods,
        OpenTrigger = "ToolFactoryFood",
        HideTrigger = "HideToolFactoryFood",
        RecipeStatusKey = "StatusOfFoodItems",
        RecipeNumberKey = "NumberOfFoodItems",
        ChainKeys = new("StatusMissionOfToolFoods", "ProcessMissionOfToolFoods", "StatusMissionOfFoods", "ProcessMissionOfFoods"),
        HarvestNeedsTableRoom = true,
        ShowsEnergy = true,
        // Grows by one per recipe; the harvest mission gives one more than the order.
        ChainExperience = static (c, step) => step switch { 0 => c + 5, 1 => c + 6, _ => 0 },
        KindsOf = Cached(static c => c.FactoryFoods.Data.Select(FactoryKind.Of).ToArray()),
    };

    public static readonly FactoryFamily Items = new()
    {
        Suffix = "FI",
        QueueSuffix = "_FI",
        Registrar = ID_REGISTER_MISSION.FACTORYITEM,
        ToolRegistrar = ID_REGISTER_MISSION.TOOL_FACTORYITEM,
        ManagerLevelUp = Core.LevelUpOrder.CenterFactoryItems,
        PanelLevelUp = Core.LevelUpOrder.CenterToolFactoryItems,
        OpenTrigger = "ToolFactoryItem",
        HideTrigger = "HideToolFactoryItem",
        RecipeStatusKey = "StatusOfProductItems",
        RecipeNumberKey = "NumberOfProductItems",
        ChainKeys = new("StatusMissionOfToolItems", "ProcessMissionOfToolItems", "StatusMissionOfItems", "ProcessMissionOfItems"),
        GrantsBuildingReward = true,
        LogsRefresh = true,
        // Only the first two recipes of an item factory are rewarded, whatever the step.
        ChainExperience = static (c, _) => c switch { 0 => 5, 1 => 7, _ => 0 },
        KindsOf = Cached(static c => c.FactoryItems.Data.Select(FactoryKind.Of).ToArray()),
    };

    private static Func<GameCatalogue, IReadOnlyList<FactoryKind>> Cached(Func<GameCatalogue, FactoryKind[]> read)
    {
        var cache = new System.Runtime.CompilerServices.ConditionalWeakTable<GameCatalogue, FactoryKind[]>();
        return catalogue => cache.GetValue(catalogue, c => read(c));
    }

    /// <summary>A key of this family's manager and factory objects: the field's name, the suffix, the indices.</summary>
    public string Key(string field, int id) => Core.SaveKey.Of(field + Suffix, id);

    public string Key(string field, int id, int index) => Core.SaveKey.Of(field + Suffix, id, index);

    /// <summary>A key of the queue: "TotalOfPM_FF" and its like.</summary>
    public string QueueKey(string field, int id) => Core.SaveKey.Of(field + QueueSuffix, id);

    public string QueueKey(string field, int id, int index) => Core.SaveKey.Of(field + QueueSuffix, id, index);
}
