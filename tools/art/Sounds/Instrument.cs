/*
 * Turns a table of modes and a burst of noise into strikes on a Mix. Strike adds one sine for each
 * mode and then the noise, all from the same start, and Play calls it once for each note. An
 * instrument keeps no changing state, but each strike draws from the random numbers of the mix, so
 * the order of strikes affects the samples.
 */
namespace Vano.Art;

/// <summary>A struck thing: the modes that it rings in, relative to its pitch, and the noise of the blow.</summary>
internal sealed record Instrument(
    (double Ratio, double Decay, double Gain)[] Modes, double Attack, double BlowFrequency, double BlowDecay, double BlowGain)
{
    public static readonly Instrument Tile =
        new([(1, 0.007, 1), (1.47, 0.006, 0.8), (2.09, 0.004, 0.6), (2.9, 0.003, 0.35)], 0.0002, 4200, 0.003, 2.2);

    public static readonly Instrument Plank =
        new([(1, 0.02, 1), (1.63, 0.016, 0.9), (2.71, 0.012, 0.8), (3.9, 0.008, 0.55)], 0.0004, 1300, 0.008, 2);

    public static readonly Instrument Felt =
        new([(1, 0.024, 1), (1.72, 0.017, 0.8), (2.9, 0.011, 0.55), (4.6, 0.007, 0.3)], 0.002, 800, 0.014, 1.6);

    public static readonly Instrument Woodblock =
        new([(1, 0.022, 1), (1.58, 0.011, 0.4), (2.76, 0.007, 0.3)], 0.0003, 2600, 0.003, 1);

    public static readonly Instrument Marimba =
        new([(1, 0.17, 1), (2, 0.09, 0.12), (3.99, 0.05, 0.36), (9.2, 0.014, 0.12)], 0.0015, 1200, 0.005, 0.35);

    public static readonly Instrument Chime = new(
        [(1, 0.34, 1), (1.004, 0.3, 0.3), (2, 0.2, 0.35), (3.01, 0.11, 0.16), (5.4, 0.04, 0.1)], 0.001, 5000, 0.002, 0.2);

    public static readonly Instrument Coin =
        new([(1, 0.06, 1), (1.51, 0.05, 0.7), (2.32, 0.03, 0.5), (2.95, 0.02, 0.3)], 0.0002, 6500, 0.002, 1);

    public void Strike(Mix mix, double start, double pitch, double force = 1)
    {
        foreach (var (ratio, decay, gain) in Modes)
        {
            // Each mode draws its own factor between 0.8 and 1.2, so the balance between the modes
            // changes from strike to strike, and not just the loudness.
            mix.Ring(start, pitch * ratio, decay, force * gain * mix.Vary(0.2), Attack);
        }

        mix.Rustle(start, BlowFrequency, Attack, BlowDecay, force * BlowGain);
    }

    /// <summary>Strikes notes, numbered as in MIDI, one after another.</summary>
    public void Play(Mix mix, double start, double interval, double force, params int[] notes)
    {
        const int ConcertA = 69;
        for (int i = 0; i < notes.Length; i++)
        {
            // Twelve steps double the pitch: 69 gives 440 Hz, 72 about 523 and 81 gives 880. A
            // note rings on under those that follow.
            Strike(mix, start + i * interval, 440 * Math.Pow(2, (notes[i] - ConcertA) / 12.0), force);
        }
    }
}
