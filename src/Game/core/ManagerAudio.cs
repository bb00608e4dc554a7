/*
 * Gives the music and each sound effect an audio source of its own, made as children of the
 * manager's actor in OnCreated. InitData then applies the saved silence settings, so it has to run
 * after creation and, as the loading scene does it, before StartMusic. Silence is a volume of 0
 * and not a stop: a silenced source is still told to play. The two Register methods flip a
 * setting, save it, set the volumes and return the new state.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The music and the sound effects, and the player's two silence settings.</summary>
public sealed class ManagerAudio : Manager<ManagerAudio>
{
    public const string MusicKey = "StatusMusic";
    public const string SoundKey = "StatusSound";

    /// <summary>Clip of each sound effect, in the order of <see cref="Catalogue.Sound"/>.</summary>
    private static readonly string[] SoundClips = ["click", "select", "crop", "harvest", "level-up", "start-game", "tap"];
    private static readonly string[] MusicClips = ["main-background"];

    protected override bool Persistent => true;

    public int idMusicNow;
    public bool blSilentMusic;
    public bool blSilentSound;

    public AudioSource Music = null!;
    public List<AudioSource> Sound = [];

    protected override void OnCreated()
    {
        Music = Actor.CreateChild("Music").Add<AudioSource>();
        Music.Clip = MusicClips[0];
        Music.Loop = true;
        Music.Volume = 1f;
        // PlaySound uses the enum value as an index into this list, so the sources must be added
        // in clip order.
        foreach (string clip in SoundClips)
        {
            var source = Actor.CreateChild(clip).Add<AudioSource>();
            source.Clip = clip;
            Sound.Add(source);
        }
    }

    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        // A first start writes 0 under both keys; on later starts any value other than 0 means
        // silent.
        if (!haskey)
        {
            blSilentMusic = blSilentSound = false;
            prefs.SetInt(MusicKey, 0);
            prefs.SetInt(SoundKey, 0);
            return;
        }
        blSilentMusic = prefs.GetInt(MusicKey) != 0;
        blSilentSound = prefs.GetInt(SoundKey) != 0;
        if (blSilentMusic)
            Music.Volume = 0f;
        if (blSilentSound)
            foreach (var s in Sound)
                s.Volume = 0f;
    }

    /// <summary>Starts the background music, as the scene does when it opens.</summary>
    public void StartMusic() => Music.Play();

    public bool RegisterChangeMusic()
    {
        blSilentMusic = !blSilentMusic;
        Host.Preferences.SetInt(MusicKey, blSilentMusic ? 1 : 0);
        Music.Volume = blSilentMusic ? 0f : 1f;
        return blSilentMusic;
    }

    public bool RegisterChangeSound()
    {
        blSilentSound = !blSilentSound;
        Host.Preferences.SetInt(SoundKey, blSilentSound ? 1 : 0);
        foreach (var s in Sound)
            s.Volume = blSilentSound ? 0f : 1f;
        return blSilentSound;
    }

    public void PlaySound(Catalogue.Sound audio)
    {
        int i = (int)audio;
        // A value without a source plays nothing instead of throwing.
        if (i >= 0 && i < Sound.Count)
            Sound[i].Play();
    }

    public void PlayMusic(Music music)
    {
        int i = (int)music;
        // Asking for the current track does not restart it, and a value outside the clip list
        // leaves the music as it is.
        if (i == idMusicNow || i < 0 || i >= MusicClips.Length)
            return;
        idMusicNow = i;
        Music.Clip = MusicClips[i];
        Music.Play();
    }
}
