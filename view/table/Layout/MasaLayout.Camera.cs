namespace Vano.View;

internal sealed partial class MasaLayout
{
    private const float NearSeatZ = RackEdgeMargin - TableDepth / 2f;
    private const float RebuildTolerance = 0.0005f;
    private const float HeldHeight = 0.1f;
    private const float HeldFallbackDistance = 0.5f;

    private ScreenShape? lastScreen;
    private bool rebuild;

    private Vector3 Up => Root.Rotation.Rotate(Vector3.UnitY);

    public static float SideInset() => ZonaSigura.Side;

    /// <summary>The rectangle of the table's plane that a camera sees: x and z, in metres.</summary>
    public static Rect VisibleTable(Camera camera)
    {
        var (a, b) = (OnFelt(Vector2.Zero), OnFelt(camera.ScreenSize));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 OnFelt(Vector2 screen)
        {
            var ray = camera.ScreenToRay(screen);
            var hit = ray.At(ray.DistanceToPlane(Vector3.Zero, Vector3.UnitY) ?? 0f);
            return new Vector2(hit.X, hit.Z);
        }
    }

    /// <summary>Fits the camera to a changed screen; true when that rebuilt the table, and the tiles must be laid anew.</summary>
    public bool UpdateCamera(Camera? camera)
    {
        if (camera is null)
        {
            return false;
        }

        var screen = new ScreenShape(camera.Aspect, SideInset(), ZonaSigura.Bottom, ZonaSigura.Top);
        if (screen == lastScreen && !rebuild)
        {
            return false;
        }

        lastScreen = screen;
        var fit = new CameraFit(screen, NearSeatZ, HeaderZ);
        var rebuilt = Resize(fit);
        fit.Aim(camera, Root);

        // The view can change while the table keeps its size, and the picture has to cover exactly what is in view.
        TileVisuals.MoveFeltPicture(VisibleTable(camera));
        AlignMarkings();
        return rebuilt;
    }

    /// <summary>The pose of a tile carried under the pointer, above the table and facing the camera.</summary>
    public Pose HeldPose(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenToRay(screen);
        var distance = ray.DistanceToPlane(Root.Position + Up * HeldHeight, Up) ?? HeldFallbackDistance;
        return new Pose(ray.At(distance), camera.Rotation);
    }

    private bool Resize(CameraFit fit)
    {
        var change = MathF.Max(MathF.Abs(fit.MeldHalfWidth - MeldHalfWidth), MathF.Abs(fit.TableWidth - TableWidth));
        if (!rebuild && change <= RebuildTolerance)
        {
            return false;
        }

        (TableWidth, MeldHalfWidth, rebuild) = (fit.TableWidth, fit.MeldHalfWidth, false);
        Rebuild();
        return true;
    }
}
