/*
 * Draws the month as a row of numbered squares with the milestone steps under it. The squares and
 * the steps are built once in the constructor; Show then hides, moves and colours the squares for
 * the month in the given CalendarInfo, and passes the same info on to each step. A claim goes
 * straight from a step to onClaim.
 */
namespace Vano.View;

/// <summary>The month calendar inside the daily-bonus window: a square for each day, over the four milestones.</summary>
internal sealed class CalendarStrip
{
    private const int LongestMonth = 31;
    private const float DayPitch = 33f;
    private const float DayY = -38f;

    private readonly VanoText title;
    private readonly (RoundedShape Square, VanoText Number)[] days;
    private readonly CalendarStep[] steps;

    public CalendarStrip(RectNode panel, Action<int> onClaim)
    {
        var root = PlaceFromTop(NewRect("Calendarul lunii", panel), 362f, 160f, 40f);
        title = Place(Label(root, "Titlu", FontBold, 19, TextAlign.Center, TextDim), Anchor.Top, Vector2.Zero, new(1000f, 28f));
        days = [.. Enumerable.Range(1, LongestMonth).Select(day => BuildDay(root, day))];
        steps = [.. Enumerable.Range(0, Economy.CalendarDays.Length).Select(index => new CalendarStep(root, index, onClaim))];
    }

    public void Show(CalendarInfo info)
    {
        // One day has a wording of its own: 1 gives "o zi", while 0 and 5 give "0 zile" and "5
        // zile".
        var count = info.Count == 1 ? "o zi" : $"{info.Count} zile";
        title.Text = $"CALENDARUL LUNII   ·   {info.Month}:   {InGold(count)} cu bonusul luat";
        foreach (var (index, (square, number)) in days.Index())
        {
            square.Node.Active = index < info.Days;
            if (square.Node.Active)
            {
                // Centres the days that the month has: with 30 of them the first square stands at
                // (0 - 14.5) * 33 = -478.5, with 31 at -495.
                square.Node.Position = new((index - (info.Days - 1) / 2f) * DayPitch, DayY);
                (square.Color, number.Color) = DayColors(info, index + 1);
            }
        }

        foreach (var step in steps)
        {
            step.Show(info);
        }
    }

    private static (RoundedShape Square, VanoText Number) BuildDay(RectNode root, int day)
    {
        var square = Place(Shape(root, $"Ziua {day}", White, 7f), Anchor.Top, new(0f, DayY), new(29f));
        return (square, Stretch(Label(square.Node, "Numar", FontBold, 14, TextAlign.Center, TextDim, Digits(day))));
    }

    /// <summary>
    /// A day with the bonus taken is gold whether past or today, as that arm comes first; the rest
    /// go by the sign of the comparison. The day must lie within the month, since DayTaken has one
    /// entry for each of its days.
    /// </summary>
    private static (Color Square, Color Number) DayColors(CalendarInfo info, int day) => day.CompareTo(info.Today) switch
    {
        _ when info.DayTaken[day - 1] => (Gold, GoldInk),
        0 => (GoldBright.WithAlpha(0.3f), TextMain),
        < 0 => (White.WithAlpha(0.04f), TextMain.WithAlpha(0.3f)),
        _ => (White.WithAlpha(0.1f), TextMain.WithAlpha(0.6f)),
    };
}
