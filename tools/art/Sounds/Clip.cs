/*
 * Packs samples into the bytes of a WAV file, and draws the same samples as a line for the contact
 * sheet. Neither rescales them, so they are expected between -1 and 1, as Mix.Finish leaves them
 * for a peak of up to 1. The header states the rate of Mix, so the samples must be made at that
 * rate.
 */
namespace Vano.Art;

/// <summary>A sound resource, stored as a 16-bit mono WAV file and previewed as its waveform.</summary>
internal sealed record Clip(string Path, double[] Samples) : IAsset
{
    private const short BytesPerSample = 2;
    private const int PreviewWidth = 600;
    private const int PreviewHeight = 240;

    public string Extension => ".wav";

    public SKImage Preview => Picture.Draw(PreviewWidth, PreviewHeight, canvas =>
    {
        canvas.Clear(SKColor.Parse(Palette.NavyDark));
        using var ink = new SKPaint { Color = SKColor.Parse(Palette.Gold), IsAntialias = true };
        SKPoint At(double sample, int i) =>
            new((float)i * PreviewWidth / Samples.Length, (float)(1 - sample) * PreviewHeight / 2);
        canvas.DrawPoints(SKPointMode.Polygon, [.. Samples.Select(At)], ink);
    });

    public byte[] Encode()
    {
        // The first size counts what follows it: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data chunk's header, then the samples.
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Pcm = 1, Channels = 1;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + Samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Mix.SampleRate);
        writer.Write(Mix.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(Samples.Length * BytesPerSample);
        foreach (double sample in Samples)
        {
            // Half scale, 0.5, becomes 16384; a sample beyond 1 would not fit in 16 bits.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }

        return file.ToArray();
    }
}
