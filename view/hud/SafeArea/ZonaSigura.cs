namespace Vano.View;

/// <summary>ZonaSigura (safe area): the edges of the screen that a notch may hide, as fractions of it.</summary>
internal static class ZonaSigura
{
    private const float WidestSide = 0.12f;
    private const float TallestEdge = 0.08f;

    private static Border? test;

    /// <summary>Both sides take the larger inset, so that the layout stays centred.</summary>
    public static float Side => Math.Clamp(MathF.Max(Raw.Left, Raw.Right), 0f, WidestSide);

    public static float Bottom => Math.Clamp(Raw.Bottom, 0f, TallestEdge);

    public static float Top => Math.Clamp(Raw.Top, 0f, TallestEdge);

    public static bool Testing => test is not null;

    private static Border Raw => test ?? Fractions(AppHost.Current.Device.SafeInsets, AppHost.Current.ScreenSize);

    /// <summary>Pretends that the screen has these insets, to look at the layout.</summary>
    public static void Test(float left, float right, float bottom, float top) =>
        test = new Border(MathF.Max(left, 0f), MathF.Max(bottom, 0f), MathF.Max(right, 0f), MathF.Max(top, 0f));

    public static void TestOff() => test = null;

    private static Border Fractions(Border pixels, Vector2 screen) => screen is { X: > 0f, Y: > 0f }
        ? new(pixels.Left / screen.X, pixels.Bottom / screen.Y, pixels.Right / screen.X, pixels.Top / screen.Y)
        : default;
}
