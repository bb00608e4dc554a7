namespace Tidehearth.Game.Core;

/// <summary>Energy and the hut's upgrade state.</summary>
public sealed class DataTheHutLive : UpgradedLive
{
    /// <summary>Energy now.</summary>
    public int Capacity;
    public int MAX_Capacity;

    public int TotalStageIngredient => Upgrade.TotalIngredientStage;
}
