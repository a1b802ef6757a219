namespace Vano.View;

internal sealed partial class MasaLayout
{
    private const float MeldLineGap = 0.044f;
    private const int MeldRowsMarked = 5;
    private const float MeldRowsSpan = (MeldRowsMarked - 1) * MeldLineGap;
    private const float MeldTilePitch = 0.02706f;
    private const float MeldGap = 0.004f;
    private const float ColumnPadding = 0.006f;

    /// <summary>A meld may stick out of its row by this much before it is moved to the next.</summary>
    private const float RowSlack = 0.0005f;

    private const float HeaderAboveMelds = 0.03f;
    private const float BottomBelowMelds = 0.199f;

    public float ColumnWidth => 2f * MeldHalfWidth / Players;

    private float ColumnRoom => ColumnWidth - 2f * ColumnPadding;

    private float HeaderZ => MeldTopZ + HeaderAboveMelds;

    /// <summary>For each seat, the poses and scales of all its melds' tiles, given how many tiles each meld has.</summary>
    public List<List<Pose>> MeldColumns(IEnumerable<IReadOnlyList<int>> sizesPerPlayer, out List<List<float>> scales)
    {
        var columns = sizesPerPlayer.Select((sizes, seat) => MeldColumn(seat, sizes)).ToList();
        scales = columns.ConvertAll(poses => poses.ConvertAll(_ => 1f));
        return columns;
    }

    public Vector3 ColumnHeader(int player) => ColumnHeaderEdge(player, 0f);

    /// <summary>An end of the line above a seat's column: side -1 is the left one, +1 the right.</summary>
    public Vector3 ColumnHeaderEdge(int player, float side) =>
        Root.ToWorld(new Vector3(ColumnCenterX(player) + side * (ColumnWidth - MarkingGap) / 2f, 0f, HeaderZ));

    public Vector3 ColumnsBottom(float side) => Root.ToWorld(new Vector3(side * MeldHalfWidth, 0f, MeldTopZ - BottomBelowMelds));

    private float ColumnCenterX(int seat) => (seat + 0.5f) * ColumnWidth - MeldHalfWidth;

    private List<Pose> MeldColumn(int seat, IReadOnlyList<int> sizes)
    {
        var places = BreakIntoRows(sizes);
        var rows = places.Count == 0 ? 0 : places[^1].Row + 1;
        var rowGap = rows <= MeldRowsMarked ? MeldLineGap : MeldRowsSpan / (rows - 1);
        var firstX = ColumnCenterX(seat) - ColumnRoom / 2f + FlatWidth / 2f;

        var poses = new List<Pose>();
        foreach (var (size, (row, offset)) in sizes.Zip(places))
        {
            var pitch = MeldTilePitch * size > ColumnRoom ? (ColumnRoom - FlatWidth) / (size - 1) : MeldTilePitch;
            var rowLean = row == 0 ? 0f : Lean(rowGap, TileVisuals.Height);
            for (var tile = 0; tile < size; tile++)
            {
                var sideLean = tile == 0 ? 0f : Lean(pitch, FlatWidth);
                poses.Add(Shingled(firstX + offset + pitch * tile, MeldTopZ - rowGap * row, sideLean, rowLean, FaceUp));
            }
        }

        return poses;
    }

    /// <summary>Each meld's row, and how far from the row's left end it starts.</summary>
    private List<(int Row, float Offset)> BreakIntoRows(IReadOnlyList<int> sizes)
    {
        var places = new List<(int Row, float Offset)>();
        var (row, offset) = (0, 0f);
        foreach (var width in sizes.Select(size => MeldTilePitch * size))
        {
            if (places.Count > 0 && offset + width > ColumnRoom + RowSlack)
            {
                (row, offset) = (row + 1, 0f);
            }

            places.Add((row, offset));
            offset += width + MeldGap;
        }

        return places;
    }
}
