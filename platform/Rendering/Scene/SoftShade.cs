namespace Vano.Platform;

/// <summary>
/// Works out the blots that things leave on the <see cref="ShadeMap"/>: a shadow on the ground that softens with height, the
/// dusk close round whatever stands there, and the same round a piece that leans on furniture. Lengths are in metres.
/// </summary>
internal sealed class SoftShade
{
    /// <summary>Shade has no fine detail, so its map is this high in any window.</summary>
    private const float MapHeight = 432f;

    private const float GroundLevel = 0.001f;
    private const float LargestPiece = 0.15f;
    private const float LeastBlur = 0.003f;
    private const float WidestBlur = 0.016f;
    private const float ShadowBlurPerHeight = 0.25f;
    private const float ContactBlurPerHeight = 0.5f;
    private const float ContactGrowth = 0.3f;

    /// <summary>What is lifted this high no longer keeps the room's light from the ground.</summary>
    private const float ContactHeight = 0.025f;

    /// <summary>A piece leans when its face looks up less than this.</summary>
    private const float LeansBelow = 0.8f;
    private const float LeaningBlur = 0.0055f;

    private static readonly Vector3 ShadowChannel = Vector3.UnitX;
    private static readonly Vector3 ContactChannel = Vector3.UnitY;
    private static readonly Vector3 LeaningChannel = Vector3.UnitZ;

    private readonly Matrix4x4 alongSun;
    private readonly Matrix4x4 straightDown;
    private readonly Matrix4x4 asSeen;
    private readonly float texelsPerMetre;

    public SoftShade(Projection screen, Vector3 sunDirection)
    {
        MapSize = new Vector2(MathF.Ceiling(MapHeight * screen.Size.X / screen.Size.Y), MapHeight);
        var middle = new Vector3(MapSize / 2f, 0f);
        asSeen = screen.WorldToClip * Matrix4x4.CreateScale(middle) * Matrix4x4.CreateTranslation(middle);
        alongSun = OntoGround(sunDirection) * asSeen;
        straightDown = OntoGround(-Vector3.UnitY) * asSeen;
        texelsPerMetre = new Vector3(asSeen.M11, asSeen.M21, asSeen.M31).Length();
    }

    public Vector2 MapSize { get; }

    public static Footing FootingOf(in DrawItem item) =>
        item.Bounds.Max.Y < GroundLevel ? Footing.Ground
        : item.Bounds.Size.Length() > LargestPiece ? Footing.Furniture
        : Footing.Piece;

    public void AddBlots(in DrawItem item, List<Blot> blots)
    {
        var footing = FootingOf(item);
        if (!item.CastsShadow || footing == Footing.Ground)
        {
            return;
        }

        var (box, bounds) = (item.Mesh.Bounds, item.Bounds);
        blots.Add(Blot.Of(box, item.World * alongSun, Blur(bounds.Center.Y * ShadowBlurPerHeight), 0f, ShadowChannel));

        var closeness = 1f - MathF.Max(bounds.Min.Y, 0f) / ContactHeight;
        if (closeness > 0f)
        {
            var blur = Blur(bounds.Max.Y * ContactBlurPerHeight);
            var darkness = ContactChannel * closeness * closeness;
            blots.Add(Blot.Of(box, item.World * straightDown, blur, blur * ContactGrowth, darkness));
        }

        if (footing == Footing.Piece && MathF.Abs(Vector3.Normalize(item.World.Z.AsVector3()).Y) < LeansBelow)
        {
            var blur = LeaningBlur * texelsPerMetre;
            blots.Add(Blot.Of(box, item.World * asSeen, blur, blur * ContactGrowth, LeaningChannel));
        }
    }

    private static Matrix4x4 OntoGround(Vector3 direction) =>
        Matrix4x4.Identity with { M21 = -direction.X / direction.Y, M22 = 0f, M23 = -direction.Z / direction.Y };

    private float Blur(float spread) => MathF.Min(LeastBlur + MathF.Max(spread, 0f), WidestBlur) * texelsPerMetre;
}
