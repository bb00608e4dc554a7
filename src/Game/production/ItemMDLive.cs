using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>One bubble over a factory: a finished entry waiting for its harvest, or the entry in production.</summary>
public sealed record ItemMDLive(Label TimeLiveText, Image IconItemImage, Actor ItemMD, UIButtonItemMFT uiButtonItemMFT);
