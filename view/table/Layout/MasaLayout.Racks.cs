namespace Vano.View;

internal sealed partial class MasaLayout
{
    public const int SlotsPerRow = 18;
    public const int Rows = 2;

    private const float SlotPitch = 0.0306f;
    private const float RackEdgeMargin = 0.05f;
    private const float MaxRackLength = 0.84f;
    private const float RackEndMargin = 0.0492f;
    private const float RackReach = 0.125f;
    private const float MaxRackScale = 1.3f;

    /// <summary>On a crowded rack each tile stands this much in front of the one that it overlaps.</summary>
    private const float OverlapStep = 0.00015f;

    /// <summary>From a panel's foot to the centre of a tile that leans on it.</summary>
    private static readonly Vector3 TileOnPanel = new(0f, 0.0212f, -0.0028f);

    private readonly SceneNode myRack;
    private int mySlots;
    private float myPitch;

    /// <summary>The scale of the player's own rack, from 1 to 1.3.</summary>
    public float MyScale { get; private set; }

    /// <summary>The table's side for each seat: 0 near, 1 right, 2 far, 3 left. Play goes round clockwise.</summary>
    private ReadOnlySpan<int> SeatSlots => Players switch
    {
        2 => [0, 2],
        3 => [0, 3, 1],
        _ => [0, 3, 2, 1],
    };

    /// <summary>The pose of a tile standing on a seat's rack; row 0 is the upper one.</summary>
    public Pose RackSlot(int player, int row, int slot)
    {
        var (slots, scale, pitch) = player == 0 ? (mySlots, MyScale, myPitch) : (SlotsPerRow, 1f, SlotPitch);
        var foot = row == 0 ? RackBuilder.UpperRowFoot : RackBuilder.LowerRowFoot;
        var along = Vector3.UnitX * ((slot - (slots - 1) / 2f) * pitch);
        var forward = Vector3.UnitZ * (pitch < TileVisuals.Width ? slot * OverlapStep : 0f);
        var position = (foot + along) * scale + RackBuilder.Tilt.Rotate(TileOnPanel * scale - forward);
        return new Pose(Seats[player].ToWorld(position), Seats[player].Rotation * RackBuilder.Tilt);
    }

    /// <summary>Lengthens the own rack for more slots; once it can grow no longer, its tiles overlap.</summary>
    public void SetMyRackSlots(int slots)
    {
        mySlots = Math.Max(slots, SlotsPerRow);
        var length = MathF.Min(MaxRackLength / MyScale, SlotPitch * mySlots + RackEndMargin);
        myPitch = MathF.Min(SlotPitch, (length - RackEndMargin) / mySlots);
        myRack.LocalScale = new Vector3(length / RackBuilder.RackLength, 1f, 1f) * MyScale;
    }

    /// <summary>Scales the own rack. The zones follow at the next <see cref="UpdateCamera"/>.</summary>
    public void SetMyScale(float scale)
    {
        scale = Math.Clamp(scale, 1f, MaxRackScale);
        if (scale != MyScale)
        {
            MyScale = scale;
            SetMyRackSlots(mySlots);
            rebuild = true;
        }
    }

    /// <summary>Gives every seat its rack, and returns the player's own.</summary>
    private SceneNode BuildRacks() => Seats.Select(new RackBuilder().BuildRack).ToList()[0];

    private void PlaceSeats()
    {
        for (var seat = 0; seat < Players; seat++)
        {
            var side = SeatSlots[seat];
            var turn = Rotations.Euler(0f, -90f * side, 0f);
            Seats[seat].LocalRotation = turn;
            Seats[seat].LocalPosition = turn.Rotate(new Vector3(0f, 0f, RackEdgeMargin - EdgeDistance(side)));
        }
    }
}
