using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

public abstract partial class CenterToolFactory<TSelf>
{
    /// <summary>Parent of the pages.</summary>
    public Actor? ContentTool;

    /// <summary>Makes a page under the pages' parent, by its name.</summary>
    public Func<Actor, string, ToolPage>? ToolFacotyPrefab { get; set; }

    /// <summary>Makes recipe p's button of kind f in a page's row.</summary>
    public Func<Actor, int, int, RecipeButton>? ProductPrefab { get; set; }

    /// <summary>Makes the icon that follows an order's drag, at a point of the panel, with a sprite.</summary>
    public Func<Actor, Vector2, string, Actor>? ProductLivePrefab { get; set; }

    public Label? NameProductText, OneItemToEnergyProductText, TimeManufactureProductText;

    /// <summary>The detail box and the parent of its material rows.</summary>
    public Actor? Resource, ContentResource;

    /// <summary>Makes the material row of an index under the rows' parent.</summary>
    public Func<Actor, int, ResourceRow>? ResourcePrefab { get; set; }

    public Label? ButtonUpgradeText, RequestLevelText;
    public Image? ButtonUpgradeImage;
    public Actor? ButtonUpgrade;

    /// <summary>Parent of the queue's places; it is laid out along x.</summary>
    public Actor? ContentProductMFT;

    /// <summary>The larger place of the entry in production.</summary>
    public Actor? ProductMP;

    public Label? ButtonFlashText, TimeLivePMPText;
    public Image? IconPMPImage;

    /// <summary>The production's progress, filled as the entry nears its end.</summary>
    public Image? ProgressPMPImage;

    /// <summary>Makes place k of the queue under its parent.</summary>
    public Func<Actor, int, DataProductMFTLive>? ProductMFTPrefab { get; set; }

    /// <summary>Gap between two places of the queue, canvas units.</summary>
    public float SlotGap = 20f;
}
