namespace Vano.Platform;

/// <summary>A piece of the picture to repaint, and the row of the multisampled sheet on which its bottom is drawn.</summary>
internal readonly record struct SheetPiece(Rect Picture, float SheetBottom, int Sheet);

/// <summary>
/// Stacks the patches of a repaint on sheets of the multisampled surface, so that a few patches far apart take one pass, not
/// one for every band of rows that they reach. A piece keeps its columns and its rows' parity: the shader's slopes are taken
/// over squares of two by two pixels, and a piece moved otherwise would be shaded a little differently from the same pixels
/// in a whole picture. A patch taller than the sheet is cut into strips.
/// </summary>
internal sealed class SheetPacking
{
    private readonly List<Rect> strips = [];
    private readonly Comparison<Rect> tallestFirst = static (a, b) => b.Height.CompareTo(a.Height);

    /// <summary>The pieces, sheet by sheet; good until the next call.</summary>
    public List<SheetPiece> Pieces { get; } = [];

    public int Sheets { get; private set; }

    /// <param name="patches">Whole pixels.</param>
    /// <param name="rows">The sheet's height, even.</param>
    public void Pack(List<Rect> patches, float rows)
    {
        CutIntoStrips(patches, rows);
        Pieces.Clear();
        Sheets = 0;
        var first = 0;
        foreach (var strip in strips)
        {
            // On top of whatever lies below it in the same columns.
            var bottom = 0f;
            for (var i = first; i < Pieces.Count; i++)
            {
                if (Pieces[i].Picture.Left < strip.Right && strip.Left < Pieces[i].Picture.Right)
                {
                    bottom = MathF.Max(bottom, Pieces[i].SheetBottom + Pieces[i].Picture.Height);
                }
            }

            bottom = Even(bottom - Odd(strip.Bottom)) + Odd(strip.Bottom);
            if (bottom + strip.Height > rows)
            {
                (bottom, first) = (Odd(strip.Bottom), Pieces.Count);
                Sheets++;
            }

            Pieces.Add(new SheetPiece(strip, bottom, Sheets));
        }

        Sheets += strips.Count > 0 ? 1 : 0;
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
