using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Production;

/// <summary>A bubble's button: a tap harvests the bubble's entry; a drag of the camera over it does not. Works during an obligatory action.</summary>
public sealed class UIButtonItemMFT : BubbleTap
{
    public int ID_ITEM;
    public Action<int>? ActionHarvest;

    protected override void Tapped() => ActionHarvest?.Invoke(ID_ITEM);
}
