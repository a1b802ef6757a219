/*
 * Draws one day of the streak as a card with a caption, a coin and an amount. The constructor
 * places the card by its number, and Show compares that number with today's to choose one of three
 * looks, then applies the look's colours in one assignment. BonusScreen shows all the cells with
 * the same values, so the row stays consistent.
 */
namespace Vano.View;

/// <summary>One of the seven days of the daily bonus's streak.</summary>
internal sealed class BonusCell
{
    private const float Pitch = 146f;
    private const float Radius = 18f;

    private static readonly Look TodayLook = new(Gold, White.WithAlpha(0f), GoldInk, GoldInk);
    private static readonly Look LaterLook = new(White.WithAlpha(0.05f), White.WithAlpha(0.14f), TextDim, TextMain);
    private static readonly Look TakenLook =
        new(Gold.WithAlpha(0.13f), Gold.WithAlpha(0.45f), Gold, TextMain.WithAlpha(0.55f), CoinAlpha: 0.45f);

    private readonly int number;
    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly VanoText day;
    private readonly ImageGraphic coin;
    private readonly VanoText amount;

    /// <param name="number">The day of the streak, from 1.</param>
    public BonusCell(RectNode panel, int number)
    {
        this.number = number;
        // Centres the row on the panel. With seven days the middle is 4, so day 1 sits at −3 × 146
        // = −438, day 4 at 0 and day 7 at 438.
        var x = (number - (Economy.DailyBonus.Length + 1) / 2f) * Pitch;
        var root = Place(NewRect($"Ziua {number}", panel), Anchor.Top, new(x, -152f), new(134f, 190f));
        back = Stretch(Shape(root, "Fundal", White, Radius));
        outline = Stretch(Shape(root, "Contur", Hairline, Radius, stroke: 2f));
        day = Place(Label(root, "Zi", FontBold, 19, TextAlign.Center, TextDim), Anchor.Top, new(0f, -14f), new(130f, 28f));
        coin = Icon(root, CoinSprite, 64f, White);
        coin.Node.Position = new(0f, 6f);
        amount = Label(root, "Suma", FontBold, 28, TextAlign.Center, TextMain);
        Place(amount, Anchor.Bottom, new(0f, 14f), new(130f, 38f));
    }

    /// <param name="today">The day that the streak has reached.</param>
    /// <param name="claimed">Today's bonus is taken.</param>
    public void Show(int today, bool claimed, int[] amounts)
    {
        // With today at 3, days 1 and 2 are taken and days 4 to 7 come later; day 3 itself is
        // today's until claimed, then taken.
        var (caption, look) = number.CompareTo(today) switch
        {
            > 0 => ($"ZIUA {number}", LaterLook),
            0 when !claimed => ("AZI", TodayLook),
            _ => ("LUAT", TakenLook),
        };
        day.Text = caption;
        // A day with no entry in amounts gets an empty text instead of an index out of range.
        amount.Text = number <= amounts.Length ? $"+{amounts[number - 1]}" : "";
        (back.Color, outline.Color, day.Color, amount.Color, coin.Alpha) = look;
    }

    /// <summary>
    /// Show deconstructs it by position, so the order of these parameters must match the assignment
    /// there.
    /// </summary>
    private readonly record struct Look(Color Back, Color Outline, Color Day, Color Amount, float CoinAlpha = 1f);
}
