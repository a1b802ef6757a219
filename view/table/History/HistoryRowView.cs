/*
 * Builds a background, a label and one text cell for each possible seat just once, at a height
 * fixed by the row's index; Fill can then be called repeatedly to change the texts, colours and
 * column widths.
 */
namespace Vano.View;

/// <summary>One line of the round history: a label, and a column for each seat.</summary>
internal sealed class HistoryRowView
{
    public const float HistoryRowHeight = 46f;
    public const float HistoryPitch = 50f;

    private const float SeatsLeft = 150f;
    private const float SeatsWidth = 764f;

    private readonly VanoText label;
    private readonly VanoText[] cells;

    public HistoryRowView(RectNode parent, int index, Color color, Font seatFont)
    {
        Root = PlaceFromTop(NewRect("Runda " + (index + 1), parent), index * HistoryPitch + 4f, HistoryRowHeight, 48f);
        Stretch(Shape(Root, "Fundal", color, 12f));
        label = FitOneLine(Label(Root, "Runda", FontBold, 23, TextAlign.MiddleLeft, TextDim), 15, 23);
        Place(label, Anchor.Left, new(20f, 0f), new(120f, HistoryRowHeight));
        cells = [.. Enumerable.Range(1, TableSeats.Most).Select(BuildCell)];

        VanoText BuildCell(int column) =>
            FitOneLine(Literal(Label(Root, "Jucator " + column, seatFont, 23, TextAlign.Center, TextMain)), 15, 23);
    }

    public RectNode Root { get; }

    /// <param name="cellOf">Gives a seat's text and colour.</param>
    public void Fill(string rowLabel, int seats, Func<int, (string Text, Color Color)> cellOf)
    {
        label.Text = rowLabel;
        // The seats share the width evenly: four get 191 each, of which the text may use 183. The
        // floor of 1 keeps the divisor above zero.
        var width = SeatsWidth / Math.Max(seats, 1);
        foreach (var (seat, cell) in cells.Index())
        {
            // Cells past the seat count are hidden and never reach cellOf, so a caller may index
            // by seat up to that count.
            cell.Node.Active = seat < seats;
            if (cell.Node.Active)
            {
                Place(cell, Anchor.Left, new(SeatsLeft + width * seat, 0f), new(width - 8f, HistoryRowHeight));
                (cell.Text, cell.Color) = cellOf(seat);
            }
        }
    }
}
