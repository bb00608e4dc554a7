using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The parts of one icon of the level-up popup, as its template makes them.</summary>
public sealed record ItemUnlockParts(Actor Root, Animator Ani, Image Icon, Widgets.IPointerUI Button);
