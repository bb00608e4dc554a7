using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Farming;

/// <summary>A goods bubble over a room or an animal: a tap collects, a drag of 0.2 or more does not.</summary>
public abstract class ItemBubbleButton : BubbleTap
{
    /// <summary>What a tap does: the owner's pick-up.</summary>
    public Action? ActionHarvest;

    protected override void Tapped() => ActionHarvest?.Invoke();
}

/// <summary>The reward bubble of a toilet or a shower.</summary>
public sealed class UIButtonItemRoom : ItemBubbleButton;

/// <summary>The product bubble of an animal.</summary>
public sealed class UIButtonItemAnimal : ItemBubbleButton;
