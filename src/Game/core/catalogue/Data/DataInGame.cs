/*
 * Carries sprite strings in pairs, one for each of two states of the same HUD or panel element,
 * such as music on and silent; it only holds them, so choosing between the two is left to the
 * reader.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>HUD and panel sprites.</summary>
public sealed record DataInGame
{
    /// <summary>
    /// A sprite that is not set stays an empty string, not null.
    /// </summary>
    public string BG_Energy_Red { get; init; } = "";
    public string BG_Energy_Green { get; init; } = "";
    public string BG_Button_Item_Lock { get; init; } = "";
    public string BG_Button_Item_Unlock { get; init; } = "";
    public string BG_Button_Upgrade_Lock { get; init; } = "";
    public string BG_Button_Upgrade_Unlock { get; init; } = "";
    public string Icon_Music_Normal { get; init; } = "";
    public string Icon_Music_Silent { get; init; } = "";
    public string Icon_Sound_Normal { get; init; } = "";
    public string Icon_Sound_Silent { get; init; } = "";
    public string Content_Storage_Normal { get; init; } = "";
    public string Content_Storage_Full { get; init; } = "";
}
