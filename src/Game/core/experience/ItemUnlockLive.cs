using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>One icon of the level-up popup.</summary>
public sealed class ItemUnlockLive
{
    public bool IsSelect;
    public Animator Ani = null!;
    public Actor ItemUnlock = null!;
}
