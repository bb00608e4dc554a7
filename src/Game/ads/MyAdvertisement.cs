using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>
/// The bridge to the phone application that hosts the game: each operation calls one of its methods by name.
/// The host is the one of the last bridge created in a scene; before that the calls reach nothing.
/// </summary>
public sealed class MyAdvertisement : Behaviour
{
    private static IHostActivity current = NoHostActivity.Instance;

    protected override void Awake() => current = PlatformAdverts.Activity(Host);

    public static void ShareFace() => current.Call("shareFaceBook");

    public static void RateGoogle() => current.Call("rateInGooglePlay");

    public static void ShowFullWhenExit() => current.Call("showFullAdsWhenExit");

    public static void ShowFullNormal() => current.Call("showFullAdsNormal");

    public static void ShowQuangCao() => current.Call("showQuangCao");

    /// <summary>The name or e-mail of the player's account.</summary>
    public static string GetNameEmail() => current.CallForText("getNameEmail");

    public static bool CheckConnection() => current.CallForTruth("IsConnection");

    /// <summary>Whether an advert is on the screen.</summary>
    public static bool isAd() => current.CallForTruth("isAd");

    public static void HideBanner() => current.Call("Hidde");

    public static void ShowBanner() => current.Call("Show");

    /// <summary>The host's own exit dialog, which only a phone's host has.</summary>
    public static void ExitGame()
    {
        if (OperatingSystem.IsAndroid())
            current.Call("showDialogGame");
    }

    public static void ShowRewardedVideo() => current.Call("showRewardedVideo");
}
