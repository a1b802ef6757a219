namespace Vano.View;

/// <summary>How the results write their numbers, and where their columns stand.</summary>
internal static class EndFigures
{
    public const float EndRowHeight = 60f;

    /// <summary>The place and the name come before the columns of numbers.</summary>
    public const int FirstNumberColumn = 2;

    public const float NameLeft = 132f;

    public static readonly float[] EndColumnRight = [620f, 760f, 900f, 1030f, 1156f];

    /// <summary>A value on its way to <paramref name="target"/>, whose sign it wears from the start.</summary>
    public static string Signed(int value, int target) => (target > 0 ? "+" : target < 0 ? "−" : "") + Digits(Math.Abs(value));

    public static string Number(int value) => (value < 0 ? "−" : "") + Digits(Math.Abs(value));

    public static VanoText PlaceEndCell(VanoText cell, int column)
    {
        var (x, width) = column switch
        {
            0 => (14f, 70f),
            1 => (NameLeft, 330f),
            _ => (EndColumnRight[column - FirstNumberColumn], 140f),
        };
        Place(cell, Anchor.Left, new(x, 0f), new(width, EndRowHeight));
        cell.Node.Pivot = column < FirstNumberColumn ? Anchor.Left : Anchor.Right;
        cell.Align = column < FirstNumberColumn ? TextAlign.MiddleLeft : TextAlign.MiddleRight;
        cell.Wrap = false;
        return cell;
    }
}
