namespace Vano.Platform;

/// <summary>The part of the window that shows the game, in pixels: all of it from 16:10 to 21:9, else a letterbox.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight, int Width, int Height)
{
    private const double NarrowestAspect = 16.0 / 10.0;

    // Screens that are sold as 21:9 reach 43:18 and 12:5, and should show no bars.
    private const double WidestAspect = 12.0 / 5.0;

    public int Left => (WindowWidth - Width) / 2;

    public int Bottom => (WindowHeight - Height) / 2;

    internal static Viewport Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Min(windowWidth, (int)Math.Round(windowHeight * WidestAspect));
        var height = Math.Min(windowHeight, (int)Math.Round(windowWidth / NarrowestAspect));
        return new Viewport(windowWidth, windowHeight, width, height);
    }

    /// <summary>Window pixels count from the top left, screen points from the picture's bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, WindowHeight - pixel.Y - Bottom);

    public Vector2 ToWindow(Vector2 point) => new(point.X + Left, WindowHeight - point.Y - Bottom);
}
