/*
 * Plays a sound by stepping a fractional position through its samples. Play sets the sound and its
 * start, then announces it; AddTo, which Mixer.Mix calls on the sound device's thread, adds the
 * next stretch to what the buffer holds. Both take the gate, so a sound is never read at another's
 * position.
 */
namespace Vano.Platform;

/// <summary>Plays one sound at a time: a new one cuts the last one off.</summary>
public sealed class Voice
{
    private readonly Mixer mixer;
    private readonly Lock gate = new();
    private Playback? playback;

    /// <summary>In the sound's samples; negative while the delay lasts.</summary>
    private double position;

    internal Voice(Mixer mixer) => this.mixer = mixer;

    public void Play(Sound sound, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        var next = new Playback(sound, Maths.Clamp01(volume), pitch, delay);
        lock (gate)
        {
            playback = next;
            // Pitch cancels out of the wait: at 48000 Hz, pitch 2 and delay 0.5, it starts at
            // -48000 and steps by 2, reaching zero after 24000 outputs, half a second.
            position = -Math.Max(0f, delay) * sound.SampleRate * pitch;
        }
        // Outside the lock, so that a slow handler does not hold up the mixing.
        mixer.Announce(next);
    }

    internal void AddTo(Span<float> output)
    {
        lock (gate)
        {
            if (playback is not var (sound, volume, pitch, _))
            {
                return;
            }
            var samples = sound.Samples;
            var step = (double)pitch * sound.SampleRate / Mixer.SampleRate;
            for (var i = 0; i < output.Length && position < samples.Length; i++, position += step)
            {
                output[i] += volume * SampleAt(samples, position);
            }
        }
    }

    private static float SampleAt(ReadOnlySpan<short> samples, double position)
    {
        if (position < 0)
        {
            return 0f;
        }
        var index = (int)position;
        var following = index + 1 < samples.Length ? Sound.Level(samples[index + 1]) : 0f;
        return float.Lerp(Sound.Level(samples[index]), following, (float)(position - index));
    }
}
