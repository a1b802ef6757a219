/*
 * Plays sounds of a few samples through a Mixer and compares the levels that it writes into a
 * buffer.
 */
namespace Vano.Platform.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    /// <summary>
    /// At pitch 2 every other sample is read: 0.5, 0.25, -0.25 gives 0.5, -0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1f, 0, new[] { 0.25f, 0.125f, -0.125f, 0f, 0f })]
    [InlineData(1, 1f, 2f, 0, new[] { 0.5f, -0.25f, 0f, 0f, 0f })]
    [InlineData(1, 1f, 2f, 2, new[] { 0f, 0f, 0.5f, -0.25f, 0f })]      // pitch does not shorten the delay
    [InlineData(2, 1f, 1f, 0, new[] { 0.5f, 0.375f, 0.25f, 0f, -0.25f })] // a sound of half the rate is stretched
    public void A_voice_applies_volume_pitch_and_delay(int slower, float volume, float pitch, int delay, float[] expected)
    {
        var sound = SoundOf(Mixer.SampleRate / slower, 0.5f, 0.25f, -0.25f);

        // A delay of 0 comes out slightly negative here and must still start at once.
        mixer.AddVoice().Play(sound, volume, pitch, (delay - 0.001f) / Mixer.SampleRate);

        // Two calls share the five samples, so a voice must keep its place between them.
        Assert.Equal(expected, [.. Mix(2), .. Mix(3)], (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void Voices_add_up_to_full_scale_and_a_new_sound_cuts_the_last_one_off()
    {
        var sound = SoundOf(Mixer.SampleRate, 0.75f, 0.25f);
        var reused = mixer.AddVoice();
        reused.Play(sound);
        mixer.AddVoice().Play(sound);
        // 0.75 twice makes 1.5, which is held at 1.
        Assert.Equal([1f], Mix(1));

        reused.Play(SoundOf(Mixer.SampleRate, -0.5f));
        // The new -0.5 meets the other voice's second sample, 0.25; after that both have ended.
        Assert.Equal([-0.25f, 0f], Mix(2));
    }

    private static Sound SoundOf(int sampleRate, params float[] levels) =>
        new("s", [.. levels.Select(level => (short)(level * Sound.FullScale))], sampleRate);

    private float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
