namespace Tidehearth.Game.Progress;

/// <summary>What a mission's task asks for and how far the player has come.</summary>
public sealed class MissionTask
{
    public ID_STORAGE idStorage;
    public int idItem;
    public ID_WILD IdWild;
    public ID_REMMENT IdRemment;
    public int IdManufacture;

    /// <summary>How many are required and how many are done (for NEED_ITEM the stock is the progress).</summary>
    public int Request;
    public int Process;
}

/// <summary>
/// One listed mission, of any kind: the three fields every kind shares, the registrar and what the kind adds.
/// Its identity is its position in its kind's list.
/// </summary>
public sealed class MissionLive(ID_TYPE_MISSION kind)
{
    public ID_TYPE_MISSION Kind { get; } = kind;

    /// <summary>0 open, 1 complete and waiting to be collected.</summary>
    public int status;
    public int idSuccess;
    public int idButton;
    public ID_REGISTER_MISSION idRegisterMission;

    /// <summary>BUILD: the shop tab and product.</summary>
    public ID_SHOP register_IdShop;

    /// <summary>BUILD: the product index; UPGRADE, MANUFACTURE, HARVEST_MANUFACTURE: the building within its registrar.</summary>
    public int registerIdBuilding;

    public ID_TYPE_UPGRADE idTypeUpgrade;
    public int stageUpgrade;
    public int stageIngredient;
    public int totalIngredient;

    public Rewarded rewarded = Rewarded.None;
    public List<MissionTask> processMission = [];

    public bool IsOpen => status == 0;

    /// <summary>BUILD keeps its purchases in its one task.</summary>
    public int requestBuildUp
    {
        get => processMission.Count > 0 ? processMission[0].Request : 0;
        set => Single().Request = value;
    }

    public int processBuildingUp
    {
        get => processMission.Count > 0 ? processMission[0].Process : 0;
        set => Single().Process = value;
    }

    private MissionTask Single()
    {
        if (processMission.Count == 0)
            processMission.Add(new MissionTask());
        return processMission[0];
    }
}
