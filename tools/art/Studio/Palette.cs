namespace Vano.Art;

/// <summary>The house colours, written as SVG takes them: a warm evening card table in navy and gold.</summary>
internal static class Palette
{
    public const string Outline = "#2B1A10";
    public const string NavyLight = "#1E2646";
    public const string NavyDark = "#0C0E1C";
    public const string GoldLight = "#FFDB7A";
    public const string Gold = "#F2C24F";
    public const string Ivory = "#F6F1E4";

    /// <summary>The colour a share of the way from one colour to another.</summary>
    public static SKColor Mix(SKColor from, SKColor to, double share)
    {
        byte Channel(byte start, byte end) => (byte)Math.Round(start + (end - start) * Math.Clamp(share, 0, 1));
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    public static string Lighter(string color, double share) => Hex(Mix(SKColor.Parse(color), SKColors.White, share));

    public static string Darker(string color, double share) => Hex(Mix(SKColor.Parse(color), SKColors.Black, share));

    private static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
}
