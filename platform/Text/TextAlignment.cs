namespace Vano.Platform;

/// <summary>An alignment in numbers.</summary>
internal static class TextAlignment
{
    private const int PerRow = 3;

    public static bool IsCentered(this TextAlign align) => (int)align % PerRow == 1;

    /// <summary>The shares of a rect's spare room that lie to the left of the text, and above it.</summary>
    public static Vector2 Shares(this TextAlign align)
    {
        var (row, column) = Math.DivRem((int)align, PerRow);
        return new Vector2(column, row) / 2f;
    }
}
