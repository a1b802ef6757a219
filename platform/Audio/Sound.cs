namespace Vano.Platform;

/// <summary>A sound held in memory: one channel of samples from -1 to 1.</summary>
public sealed class Sound(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<float> Samples => samples;
}
