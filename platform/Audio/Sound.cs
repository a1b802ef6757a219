namespace Vano.Platform;

/// <summary>
/// A sound held in memory: one channel of samples as its file gives them, 16 bits each, which is half the room that levels
/// as floats would take.
/// </summary>
public sealed class Sound(string name, short[] samples, int sampleRate)
{
    /// <summary>The sample that stands for a level of 1; the levels run from -1 to just under 1.</summary>
    public const float FullScale = 32768f;

    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>The level of a sample, from -1 to 1.</summary>
    public static float Level(short sample) => sample / FullScale;
}
