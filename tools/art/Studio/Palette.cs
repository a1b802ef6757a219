namespace Vano.Art;

/// <summary>The house colours, written as SVG takes them: a warm evening card table in navy and gold.</summary>
internal static class Palette
{
    public const string Outline = "#2B1A10";
    public const string NavyLight = "#1E2646";
    public const string NavyDark = "#0C0E1C";
    public const string GoldLight = "#FFDB7A";
    public const string Gold = "#F2C24F";
    public const string GoldDark = "#CE700A";
    public const string Silver = "#CCD4DE";
    public const string Bronze = "#D18A52";
    public const string Ivory = "#F6F1E4";
    public const string Felt = "#217347";
    public const string Red = "#D42B2B";
    public const string Blue = "#2961C7";
    public const string Yellow = "#E6990F";
    public const string Black = "#212126";

    /// <summary>The colour a share of the way from one colour to another.</summary>
    public static string Mix(string from, string to, double share)
    {
        SKColor a = SKColor.Parse(from), b = SKColor.Parse(to);
        int Channel(byte start, byte end) => (int)Math.Round(start + (end - start) * share);
        return $"#{Channel(a.Red, b.Red):X2}{Channel(a.Green, b.Green):X2}{Channel(a.Blue, b.Blue):X2}";
    }

    public static string Lighter(string color, double share) => Mix(color, "#FFFFFF", share);

    public static string Darker(string color, double share) => Mix(color, "#000000", share);
}
