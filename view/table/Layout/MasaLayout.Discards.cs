namespace Vano.View;

internal sealed partial class MasaLayout
{
    private const float StripMargin = 0.012f;
    private const float DiscardGap = 0.0006f;

    /// <summary>How far beyond the play area's ends a drop still counts as a discard.</summary>
    private const float StripOverhang = 0.01f;

    /// <summary>How high a leaning tile's edge must rise to clear the tile under it.</summary>
    private const float ShingleRise = 0.0056f;
    private const float SteepestShingle = 0.9f;

    private static readonly Quaternion Sideways = Rotations.Euler(0f, 90f, 0f) * FaceUp;

    /// <summary>A place in a discard row of so many tiles. The first lies sideways, and always face up.</summary>
    public Pose DiscardSlot(int index, int count, bool faceDown)
    {
        var left = StripMargin - MeldHalfWidth;
        if (index == 0)
        {
            return OnTable(new Vector3(left + FlatSide / 2f, FlatY, DiscardRowZ), Sideways);
        }

        var secondX = left + FlatSide + DiscardGap + FlatWidth / 2f;
        var lastX = -left - FlatWidth / 2f;
        var pitch = MathF.Min(FlatWidth + DiscardGap, (lastX - secondX) / Math.Max(count - 2, 1));
        var sideLean = index == 1 ? 0f : Lean(pitch, FlatWidth);
        return Shingled(secondX + pitch * (index - 1), DiscardRowZ, sideLean, rowLean: 0f, Flat(!faceDown));
    }

    /// <summary>Whether a screen point lies over the strip, which reaches half way to the zones on either side.</summary>
    public bool IsOverDiscardStrip(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenToRay(screen);
        if (ray.DistanceToPlane(Root.Position, Up) is not { } distance)
        {
            return false;
        }

        var hit = Root.ToLocal(ray.At(distance));
        return MathF.Abs(hit.X) <= MeldHalfWidth + StripOverhang
            && hit.Z >= (StockZ + StripZ) / 2f
            && hit.Z <= (StripZ + MeldTopZ - MeldRowsSpan) / 2f;
    }

    /// <summary>
    /// The angle, in radians, at which a tile rests on a neighbour that is nearer than its own size: where it lies on the
    /// neighbour's edge, it stands <paramref name="rise"/> high.
    /// </summary>
    private static float Lean(float pitch, float size, float rise = ShingleRise) =>
        pitch < size ? MathF.Asin(MathF.Min(rise / pitch, SteepestShingle)) : 0f;

    /// <summary>A flat tile raised like a shingle: on its right edge by one angle, on its near edge by the other.</summary>
    private Pose Shingled(float x, float z, float sideLean, float rowLean, Quaternion flat)
    {
        var half = new Vector3(FlatWidth, TileVisuals.Depth, TileVisuals.Height) / 2f;
        var (sideSin, sideCos) = MathF.SinCos(sideLean);
        var (rowSin, rowCos) = MathF.SinCos(rowLean);
        var position = new Vector3(
            x + half.X * (1f - sideCos) + half.Y * sideSin,
            Clearance + half.X * sideSin + half.Y * sideCos * rowCos + half.Z * rowSin,
            z - half.Z * (1f - rowCos) - half.Y * rowSin);
        return OnTable(position, Rotations.Euler(-float.RadiansToDegrees(rowLean), 0f, -float.RadiansToDegrees(sideLean)) * flat);
    }
}
