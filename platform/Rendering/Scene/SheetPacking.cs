namespace Vano.Platform;

/// <summary>A piece of the picture to repaint, and the corner of the multisampled sheet on which its bottom left is drawn.</summary>
internal readonly record struct SheetPiece(Rect Picture, Vector2 SheetCorner, int Sheet);

/// <summary>
/// Lays the patches of a repaint side by side on sheets of the multisampled surface, in shelves, so that a few patches take one
/// pass, not one for every band of rows or columns that they reach. A piece keeps the parity of its columns and rows: the
/// shader's slopes are taken over squares of two by two pixels, and a piece moved otherwise would be shaded a little
/// differently from the same pixels in a whole picture. A patch taller than the sheet is cut into strips.
/// </summary>
internal sealed class SheetPacking
{
    /// <summary>Software OpenGL's smoothed edges may reach a pixel past the scissor, so pieces keep this far apart.</summary>
    private const float Gap = 2f;

    private readonly List<Rect> strips = [];
    private readonly Comparison<Rect> tallestFirst = static (a, b) => b.Height.CompareTo(a.Height);

    /// <summary>The pieces, sheet by sheet; good until the next call.</summary>
    public List<SheetPiece> Pieces { get; } = [];

    public int Sheets { get; private set; }

    /// <param name="patches">Whole pixels, none wider than the sheet.</param>
    /// <param name="sheet">The sheet's size in pixels, its height even.</param>
    public void Pack(List<Rect> patches, Vector2 sheet)
    {
        CutIntoStrips(patches, sheet.Y);
        Pieces.Clear();
        Sheets = 0;
        // The shelf being filled: its bottom row, its height so far and the column after its last piece.
        var (shelfBottom, shelfHeight, end) = (0f, 0f, 0f);
        foreach (var strip in strips)
        {
            var (left, bottom) = (Odd(strip.Left), Odd(strip.Bottom));
            if (Even(end) + left + strip.Width > sheet.X)
            {
                (shelfBottom, shelfHeight, end) = (shelfBottom + Even(shelfHeight) + Gap, 0f, 0f);
            }

            if (Sheets == 0 || shelfBottom + bottom + strip.Height > sheet.Y)
            {
                (shelfBottom, shelfHeight, end) = (0f, 0f, 0f);
                Sheets++;
            }

            var corner = new Vector2(Even(end) + left, shelfBottom + bottom);
            Pieces.Add(new SheetPiece(strip, corner, Sheets - 1));
            (shelfHeight, end) = (MathF.Max(shelfHeight, bottom + strip.Height), corner.X + strip.Width + Gap);
        }
    }

    private static float Even(float pixels) => 2f * MathF.Ceiling(pixels / 2f);

    private static float Odd(float row) => row - 2f * MathF.Floor(row / 2f);

    private void CutIntoStrips(List<Rect> patches, float rows)
    {
        strips.Clear();
        foreach (var patch in patches)
        {
            // One row short of the sheet, as a strip that begins on an odd row begins on the sheet's second.
            for (var bottom = patch.Bottom; bottom < patch.Top; bottom += rows - Odd(bottom))
            {
                strips.Add(patch with { Y = bottom, Height = MathF.Min(rows - Odd(bottom), patch.Top - bottom) });
            }
        }

        strips.Sort(tallestFirst);
    }
}
