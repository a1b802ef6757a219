namespace Vano.Platform;

/// <summary>The three weights of Inter, which the build embeds from their package.</summary>
public static class Fonts
{
    private static readonly Lazy<Font> RegularFont = new(() => Load("Inter-Regular.ttf"));
    private static readonly Lazy<Font> SemiBoldFont = new(() => Load("Inter-SemiBold.ttf"));
    private static readonly Lazy<Font> BoldFont = new(() => Load("Inter-Bold.ttf"));

    public static Font Regular => RegularFont.Value;

    public static Font SemiBold => SemiBoldFont.Value;

    public static Font Bold => BoldFont.Value;

    private static Font Load(string fileName) => new(FontPackage.Read(fileName));
}
