namespace Tidehearth.Engine;

/// <summary>A playing or ready sound on the platform's audio output.</summary>
public interface IVoice
{
    float Volume { get; set; }

    void Play();

    void Stop();
}

/// <summary>The platform's audio output: clips by name.</summary>
public interface IAudioDevice
{
    /// <summary>A voice for a clip; a clip that does not exist gives a silent voice.</summary>
    IVoice CreateVoice(string clip, bool loop);
}

/// <summary>No output at all: for tests and machines without sound.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public List<string> Played { get; } = [];

    public IVoice CreateVoice(string clip, bool loop) => new SilentVoice(this, clip);

    /// <summary>A clip that only notes that it was played.</summary>
    private sealed class SilentVoice(SilentAudioDevice device, string clip) : IVoice
    {
        public float Volume { get; set; } = 1f;

        public void Play() => device.Played.Add(clip);

        public void Stop() { }
    }
}
