namespace Vano.Art;

/// <summary>A stretch of mono sound that voices are added to. Times are in seconds and frequencies in hertz.</summary>
internal sealed class Mix(double seconds, int seed)
{
    public const int SampleRate = 44100;

    private const double FadeIn = 0.0006;
    private const double FadeOutShare = 0.2;

    private readonly double[] samples = new double[(int)(seconds * SampleRate)];
    private readonly Random random = new(seed);

    /// <summary>A factor near one, which sets the takes of a sound apart.</summary>
    public double Vary(double spread) => 1 + spread * (2 * random.NextDouble() - 1);

    /// <summary>One mode of a struck body: a sine that dies away with the given time constant.</summary>
    public void Ring(double start, double frequency, double decay, double gain, double attack = 0.0003) =>
        Add(start, t => gain * Math.Sin(Math.Tau * frequency * t) * Envelope(t, attack, decay));

    /// <summary>Noise in a wide band about a frequency: a contact when it is short, a rub when it is long.</summary>
    public void Rustle(double start, double frequency, double attack, double decay, double gain)
    {
        double pull = 1 - Math.Exp(-Math.Tau * frequency / SampleRate);
        double level = gain / Math.Sqrt(pull);
        double once = 0, twice = 0, floor = 0;
        Add(start, t =>
        {
            once += pull * (2 * random.NextDouble() - 1 - once);
            twice += pull * (once - twice);
            floor += pull / 2 * (twice - floor);
            return level * (twice - floor) * Envelope(t, attack, decay);
        });
    }

    /// <summary>Sets the sound in a small furnished room.</summary>
    public void Reverberate(double wetness)
    {
        const double Feedback = 0.62, Brightness = 0.4;
        double[] dry = [.. samples];
        foreach (int delay in (int[])[1031, 1327, 1613, 1949, 2311])
        {
            double[] echo = new double[dry.Length];
            double dulled = 0;
            for (int i = delay; i < dry.Length; i++)
            {
                dulled += Brightness * (dry[i - delay] + Feedback * echo[i - delay] - dulled);
                echo[i] = dulled;
                samples[i] += wetness * dulled;
            }
        }
    }

    /// <summary>The samples, faded to silence at both ends and scaled to the given peak.</summary>
    public double[] Finish(double peak)
    {
        static double Ramp(double share) => (1 - Math.Cos(Math.PI * Math.Min(1, share))) / 2;
        int last = samples.Length - 1;
        double Fade(int i) => Ramp(i / (FadeIn * SampleRate)) * Ramp((last - i) / (FadeOutShare * last));
        double[] faded = [.. samples.Select((sample, i) => sample * Fade(i))];
        double scale = peak / faded.Max(Math.Abs);
        return [.. faded.Select(sample => sample * scale)];
    }

    private static double Envelope(double t, double attack, double decay) => (1 - Math.Exp(-t / attack)) * Math.Exp(-t / decay);

    private void Add(double start, Func<double, double> voice)
    {
        int first = (int)(start * SampleRate);
        for (int i = first; i < samples.Length; i++)
        {
            samples[i] += voice((double)(i - first) / SampleRate);
        }
    }
}
