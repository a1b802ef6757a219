/*
 * Draws round scores as bars on both sides of a zero line, with the best and worst score written
 * in the corners. DrawRounds finds both extremes, scales every score by the larger magnitude and
 * lets DrawBar place one pooled bar per slot, from the left. With no rounds, the explanation takes
 * the place of the bars and the extremes.
 */
namespace Vano.View;

/// <summary>The points of the last rounds, as bars above and below a zero line.</summary>
internal sealed class RoundsChart : StatsChart
{
    private const int Slots = PlayerProfile.LastRoundsSize;
    private const float Gap = 4f;
    private const float SmallestBar = 4f;

    private readonly RectNode area;
    private readonly VanoText best;
    private readonly VanoText worst;
    private readonly RectNode empty;
    private readonly ViewPool<RoundedShape> bars;

    public RoundsChart(RectNode panel) : base(panel, "Runde", 664f, 384f, "ULTIMELE RUNDE")
    {
        area = Stretch(NewRect("Bare", Root), 22f, 52f, 22f, 76f);
        Span(Shape(area, "Zero", White.WithAlpha(0.28f), 1f), Anchor.Left, Anchor.Right, new(0f, -1f), new(0f, 1f));
        bars = new(_ => Shape(area, "Runda", White, 3f), bar => bar.Node);
        best = Extreme("Cea mai buna", Online, Anchor.TopLeft, -44f);
        worst = Extreme("Cea mai slaba", Danger, Anchor.BottomLeft, 20f);
        empty = EmptyText("Aici apar punctele\nultimelor tale runde.", side: 30f);
    }

    public void DrawRounds(int[] rounds)
    {
        empty.Active = rounds.Length == 0;
        area.Active = best.Node.Active = worst.Node.Active = !empty.Active;
        if (empty.Active)
        {
            return;
        }

        var (most, least) = (rounds[0], rounds[0]);
        foreach (var points in rounds)
        {
            (most, least) = (Math.Max(most, points), Math.Min(least, points));
        }
        (best.Text, worst.Text) = (SignedPoints(most), SignedPoints(least));
        // Gains and losses share one scale, so their bars can be compared. The floor of 1 prevents
        // a division by zero when every score is 0.
        var largest = MathF.Max(Math.Max(Math.Abs(most), Math.Abs(least)), 1f);
        var count = Math.Min(rounds.Length, Slots);
        bars.ShowFirst(count);
        for (var i = 0; i < count; i++)
        {
            DrawBar(i, rounds[i] / largest);
        }
    }

    /// <param name="share">Of the longest bar, from -1 to 1.</param>
    private void DrawBar(int i, float share)
    {
        // Width is divided by Slots and not by the rounds present, so a short history keeps its
        // bar width and leaves room on the right.
        var slot = area.Width / Slots;
        // In an area 200 high, a share of 0.5 gives (100 - 4) * 0.5 = 48; a share of 0 still gets
        // SmallestBar and so stays visible.
        var size = Vector2.Max(new(slot - Gap, (area.Height / 2f - Gap) * MathF.Abs(share)), new(SmallestBar));
        var hangs = share < 0f;
        // The offset of 1 starts the bar at the edge of the zero line, which is 2 thick; the pivot
        // then makes a loss grow downwards.
        var bar = Place(bars[i].Node, Anchor.Left, new(slot * i + Gap / 2f, hangs ? -1f : 1f), size);
        bar.Pivot = hangs ? Anchor.TopLeft : Anchor.BottomLeft;
        bars[i].Color = GainColor(share);
    }

    private VanoText Extreme(string name, Color color, Vector2 anchor, float y) =>
        Place(Label(Root, name, FontBold, 17, TextAlign.MiddleLeft, color), anchor, new(22f, y), new(200f, 24f));
}
