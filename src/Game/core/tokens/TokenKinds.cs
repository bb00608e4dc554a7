using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>A gem for the gem counter.</summary>
public sealed class OneGEM : FlyToken
{
    protected override Vector2 HudTarget() => CenterGem.ins?.GetPointerGem() ?? Vector2.Zero;

    protected override void Credit()
    {
        if (CenterGem.ins is { } gems)
            gems.RegisterAddGem(1, Actor);
        else
            Actor.Destroy();
    }
}

/// <summary>A star of experience for the level star.</summary>
public sealed class OneEXP : FlyToken
{
    protected override Vector2 HudTarget() => CenterEXP.ins?.GetPointStar() ?? Vector2.Zero;

    protected override void Credit()
    {
        if (CenterEXP.ins is { } exp)
            exp.ReceiveStar(1, Actor);
        else
            Actor.Destroy();
    }
}

/// <summary>A bolt of energy for the energy bar.</summary>
public sealed class OneENERGY : FlyToken
{
    protected override Vector2 HudTarget() => CenterEnergy.ins?.GetPointEnergy() ?? Vector2.Zero;

    protected override void Credit()
    {
        CenterEnergy.ins?.RegisterReciveEnergy(1);
        Actor.Destroy();
    }
}

/// <summary>One unit of an item for the storage button.</summary>
public sealed class OneItem : FlyToken
{
    public ID_STORAGE idStorage;
    public int idItem;
    public int numberItem;

    /// <summary>Shows the item's icon; set by the template.</summary>
    public Image? IconItemImage;

    public OneItem SetParameter(ID_STORAGE id_Storage, int id_Item, int value)
    {
        idStorage = id_Storage;
        idItem = id_Item;
        numberItem = value;
        if (IconItemImage is not null && CenterGame.ins is { } game)
            IconItemImage.Sprite = game.IconItemUnlock(id_Storage, id_Item);
        return this;
    }

    protected override Vector2 HudTarget() => ManagerStorage.ins?.GetPointStorage() ?? Vector2.Zero;

    protected override void Credit()
    {
        if (CenterGame.ins is { } game)
            game.RegisterAddItem(idStorage, idItem, numberItem, Actor);
        else
            Actor.Destroy();
    }
}
