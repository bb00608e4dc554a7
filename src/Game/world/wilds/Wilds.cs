using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>A wild obstacle on the island, cleared stage by stage; its current stage is its child.</summary>
public sealed class Wilds : Behaviour
{
    public int numberRemmants;
    public int destructionLevel;
    public Actor? RemmentLive;
    public ID_WILD idWild;
    public int ID_SERIAL;

    /// <summary>The tutorial points at this wild.</summary>
    public bool b_actionGuide;

    /// <summary>The name a tutorial step may know it by.</summary>
    public string GuideName = "";

    private string LevelKey => SaveKey.Of("DestructionLevelTreeWeed", ID_SERIAL);

    private DataWild Data => ManagerData.ins!.Wilds.Wilds[(int)idWild];

    public Remment? Stage => RemmentLive?.Get<Remment>();

    public void InitData(bool haskey)
    {
        Actor.Position = new Vector3(ManagerMaps.ins!.FindPossionInMap(Actor.Position2), Actor.Position.Z);
        numberRemmants = Data.Remments.Count;
        if (!haskey)
        {
            destructionLevel = 0;
            Host.Preferences.SetInt(LevelKey, 0);
            CreateStage(0)?.StartData();
            return;
        }
        destructionLevel = Math.Clamp(Host.Preferences.GetInt(LevelKey), 0, Math.Max(0, numberRemmants - 1));
        CreateStage(destructionLevel)?.InitData();
    }

    /// <summary>A stage was cleared: the next one takes its place, or the wild is gone for good.</summary>
    public void ReductionRemmants(ID_REMMENT idRemment)
    {
        destructionLevel++;
        Host.Preferences.SetInt(LevelKey, destructionLevel);
        WorldLinks.Missions?.UpdateMission(idRemment);
        if (destructionLevel < numberRemmants)
        {
            CreateStage(destructionLevel)?.StartData();
            return;
        }
        CenterWilds.ins!.RegisterDestroyWild(idWild, ID_SERIAL, Actor);
    }

    /// <summary>The object of a stage, as a child at the wild's own place; the stage before it is removed.</summary>
    public Remment? CreateStage(int level)
    {
        RemmentLive?.Destroy();
        RemmentLive = null;
        if (level < 0 || level >= Data.Remments.Count)
            return null;
        var id = Data.Remments[level];
        var look = ManagerData.ins!.Wilds.Remments[(int)id].Prefab;
        var actor = Actor.CreateChild(id.ToString());
        var renderer = MapLook.Build(actor, look);
        var stage = actor.Add<Remment>();
        stage.idRemment = id;
        stage.wilds = this;
        stage.Visual = renderer.Actor;
        stage.ordersPro = Sorting.Single(actor, renderer);
        (stage.Tool, stage.ChipSprite) = Kit(renderer.Sprite ?? "");
        stage.Border = Selection(actor, look);
        RemmentLive = actor;
        return stage;
    }

    /// <summary>The tool that clears a stage and the chips it knocks off, by what the stage is drawn as.</summary>
    public static (string Tool, string Chip) Kit(string sprite)
    {
        var name = sprite[(sprite.LastIndexOf('/') + 1)..];
        if (name.StartsWith("root-", StringComparison.Ordinal))
            return ("hoe", "wilds/chip-wood");
        if (name.Contains("tree", StringComparison.Ordinal))
            return ("axe", "wilds/chip-wood");
        if (name.StartsWith("rock", StringComparison.Ordinal) || name.StartsWith("clay", StringComparison.Ordinal)
            || name.StartsWith("copper", StringComparison.Ordinal) || name.StartsWith("gold", StringComparison.Ordinal)
            || name.StartsWith("blue-ore", StringComparison.Ordinal))
            return ("pickaxe", "wilds/chip-stone");
        if (name.StartsWith("carrot", StringComparison.Ordinal))
            return ("basket", "wilds/chip-leaf");
        return ("sickle", "wilds/chip-leaf");
    }

    /// <summary>The border round a chosen stage, as wide as its footprint; hidden until it is chosen.</summary>
    private static Actor Selection(Actor stage, DataLook look)
    {
        var border = stage.CreateChild("Border");
        var r = border.Add<SpriteRenderer>();
        r.Sprite = "wilds/selection-" + Math.Clamp(look.sizeX, 1, 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        r.Order = short.MinValue;
        border.SetActive(false);
        return border;
    }
}
