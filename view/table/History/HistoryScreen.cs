/*
 * Lists the rounds in a panel with a fixed head row above a scrolling list and a fixed total row
 * below, all made of HistoryRowView so that their columns line up. The constructor builds the
 * frame once; each Show then refills the rows, fits panel and list to the number of rounds,
 * scrolls, and opens last. Round rows come from a pool that builds them by index.
 */
using static Vano.View.HistoryRowView;

namespace Vano.View;

/// <summary>Every round played at this table, between the seats' names and their totals.</summary>
internal sealed class HistoryScreen : PanelScreen
{
    private const float HistoryWidth = 1040f;
    private const float HistoryViewTop = 150f;
    private const float HistoryViewBottom = 104f;
    private const int MostRowsInView = 8;
    private const string NoEntry = "–";

    private readonly HistoryRowView historyHead;
    private readonly ScrollView historyScroll;
    private readonly HistoryRowView historyTotal;
    private readonly ViewPool<HistoryRowView> historyRows;

    public HistoryScreen(RectNode canvas) : base(canvas, "Istoric", new(0f, 16f), new(HistoryWidth, PanelHeight(1)))
    {
        AddTitle("Istoricul rundelor", 42, top: 30f, side: 60f);
        var head = PlaceFromTop(NewRect("Cap", Panel), 98f, HistoryRowHeight, 0f);
        historyHead = new HistoryRowView(head, 0, Color.Clear, FontRegular);

        historyScroll = MakeScrollView(Stretch(NewRect("Lista", Panel), 0f, HistoryViewBottom, 0f, HistoryViewTop));
        MakeScrollbar(Panel, historyScroll, HistoryViewTop, HistoryViewBottom);
        historyRows = new(BuildHistoryRow, row => row.Root);

        var foot = Span(NewRect("Total", Panel), Anchor.BottomLeft, Anchor.BottomRight, new(0f, 44f), new(0f, 90f));
        historyTotal = new HistoryRowView(foot, 0, Gold.WithAlpha(0.12f), FontBold);
        Stretch(Shape(historyTotal.Root, "Contur", Gold.WithAlpha(0.55f), 12f, stroke: 2f));
        CloseX(Panel, Hide);
    }

    /// <param name="me">The seat whose column is gold.</param>
    public void Show(string[] names, IReadOnlyList<int[]> rounds, int[] totals, int me)
    {
        // A row has only TableSeats.Most cells, so further names are dropped. The lambdas below
        // index names unchecked, relying on this limit.
        var seats = Math.Min(names.Length, TableSeats.Most);
        historyHead.Fill("RUNDA", seats, seat => (names[seat], ColorOf(seat)));
        FillRounds(rounds, seats);
        historyTotal.Fill("TOTAL", seats, seat => (seat < totals.Length ? Points(totals[seat]) : NoEntry, ColorOf(seat)));
        ScrollToLatest(rounds.Count);
        Open();

        Color ColorOf(int seat) => seat == me ? Gold : TextMain;
    }

    /// <summary>
    /// Rows start 4 down, so three of them end at 150 in a list 158 high.
    /// </summary>
    private static float ListHeight(int rows) => rows * HistoryPitch + 8f;

    /// <summary>
    /// No rounds still leave space for one row, 312 in all; past eight the panel stays at 662 and
    /// the list scrolls instead.
    /// </summary>
    private static float PanelHeight(int rounds) =>
        HistoryViewTop + ListHeight(Math.Clamp(rounds, 1, MostRowsInView)) + HistoryViewBottom;

    /// <summary>
    /// A round with fewer entries than seats shows a dim dash, which keeps a missing score apart
    /// from a real zero.
    /// </summary>
    private static (string Text, Color Color) RoundCell(int[] round, int seat) =>
        seat < round.Length ? (SignedPoints(round[seat]), GainColor(round[seat])) : (NoEntry, TextDim);

    private void FillRounds(IReadOnlyList<int[]> rounds, int seats)
    {
        historyRows.ShowFirst(rounds.Count);
        foreach (var (i, round) in rounds.Index())
        {
            historyRows[i].Fill(Digits(i + 1), seats, seat => RoundCell(round, seat));
        }
    }

    /// <summary>
    /// The index settles the row's position and stripe for good, so Fill changes only its contents.
    /// </summary>
    private HistoryRowView BuildHistoryRow(int index) =>
        new(historyScroll.Content, index, White.WithAlpha(int.IsEvenInteger(index) ? 0.06f : 0.03f), FontRegular);

    private void ScrollToLatest(int rounds)
    {
        Panel.Size = new(HistoryWidth, PanelHeight(rounds));
        historyScroll.Content.Size = new(0f, ListHeight(rounds));
        historyScroll.Scrollable = rounds > MostRowsInView;
        historyScroll.Stop();
        historyScroll.ScrollTo(1f);
    }
}
