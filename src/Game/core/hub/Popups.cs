namespace Tidehearth.Game.Core;

/// <summary>The popup triggers of the game, paired open with close.</summary>
public static class Popups
{
    /// <summary>Each panel's open trigger and the trigger that hides it.</summary>
    public static readonly IReadOnlyDictionary<string, string> CloseOf = new Dictionary<string, string>
    {
        ["UseGem"] = "HideUseGem",
        ["LevelUp"] = "HideLevelUp",
        ["ExitGame"] = "HideExitGame",
        ["Storage"] = "HideStorage",
        ["Upgrade"] = "HideUpgrade",
        ["ToolFactoryFood"] = "HideToolFactoryFood",
        ["ToolFactoryItem"] = "HideToolFactoryItem",
        ["ToolCrop"] = "HideToolCrop",
        ["Crops"] = "CropsDone",
        // The crop panel back on screen after a seed was carried out of it.
        ["CropsDone"] = "HideToolCrop",
        ["DinnerTable"] = "HideDinnerTable",
        ["Shop"] = "HideShop",
        ["Buying"] = "BuyDone",
        ["Guide"] = "HideGuide",
        ["Setting"] = "HideSetting",
        ["ThankYou"] = "",
    };

    public static bool IsOpenTrigger(string trigger) => CloseOf.ContainsKey(trigger);
}
