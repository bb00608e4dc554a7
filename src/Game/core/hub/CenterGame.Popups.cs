namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    /// <summary>Sends a popup trigger unless it equals the last one sent.</summary>
    public void RegisterEventPopup(string keyName)
    {
        if (keyName == str_keyNameNow || DeferPopup(keyName))
            return;
        str_keyNameNow = keyName;
        AniPopup.SetTrigger(keyName);
        b_setting = false;
    }

    public string KeyNamePopup() => str_keyNameNow;

    /// <summary>The HUD's settings button: opens or closes the settings panel directly.</summary>
    public void UIButtonSetting()
    {
        b_setting = !b_setting;
        AniPopup.SetTrigger(b_setting ? keyOpenSetting : keyCloseSetting);
    }

    public void RegisterEventInterfaceUIButton(bool bl)
    {
        if (DeferButtons(bl) || bl == b_statusInterfaceButtonUI)
            return;
        b_statusInterfaceButtonUI = bl;
        UIButton?.SetActive(bl);
        InterfaceButtonsChanged?.Invoke(bl);
    }

    public void RegisterEventInterfaceUIProperty(bool bl)
    {
        if (bl == b_statusInterfaceProperty)
            return;
        b_statusInterfaceProperty = bl;
        UIProperty?.SetActive(bl);
    }

    public bool StatusInterfaceButtonUI() => b_statusInterfaceButtonUI;

    /// <summary>Told when the HUD buttons come and go; the mission list collects only while they are shown.</summary>
    public event Action<bool>? InterfaceButtonsChanged;

    /// <summary>The HUD's music button.</summary>
    public void UIButtonMusic()
    {
        bool silent = ManagerAudio.ins!.RegisterChangeMusic();
        if (IconMusicImage is not null)
            IconMusicImage.Sprite = silent ? InGames.Icon_Music_Silent : InGames.Icon_Music_Normal;
    }

    /// <summary>The HUD's sound button.</summary>
    public void UIButtonSound()
    {
        bool silent = ManagerAudio.ins!.RegisterChangeSound();
        if (IconSoundImage is not null)
            IconSoundImage.Sprite = silent ? InGames.Icon_Sound_Silent : InGames.Icon_Sound_Normal;
    }

    private void SetAudioIcons()
    {
        var audio = ManagerAudio.ins;
        if (audio is null)
            return;
        if (IconMusicImage is not null)
            IconMusicImage.Sprite = audio.blSilentMusic ? InGames.Icon_Music_Silent : InGames.Icon_Music_Normal;
        if (IconSoundImage is not null)
            IconSoundImage.Sprite = audio.blSilentSound ? InGames.Icon_Sound_Silent : InGames.Icon_Sound_Normal;
    }
}
