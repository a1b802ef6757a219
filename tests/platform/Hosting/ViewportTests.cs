/*
 * Checks how Viewport.Fit letterboxes a window and maps points both ways.
 */
namespace Vano.Platform.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// 1280 by 1024 is cut to 1.6 to 1 and 3840 by 1080 to 2.4 to 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1200, 1920, 1200)]
    [InlineData(3440, 1440, 3440, 1440)]
    [InlineData(1280, 1024, 1280, 800)]
    [InlineData(3840, 1080, 2592, 1080)]
    public void Only_extreme_shapes_are_letterboxed(int windowWidth, int windowHeight, int width, int height)
    {
        var viewport = Viewport.Fit(windowWidth, windowHeight);
        var topLeft = new Vector2(windowWidth - width, windowHeight - height) / 2f;

        Assert.Equal((width, height), (viewport.Width, viewport.Height));
        // Screen heights count upwards, so the top left corner is (0, height).
        Assert.Equal(new Vector2(0f, height), viewport.ToScreen(topLeft));
        Assert.Equal(topLeft, viewport.ToWindow(new Vector2(0f, height)));
    }
}
