/*
 * Turns clip names into voices: CreateVoice gets the decoded effect from Load and wraps a new
 * instance of it in a Voice, or hands out a Mute when the clip or the device fails it. Load keeps
 * its outcomes in a dictionary shared by later calls. Once the silent flag is set, Load returns
 * null before looking there, so new voices are mute from then on.
 */
using Microsoft.Xna.Framework.Audio;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>Sound through the window package's audio; silent where there is no audio device.</summary>
internal sealed class SdlAudio : IAudioDevice
{
    private readonly string folder;
    /// <summary>
    /// Null marks a clip that was missing or failed to load.
    /// </summary>
    private readonly Dictionary<string, SoundEffect?> clips = [];
    private readonly Log log;
    private bool silent;

    public SdlAudio(string folder, Log log)
    {
        this.folder = folder;
        this.log = log;
    }

    public IVoice CreateVoice(string clip, bool loop)
    {
        var effect = Load(clip);
        if (effect is null)
            return new Mute();
        try
        {
            var instance = effect.CreateInstance();
            instance.IsLooped = loop;
            return new Voice(instance);
        }
        catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException or InvalidOperationException)
        {
            return new Mute();
        }
    }

    private SoundEffect? Load(string clip)
    {
        // Comes before the look-up, so clips loaded earlier are withheld too.
        if (silent)
            return null;
        if (clips.TryGetValue(clip, out var known))
            return known;
        string path = Path.Combine(folder, clip + ".wav");
        SoundEffect? effect = null;
        try
        {
            if (File.Exists(path))
            {
                using var stream = File.OpenRead(path);
                effect = SoundEffect.FromStream(stream);
            }
        }
        catch (NoAudioHardwareException)
        {
            silent = true;
            log.Write("No audio device was found; the game plays in silence.");
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException)
        {
            log.Write($"The sound {clip} could not be loaded: {e.Message}");
        }
        // Failures are stored as well, so a missing or broken file is tried, and logged, only
        // once.
        clips[clip] = effect;
        return effect;
    }

    /// <summary>One clip made ready to play on the sound device.</summary>
    private sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public float Volume
        {
            get => instance.Volume;
            // The instance throws on a volume outside 0 to 1, so 1.4 is set as 1.
            set => instance.Volume = Math.Clamp(value, 0f, 1f);
        }

        public void Play()
        {
            try
            {
                // Playing an instance that already plays would not restart it; stopping first
                // takes it back to the beginning.
                instance.Stop();
                instance.Play();
            }
            catch (InstancePlayLimitException) { }
        }

        public void Stop() => instance.Stop();
    }

    /// <summary>A clip that could not be loaded or played: it stays silent.</summary>
    private sealed class Mute : IVoice
    {
        public float Volume { get; set; } = 1f;

        public void Play() { }

        public void Stop() { }
    }
}
