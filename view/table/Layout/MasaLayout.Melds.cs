namespace Vano.View;

internal sealed partial class MasaLayout
{
    private const float MeldLineGap = 0.044f;
    private const int MeldRowsMarked = 5;
    private const float MeldRowsSpan = (MeldRowsMarked - 1) * MeldLineGap;
    private const float MeldTilePitch = 0.02706f;
    private const float MeldGap = 0.004f;
    private const float ColumnPadding = 0.006f;

    /// <summary>
    /// How much of a tile, at the least, the next one of a crowded meld leaves in view: the widest number ends at five sixths
    /// of the face, and the next tile, leaning on this one, reaches a little further left than its own place.
    /// </summary>
    private const float NumberShare = 0.86f;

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
        var parts = BreakIntoParts(sizes);
        var rows = parts.Length == 0 ? 0 : parts[^1].Row + 1;
        var rowGap = rows <= MeldRowsMarked ? MeldLineGap : MeldRowsSpan / (rows - 1);
        var rowLeans = RowLeans(parts, rows, rowGap);
        var firstX = ColumnCenterX(seat) - ColumnRoom / 2f + FlatWidth / 2f;

        var poses = new List<Pose>();
        foreach (var (size, row, offset) in parts)
        {
            var pitch = PitchOf(size);
            for (var tile = 0; tile < size; tile++)
            {
                var sideLean = tile == 0 ? 0f : Lean(pitch, FlatWidth);
                poses.Add(Shingled(firstX + offset + pitch * tile, MeldTopZ - rowGap * row, sideLean, rowLeans[row], FaceUp));
            }
        }

        return poses;
    }

    /// <summary>
    /// The melds' parts, in order. A meld goes to the next row when it does not fit in what is left of its row; one too long
    /// to read in a single row is cut into even parts, which begin a row each, like a line of text that wraps.
    /// </summary>
    private MeldPart[] BreakIntoParts(IReadOnlyList<int> sizes)
    {
        var count = 0;
        for (var meld = 0; meld < sizes.Count; meld++)
        {
            count += RowsOf(sizes[meld]);
        }

        var parts = new MeldPart[count];
        var (next, row, offset) = (0, 0, 0f);
        for (var meld = 0; meld < sizes.Count; meld++)
        {
            var rows = RowsOf(sizes[meld]);
            for (var part = 0; part < rows; part++)
            {
                // The first parts take the tiles that do not share out evenly.
                var size = sizes[meld] / rows + (part < sizes[meld] % rows ? 1 : 0);
                var width = MeldTilePitch * size;
                if (next > 0 && (rows > 1 || offset + width > ColumnRoom + RowSlack))
                {
                    (row, offset) = (row + 1, 0f);
                }

                parts[next++] = new MeldPart(size, row, offset);
                offset += width + MeldGap;
            }
        }

        return parts;
    }

    /// <summary>How many rows a meld takes: as few as leave every tile's number in view.</summary>
    private int RowsOf(int size)
    {
        var perRow = Math.Max(1, 1 + (int)((ColumnRoom - FlatWidth) / (NumberShare * FlatWidth)));
        return (size + perRow - 1) / perRow;
    }

    /// <summary>How far apart a part's tiles lie: as on a rack, unless they must crowd to fit in the column.</summary>
    private float PitchOf(int size) =>
        MeldTilePitch * size > ColumnRoom ? (ColumnRoom - FlatWidth) / (size - 1) : MeldTilePitch;

    /// <summary>
    /// How far each row leans on the one behind it. The tiles of a crowded part stand higher, so the row in front of them
    /// leans the more to clear them, and each row after it as much, or it would dip into the steeper row behind.
    /// </summary>
    private float[] RowLeans(MeldPart[] parts, int rows, float rowGap)
    {
        var raised = new float[rows];
        foreach (var (size, row, _) in parts)
        {
            raised[row] = MathF.Max(raised[row], FlatWidth * MathF.Sin(Lean(PitchOf(size), FlatWidth)));
        }

        var leans = new float[rows];
        for (var row = 1; row < rows; row++)
        {
            leans[row] = MathF.Max(leans[row - 1], Lean(rowGap, TileVisuals.Height, ShingleRise + raised[row - 1]));
        }

        return leans;
    }

    /// <summary>A stretch of a meld that lies in one row: the whole meld, or a part of one too long to read in one row.</summary>
    private readonly record struct MeldPart(int Size, int Row, float Offset);
}
