using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>A recipe's unlock.</summary>
public enum RecipeStatus
{
    Locked = 0,
    Unlocked = 1,
}

/// <summary>The page of one factory kind: its object, its row of recipe buttons, its chain and its recipes.</summary>
public sealed class ToolPage
{
    public required Actor Tool { get; init; }

    /// <summary>The row the recipe buttons go in.</summary>
    public required Actor Content { get; init; }

    /// <summary>The row's scroll: drags that are not orders are handed on to it.</summary>
    public required IScrollForward scroolTool { get; init; }

    public MissionChain Chain { get; set; } = null!;

    public ProductLive[] products { get; set; } = [];
}

/// <summary>Takes the drags of a row that its entries hand on.</summary>
public interface IScrollForward
{
    void BeginDrag(PointerInfo pointer);

    void Drag(PointerInfo pointer);

    void EndDrag(PointerInfo pointer);
}

/// <summary>A recipe's button as the panel sees it.</summary>
public sealed record RecipeButton(Actor Product, Image ProductImage, Actor IconProduct, Image IconProductImage, Actor QuantityProduct, Label QuantityProductText)
{
    /// <summary>What a locked recipe shows instead of its icon; hidden at the unlock.</summary>
    public Actor? LockedLook { get; init; }
}

/// <summary>One recipe of a page: its unlock, its product item, its level and its button.</summary>
public sealed class ProductLive
{
    public RecipeStatus Status;
    public ID_STORAGE Id_Storage;
    public int Id_Item;

    /// <summary>A count shown on the button; empty while 0, and nothing changes it.</summary>
    public int Quantity;

    public int LevelUnlock;
    public RecipeButton? Button;
}

/// <summary>One place of the queue in the panel.</summary>
public sealed record DataProductMFTLive(
    Actor ProductMFT,
    Actor ButtonPMD,
    Image IconMTFImage,
    Actor Wait,
    Label WaitText,
    Actor ButtonCancelMFT,
    Actor? Finished);

/// <summary>One material row of the detail box.</summary>
public sealed record ResourceRow(Actor Resource, Image IconItem_Image, Label QuantilyItem_Text, Label QuantilyRequest_Text);

/// <summary>A material row with what it shows.</summary>
public sealed class DataResource
{
    public ID_STORAGE Id_Storage;
    public int Id_Item;
    public int QuantityItem;
    public int QuantityRequest;
    public required ResourceRow Row { get; init; }
}
