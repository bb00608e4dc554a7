/*
 * Runs the product missions of a panel's factory kinds. Starting a chain or collecting one of its
 * missions is passed to the kind's chain object, and a chain step becomes a manufacture or a
 * harvest mission at the hub. Request, name, icon and reward are worked out from the chain's
 * current product whenever they are asked for.
 */
namespace Tidehearth.Game.Production;

public abstract partial class CenterToolFactory<TSelf>
{
    /// <summary>A factory of kind f became usable: its chain starts.</summary>
    public void StartMission(int f)
    {
        if (f >= 0 && f < ToolFactories.Length)
            ToolFactories[f].Chain.StartMission();
    }

    /// <summary>A chain mission of kind f was collected.</summary>
    public void NextMission(int f)
    {
        if (f >= 0 && f < ToolFactories.Length)
            ToolFactories[f].Chain.NextMission();
    }

    private void CreateMission(int f, ChainStep step)
    {
        // A step other than these two registers no mission.
        if (step == ChainStep.Manufacture)
            Hub.RegisterMissionManufacture(Family.ToolRegistrar, f);
        else if (step == ChainStep.Harvest)
            Hub.RegisterMissionHarvestManufacture(Family.ToolRegistrar, f);
    }

    /// <summary>The experience of the chain's current mission, or an empty reward.</summary>
    public Rewarded RewardMission(int f)
    {
        if (f < 0 || f >= ToolFactories.Length)
            return Rewarded.None;
        var chain = ToolFactories[f].Chain;
        // The reward grows with the loop count: a base of 5 experience in loop 2 pays 7, while a
        // base of 0 or less pays nothing in whatever loop.
        int q = Family.ChainExperience(chain.ProcessMission, (int)chain.CurrentStep);
        if (q <= 0)
            return Rewarded.None;
        return new Rewarded
        {
            rewardsPile = [new RewardPile { idReward = ID_REWARD.PROPERTY, idProperty = ID_PROPERTY.EXPERIENCE, Quantity = q + NumberLoopMission }],
        };
    }

    /// <summary>
    /// The first loop, counted as 0, asks for one product, and each further loop for one more.
    /// </summary>
    public DataMissionManufacture RequestMissionManufacture(int f) =>
        new() { IdManufacture = Current(f), RequestManufacture = NumberLoopMission + 1 };

    public DataMissionHarvestManufacture RequestMissionHarvestManufacture(int f) =>
        new() { IdManufacture = Current(f), RequestManufacture = NumberLoopMission + 1 };

    public string NameManufacture(int f) => CurrentRecipe(f) is { } r ? Hub.NameItem(r.ProductStorage, r.ProductItem) : "";

    public string IconManufacture(int f) => CurrentRecipe(f) is { } r ? Hub.IconItemUnlock(r.ProductStorage, r.ProductItem) : "";

    /// <summary>
    /// An f outside the array gives product 0 instead of throwing.
    /// </summary>
    private int Current(int f) => ToolFactories.ElementAtOrDefault(f)?.Chain.ProcessMission ?? 0;

    private Recipe? CurrentRecipe(int f) => Recipe(f, Current(f));
}
