/*
 * Shows the streak with either the claim button or, once claimed, the extras. A refill runs Show,
 * then SetCalendar, then SetExtras: Show decides whether the claim button is active, and the other
 * two read that through Offered to set the panel's height. The calendar strip and the extras row
 * are built at first use and then kept.
 */
namespace Vano.View;

/// <summary>The daily-bonus window: the week's streak, the month's calendar, and today's claim or the extras after it.</summary>
internal sealed class BonusScreen : PanelScreen
{
    private const float Width = 1120f;
    private const float OfferedHeight = 668f;
    private const float ClaimedHeight = 566f;

    private readonly Action<int> onCalendarClaim;
    private readonly Action onDouble;
    private readonly Action onChips;
    private readonly VanoText subtitle;
    private readonly BonusCell[] cells;
    private readonly ButtonView claimButton;
    private CalendarStrip? calendar;
    private BonusExtrasRow? extrasRow;
    /// <summary>
    /// The claim still to run, set by Show and cleared by Accept, so a second click does nothing.
    /// </summary>
    private Action? claim;

    public BonusScreen(RectNode canvas, Action<int> onCalendarClaim, Action onDouble, Action onChips)
        : base(canvas, "Bonus zilnic", new(0f, 30f), new(Width, 500f))
    {
        this.onCalendarClaim = onCalendarClaim;
        this.onDouble = onDouble;
        this.onChips = onChips;
        FadeSeconds = 0.22f;

        AddTitle("Bonus zilnic", 44, top: 32f, side: 40f);
        subtitle = PlaceFromTop(Label(Panel, "Subtitlu", FontRegular, 23, TextAlign.Center, TextDim), 92f, 32f, 110f);
        FitOneLine(subtitle, 16, 23);
        cells = [.. Enumerable.Range(1, Economy.DailyBonus.Length).Select(number => new BonusCell(Panel, number))];
        claimButton = StylePrimary(MakeButton(Panel, "Ia bonusul", 28, Accept));
        Place(claimButton, Anchor.Bottom, new(0f, 36f), new(400f, 72f));
        CloseX(Panel, Hide);
    }

    /// <summary>
    /// The claim button's own active state serves as the flag, so it is right only after Show has
    /// run.
    /// </summary>
    private bool Offered => claimButton.Rect.Active;

    public void Show(int day, int[] amounts, Action? onClaim, bool claimed)
    {
        claim = onClaim;
        foreach (var cell in cells)
        {
            cell.Show(day, claimed, amounts);
        }

        subtitle.Text = Subtitle(day, claimed);
        claimButton.Rect.Active = !claimed;
        // A day outside the array gives +0 instead of failing.
        claimButton.Label.Text = $"Ia bonusul   +{amounts.ElementAtOrDefault(day - 1)}";

        // Filled anew while open, the window stays where it is rather than fading in again.
        if (!IsOpen)
        {
            Open();
        }
    }

    /// <summary>Runs the claim, once for each time that the window was shown.</summary>
    public void Accept()
    {
        // Cleared before it runs, because the claim may show this window again with a new action;
        // clearing afterwards would wipe that one out.
        var taken = claim;
        claim = null;
        taken?.Invoke();
    }

    public void SetCalendar(CalendarInfo info)
    {
        calendar ??= new CalendarStrip(Panel, onCalendarClaim);
        calendar.Show(info);
        // Sets the height from scratch, 668 with the claim button or 566 without, which also
        // removes any height that the extras added before.
        Panel.Size = new(Width, Offered ? OfferedHeight : ClaimedHeight);
    }

    /// <summary>Comes after <see cref="SetCalendar"/>, as it makes the window taller still.</summary>
    public void SetExtras(BonusExtras extras)
    {
        // The height is left alone here, since SetCalendar has already set the one without extras.
        if (Offered || extras.Mode == AdMode.Hidden)
        {
            extrasRow?.Root.Active = false;
            return;
        }

        extrasRow ??= new BonusExtrasRow(Panel, onDouble, onChips);
        extrasRow.Show(extras);
        // The height becomes 566 + 122 = 688.
        Panel.Size = new(Width, ClaimedHeight + BonusExtrasRow.BonusExtraHeight);
    }

    /// <summary>
    /// Once claimed, the first arm wins whatever the day is; the last one is left for an unclaimed
    /// first day.
    /// </summary>
    private static string Subtitle(int day, bool claimed) => (claimed, day) switch
    {
        (true, _) => "L-ai luat pe cel de azi. Revino mâine pentru ziua următoare.",
        (_, > 1) => $"Ziua {day} la rând. Nu sări nicio zi, altfel seria pornește de la capăt.",
        _ => "Intră în fiecare zi: bonusul crește până în ziua a șaptea.",
    };
}
