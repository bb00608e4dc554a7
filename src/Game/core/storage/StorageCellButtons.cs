using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Core;

/// <summary>A cell's item button: a tap selects the cell, or lets it go when it is the selected one; a drag scrolls the tab's list.</summary>
public sealed class UIItemStorage : ListButton
{
    public Vector2 camFirstPos;

    /// <summary>The item of the cell; set by the storage.</summary>
    public int ID_ITEM;

    protected override ref Vector2 PressedAt => ref camFirstPos;

    protected override IDragScroll? List => ManagerStorage.ins?.ShownList;

    protected override void Tapped(PointerInfo pointer) => ManagerStorage.ins?.UIButtonItem(ID_ITEM);
}

/// <summary>A cell's sell button: a tap sells one unit of the selected cell, its experience flying from the pointer; a drag scrolls the tab's list.</summary>
public sealed class UIButtonItemChangeEXP : ListButton
{
    public Vector2 PosTouchFirst;

    /// <summary>The item of the cell; set by the storage.</summary>
    public int ID_ITEM;

    protected override ref Vector2 PressedAt => ref PosTouchFirst;

    protected override bool Shrinks => true;

    protected override IDragScroll? List => ManagerStorage.ins?.ShownList;

    protected override void Tapped(PointerInfo pointer) =>
        ManagerStorage.ins?.UIButtonItemChangeEXP(ID_ITEM, pointer.World.X, pointer.World.Y, 0);
}
