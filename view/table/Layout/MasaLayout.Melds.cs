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

    /// <summary>For each seat, the poses of all its melds' tiles, given how many tiles each meld has.</summary>
    public List<List<Pose>> MeldColumns(IEnumerable<IReadOnlyList<int>> sizesPerPlayer)
    {
        var columns = new List<List<Pose>>();
        foreach (var sizes in sizesPerPlayer)
        {
            columns.Add(MeldColumn(columns.Count, sizes));
        }

        return columns;
    }

    public Vector3 ColumnHeader(int player) => ColumnHeaderEdge(player, 0f);

    /// <summary>An end of the line above a seat's column: side -1 is the left one, +1 the right.</summary>
    public Vector3 ColumnHeaderEdge(int player, float side) =>
        Root.ToWorld(new Vector3(ColumnCenterX(player) + side * (ColumnWidth - MarkingGap) / 2f, 0f, HeaderZ));

    public Vector3 ColumnsBottom(float side) => Root.ToWorld(new Vector3(side * MeldHalfWidth, 0f, MeldTopZ - BottomBelowMelds));

    private float ColumnCenterX(int seat) => (seat + 0.5f) * ColumnWidth - MeldHalfWidth;

    // Loops over arrays rather than queries over the sizes: the runtime would compile the framework's generic code over them
    // afresh in the frame of the first deal.
    private List<Pose> MeldColumn(int seat, IReadOnlyList<int> sizes)
    {
        var (rowOf, offsetOf) = BreakIntoRows(sizes);
        var rows = sizes.Count == 0 ? 0 : rowOf[^1] + 1;
        var rowGap = rows <= MeldRowsMarked ? MeldLineGap : MeldRowsSpan / (rows - 1);
        var firstX = ColumnCenterX(seat) - ColumnRoom / 2f + FlatWidth / 2f;

        var poses = new List<Pose>();
        for (var meld = 0; meld < sizes.Count; meld++)
        {
            var (size, row, offset) = (sizes[meld], rowOf[meld], offsetOf[meld]);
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
    private (int[] Rows, float[] Offsets) BreakIntoRows(IReadOnlyList<int> sizes)
    {
        var (rows, offsets) = (new int[sizes.Count], new float[sizes.Count]);
        var (row, offset) = (0, 0f);
        for (var meld = 0; meld < sizes.Count; meld++)
        {
            var width = MeldTilePitch * sizes[meld];
            if (meld > 0 && offset + width > ColumnRoom + RowSlack)
            {
                (row, offset) = (row + 1, 0f);
            }

            (rows[meld], offsets[meld]) = (row, offset);
            offset += width + MeldGap;
        }

        return (rows, offsets);
    }
}
