/*
 * Lays out eight figure plates, two charts and a note once, in the constructor, and refills them
 * from a StatsInfo at each Show. Show writes the figures by index, passes the two histories to the
 * charts and opens the window last, when its content is in place.
 */
namespace Vano.View;

/// <summary>The player's record: eight figures, the rating's history and the last rounds.</summary>
internal sealed class StatsScreen : PanelScreen
{
    private const int Columns = 4;
    private const int Rows = 2;

    /// <summary>The share of rounds won and the best round stand in this column.</summary>
    private const int GoldColumn = 1;

    private readonly (VanoText Value, VanoText Caption)[] figures;
    private readonly RatingChart rating;
    private readonly RoundsChart rounds;
    private readonly VanoText note;

    public StatsScreen(RectNode canvas) : base(canvas, "Statistici", new(0f, 16f), new(1100f, 742f))
    {
        AddTitle("Statisticile mele", 42, top: 30f, side: 60f);
        figures = new (VanoText, VanoText)[Columns * Rows];
        for (var i = 0; i < figures.Length; i++)
        {
            figures[i] = BuildFigure(i);
        }
        rating = new RatingChart(Panel);
        rounds = new RoundsChart(Panel);
        note = FitOneLine(Label(Panel, "Nota", FontRegular, 17, TextAlign.Center, TextDim), 13, 17);
        Span(note, Anchor.BottomLeft, Anchor.BottomRight, new(60f, 44f), new(-60f, 74f));
        CloseX(Panel, Hide);
    }

    public void Show(StatsInfo info)
    {
        for (var i = 0; i < figures.Length; i++)
        {
            var (value, caption) = figures[i];
            // Missing or short arrays are allowed: a figure without an entry gets a null text
            // instead of an exception.
            value.Text = info.Values?.ElementAtOrDefault(i);
            caption.Text = info.Labels?.ElementAtOrDefault(i);
        }

        note.Text = info.Note;
        // A null history is passed on as an empty one, which makes the chart show its explanation.
        rating.DrawRating(info.Rating ?? [], info.RatingLine);
        rounds.DrawRounds(info.Rounds ?? []);
        Open();
    }

    private (VanoText Value, VanoText Caption) BuildFigure(int i)
    {
        // Figures fill row by row, so their order in StatsInfo decides their place: index 5 gives
        // row 1, column 1, and a plate at 52 + 252 = 304 across and 104 + 104 = 208 down.
        var (row, column) = Math.DivRem(i, Columns);
        var plate = Shape(Panel, $"Placuta {i}", White.WithAlpha(0.06f), 16f).Node;
        Place(plate, Anchor.TopLeft, new(52f + column * 252f, -104f - row * 104f), new(240f, 92f));
        var value = Label(plate, "Cifra", FontBold, 32, TextAlign.Center, column == GoldColumn ? GoldBright : TextMain);
        // A caption may take a second line rather than shrink below the floor.
        var caption = Label(plate, "Text", FontRegular, TypeFloor, TextAlign.Center, TextDim);
        caption.LineSpacing = 0.9f;
        return (FitOneLine(PlaceFromTop(value, 6f, 40f, 8f), 20, 32), FitOneLine(PlaceFromTop(caption, 46f, 42f, 8f), TypeFloor, TypeFloor));
    }
}
