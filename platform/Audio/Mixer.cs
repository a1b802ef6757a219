namespace Vano.Platform;

/// <summary>Adds voices up into one channel. Without a sound device nobody asks it to, and the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    // Replaced, never changed, so that the sound device's thread can walk it without a lock.
    private volatile Voice[] voices = [];

    /// <summary>A voice was given a sound, whether or not anything can be heard.</summary>
    public event Action<Playback>? Played;

    public Voice AddVoice()
    {
        var voice = new Voice(this);
        voices = [.. voices, voice];
        return voice;
    }

    /// <summary>Fills the buffer with the next samples. Called on the sound device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(output);
        }
        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1f, 1f);
        }
    }

    internal void Announce(Playback playback) => Played?.Invoke(playback);
}
