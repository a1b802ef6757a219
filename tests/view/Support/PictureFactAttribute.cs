using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>A test that looks at the game's picture. It is skipped, with the reason, where there is no OpenGL.</summary>
public sealed class PictureFactAttribute : FactAttribute
{
    private static readonly string? Obstacle = FindObstacle();

    public PictureFactAttribute() => Skip = Obstacle;

    public static bool CanDraw => Obstacle is null;

    private static string? FindObstacle()
    {
        try
        {
            GlSurface.OpenOffscreen().Dispose();
            return null;
        }
        catch (PlatformException exception)
        {
            return exception.Message;
        }
    }
}
