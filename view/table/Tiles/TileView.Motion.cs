namespace Vano.View;

internal sealed partial class TileView
{
    /// <summary>A tile on the felt is narrowed by this much along the table's x, so that more of them fit in a row.</summary>
    public const float FlatSqueeze = 0.892f;

    private const float ShortestGlide = 0.16f;
    private const float LongestGlide = 0.5f;
    private const float SecondsPerMetre = 0.55f;
    private const float ArcFromDistance = 0.08f;
    private const float ArcPerMetre = 0.2f;
    private const float HighestArc = 0.05f;

    // How far a tile's axes may lean and still count as lying flat, facing the player, or lying straight.
    private const float FlatFrom = 0.8f;
    private const float FacingFrom = 0.5f;
    private const float StraightFrom = 0.7f;

    private Placement from;
    private Placement now;
    private Placement to;
    private float elapsed;
    private float duration;
    private float arc;
    private bool moving;
    private bool backUntilHalfway;

    /// <summary>The scale of the tiles on the player's own rack, and of a held one.</summary>
    public static float RackScale { get; set; } = 1f;

    /// <summary>The view sits under the pointer, until the next <see cref="MoveTo"/>.</summary>
    public bool Held { get; private set; }

    /// <summary>Where the view rests, or is heading.</summary>
    public Vector3 Target => to.Pose.Position;

    public void SnapTo(Pose pose, float scale = 1f)
    {
        ShowFaceIfTurning();
        moving = false;
        to = PlacementAt(pose, scale);
        Apply(to);
    }

    /// <summary>Glides to a pose. Asking again for the same one changes nothing, so a whole layout can be issued anew.</summary>
    public void MoveTo(Pose pose, float scale = 1f)
    {
        var target = PlacementAt(pose, scale);
        if (!Held && target.Matches(to))
        {
            return;
        }

        (from, to) = (now with { Pose = Pose }, target);
        var distance = Vector3.Distance(from.Pose.Position, Target);
        duration = MathF.Min(ShortestGlide + SecondsPerMetre * distance, LongestGlide);
        arc = distance > ArcFromDistance ? MathF.Min(ArcPerMetre * distance, HighestArc) : 0f;
        elapsed = 0f;
        Held = false;
        moving = true;
    }

    public void Hold(Pose pose)
    {
        moving = false;
        Held = true;
        Apply(new Placement(pose, RackScale, Vector2.One));
    }

    protected override void Update(float deltaTime)
    {
        if (!moving)
        {
            return;
        }

        elapsed += deltaTime;
        var progress = Maths.Clamp01(elapsed / duration);
        moving = progress < 1f;
        if (progress >= 0.5f)
        {
            ShowFaceIfTurning();
        }
        Apply(moving ? Placement.Between(from, to, Maths.SmoothStep(progress), MathF.Sin(MathF.PI * progress) * arc) : to);
    }

    private void ShowFaceIfTurning()
    {
        if (backUntilHalfway)
        {
            (Mesh, Material) = OwnLook;
            backUntilHalfway = false;
        }
    }

    /// <summary>
    /// Works out a glide once, with nothing shown. Its arithmetic takes in the framework's vector code, which the runtime will not
    /// take from the game's compiled code, and would compile in the frame that shows the first deal. Any thread may call it.
    /// </summary>
    internal static void ReadyGlides()
    {
        var rest = PlacementAt(new Pose(Vector3.Zero, Quaternion.Identity), 1f);
        _ = Placement.Between(rest, rest, 0.5f, 0f).Matches(rest);
    }

    private static Placement PlacementAt(Pose pose, float scale) =>
        new(pose, BaseFor(pose.Rotation) * scale, SqueezeFor(pose.Rotation));

    private static float BaseFor(Quaternion rotation)
    {
        var back = rotation.Rotate(Vector3.UnitZ);
        return MathF.Abs(back.Y) < FlatFrom && back.Z > FacingFrom ? RackScale : 1f;
    }

    private static Vector2 SqueezeFor(Quaternion rotation)
    {
        if (MathF.Abs(rotation.Rotate(Vector3.UnitZ).Y) < FlatFrom)
        {
            return Vector2.One;
        }

        return MathF.Abs(rotation.Rotate(Vector3.UnitX).X) >= StraightFrom ? new(FlatSqueeze, 1f) : new(1f, FlatSqueeze);
    }

    private void Apply(Placement placement)
    {
        now = placement;
        Pose = placement.Pose;
        LocalScale = new Vector3(placement.Squeeze, 1f) * placement.Scale;
    }

    private readonly record struct Placement(Pose Pose, float Scale, Vector2 Squeeze)
    {
        private const float SamePlace = 0.0001f;
        private const float SameTurn = 0.999999f;
        private const float SameScale = 0.001f;

        public static Placement Between(Placement from, Placement to, float share, float lift) => new(
            new Pose(
                Vector3.Lerp(from.Pose.Position, to.Pose.Position, share) + Vector3.UnitY * lift,
                Quaternion.Slerp(from.Pose.Rotation, to.Pose.Rotation, share)),
            float.Lerp(from.Scale, to.Scale, share),
            Vector2.Lerp(from.Squeeze, to.Squeeze, share));

        public bool Matches(Placement other) =>
            Vector3.Distance(Pose.Position, other.Pose.Position) < SamePlace
            && MathF.Abs(Quaternion.Dot(Pose.Rotation, other.Pose.Rotation)) > SameTurn
            && MathF.Abs(Scale - other.Scale) < SameScale;
    }
}
