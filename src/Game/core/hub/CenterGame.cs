using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The island's hub: start-up, the popups, the HUD groups and the obligatory action.</summary>
public sealed partial class CenterGame : Manager<CenterGame>
{
    public const string keyOpenSetting = "Setting";
    public const string keyCloseSetting = "HideSetting";
    public const string VersionKey = "Version";

    /// <summary>The save format this version writes and reads.</summary>
    public const float Version = 1.0f;

    public bool b_setting;
    public bool b_statusInterfaceButtonUI = true;
    public bool b_statusInterfaceProperty = true;
    public string str_keyNameNow = "Idle";

    /// <summary>Icons of the HUD's music and sound buttons.</summary>
    public Image? IconMusicImage;
    public Image? IconSoundImage;

    /// <summary>The popup animator: every panel is one of its states.</summary>
    public Animator AniPopup = null!;

    /// <summary>The HUD buttons group and the property bars.</summary>
    public Actor? UIButton;
    public Actor? UIProperty;

    /// <summary>Whether a start-up of a saved game or of a new one ran (false: the save's format was unknown).</summary>
    public bool Initialised { get; private set; }

    protected override void Start()
    {
        if (IsTheInstance)
            InitData();
    }

    /// <summary>Seconds stamp of the local clock (months of 30 days, no year).</summary>
    public int RealTime() => GameTime.RealTime(Host.WallClock);

    public static string TimeText(int time) => GameTime.TimeText(time);

    public static int CalcalutorGem(int time) => GameTime.CalcalutorGem(time);

    /// <summary>The catalogue's HUD sprites.</summary>
    private static DataInGame InGames => ManagerData.ins!.InGames;

    internal Vector3 PointerWorld()
    {
        var p = Host.Camera.ScreenToWorld(Host.Input.MousePosition);
        if (Host.Input.Touches.Count > 0)
            p = Host.Camera.ScreenToWorld(Host.Input.Touches[0].Position);
        return new Vector3(p, 0);
    }
}
