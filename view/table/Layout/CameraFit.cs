namespace Vano.View;

/// <summary>How the camera frames the table: the stretch in play exactly fills the room between the HUD's two bars.</summary>
internal readonly struct CameraFit
{
    private const float PitchDegrees = 58f;
    private const float Distance = 1f;
    private const float NarrowestAspect = 0.5f;
    private const float NarrowestView = 0.86f;
    private const float PlayAreaMargin = 0.014f;

    /// <summary>How much wider than the view the table is, which keeps the side racks out of the picture.</summary>
    private const float TableBeyondView = 0.34f;

    // The HUD's canvas and its bars, in canvas units.
    private const float CanvasHeight = 1080f;
    private const float CanvasAspect = 16f / 9f;
    private const float BottomBar = 88f;
    private const float TopBar = 100f;

    private static readonly float Foreshortening = MathF.Sin(float.DegreesToRadians(PitchDegrees));
    private static readonly Color Background = new(0.07f, 0.06f, 0.05f);

    private readonly float viewHeight;
    private readonly float targetZ;

    /// <summary>Frames the table from one line across it to another.</summary>
    public CameraFit(ScreenShape screen, float nearZ, float farZ)
    {
        var aspect = MathF.Max(screen.Aspect, NarrowestAspect);
        var canvasHeight = CanvasHeight * MathF.Sqrt(CanvasAspect / aspect);
        var bottomBand = screen.BottomInset + BottomBar / canvasHeight;
        var topBand = screen.TopInset + TopBar / canvasHeight;
        viewHeight = MathF.Max((farZ - nearZ) * Foreshortening / (1f - bottomBand - topBand), NarrowestView / aspect);
        targetZ = nearZ + viewHeight * (0.5f - bottomBand) / Foreshortening;

        var viewWidth = aspect * viewHeight;
        var safeHalfWidth = (0.5f - screen.SideInset) * viewWidth;
        MeldHalfWidth = Math.Clamp(safeHalfWidth - PlayAreaMargin, MasaLayout.BaseHalfWidth, MasaLayout.MaxHalfWidth);
        TableWidth = MathF.Max(viewWidth + TableBeyondView, MasaLayout.BaseTableWidth);
    }

    public float MeldHalfWidth { get; }

    public float TableWidth { get; }

    public void Aim(Camera camera, SceneNode table)
    {
        camera.HalfHeight = viewHeight / 2f;
        camera.Rotation = table.Rotation * Rotations.Euler(PitchDegrees, 0f, 0f);
        camera.Position = table.ToWorld(new Vector3(0f, 0f, targetZ)) - camera.Forward * Distance;
        camera.Background = Background;
    }
}
