namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The shop, one tab per ID_SHOP.</summary>
public sealed record DataMalls
{
    public IReadOnlyList<CategoryMall> Data { get; init; } = [];
}

/// <summary>A shop tab.</summary>
public sealed record CategoryMall
{
    /// <summary>Not read by the game.</summary>
    public string Name { get; init; } = "";
    public string IconButtonDefualt { get; init; } = "";
    public string IconButtonSelect { get; init; } = "";
    public IReadOnlyList<DataProductShop> products { get; init; } = [];
}

/// <summary>A shop product: a building to place or a video reward.</summary>
public sealed record DataProductShop : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public string IconLock { get; init; } = "";
    public string IconUnlock { get; init; } = "";
    public ID_TYPE_PRODUCT TypeOfProducts { get; init; }
    public ID_TYPE_BUILDING TypeBuilding { get; init; }
    /// <summary>The building's id in its manager's own catalogue.</summary>
    public int IDTrust { get; init; }
    public DataLook Prefab { get; init; } = DataLook.Missing;
    /// <summary>Sale stages in order.</summary>
    public IReadOnlyList<DataUnlockBuilding> DataUnlockBuildings { get; init; } = [];
    /// <summary>What a video reward grants.</summary>
    public ID_PROPERTY IdProperty { get; init; }
    public int NumberOfRewarded { get; init; }
}

/// <summary>A sale stage of a shop product.</summary>
public sealed record DataUnlockBuilding
{
    public int LevelUnlock { get; init; }
    public int QuantityUnlock { get; init; }
    /// <summary>Not read by the game.</summary>
    public Rewarded DataRewardedBuildUp { get; init; } = Rewarded.None;
    /// <summary>Reward of the stage's build mission.</summary>
    public Rewarded DataRewardedMission { get; init; } = Rewarded.None;
}
