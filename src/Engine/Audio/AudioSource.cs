namespace Tidehearth.Engine;

/// <summary>A source of one clip with a volume, as music or a sound effect.</summary>
public sealed class AudioSource : Behaviour
{
    private IVoice? voice;
    private string? clip;
    private float volume = 1f;

    public string? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            voice?.Stop();
            voice = null;
            clip = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (voice is not null)
                voice.Volume = value;
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (clip is null)
            return;
        voice ??= Host.Audio.CreateVoice(clip, Loop);
        voice.Volume = volume;
        voice.Play();
    }

    public void Stop() => voice?.Stop();

    protected internal override void OnDestroy() => voice?.Stop();
}
