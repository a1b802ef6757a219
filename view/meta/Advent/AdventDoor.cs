/*
 * Draws one door of a grid eight wide and restyles it each time the calendar is shown. Show picks
 * the state from AdventInfo, testing for an opened door first, then today's, then a missed one.
 * Each state sets picture, number, outline and bottom line anew, since the same door may pass from
 * closed to opened.
 */
namespace Vano.View;

/// <summary>One door of the advent calendar: opened, today's, missed or still to come.</summary>
internal sealed class AdventDoor
{
    private const int Columns = 8;
    private const int SaintNicholas = 6;

    private readonly int day;
    private readonly string paint;
    private readonly ImageGraphic back;
    private readonly RoundedShape outline;
    private readonly VanoText number;
    private readonly VanoText line;
    private readonly RectNode coin;

    public AdventDoor(RectNode panel, int index)
    {
        // Index 9 is row 1, column 1, at x = 130 - 455 = -325 and y = -160 - 136 = -296. Columns
        // run from -455 to 455, so the grid is centred.
        var (row, column) = Math.DivRem(index, Columns);
        day = index + 1;
        // Adding the row makes a chequerboard. With eight columns the index alone would give a
        // door the same colour as the one above it: index 8 is in row 1, so 9 is odd and it is
        // green under the red of index 0.
        paint = (index + row) % 2 == 1 ? "verde" : "rosie";
        back = Image(panel, $"Usita {day}", sprite: null);
        Place(back, Anchor.Top, new(column * 130f - 455f, -row * 160f - 136f), new(120f, 150f));
        outline = Stretch(Shape(back.Node, "Contur", White, 11f), -2f);
        number = Label(back.Node, "Ziua", FontTitle, 46, TextAlign.Center, White, Digits(day));
        coin = Icon(back.Node, CoinSprite, 44f, White).Node;
        coin.Position = new(0f, 12f);
        line = Label(back.Node, "Rand", FontBold, TypeFloor, TextAlign.Center, White);
        line.Shadow = new TextShadow(Color.Black.WithAlpha(0.5f), new(1f, -1.5f));
        number.Shadow = line.Shadow;
    }

    /// <summary>
    /// Days 6 and 24 get gold digits, and the words "zi mare" while they are still to come.
    /// </summary>
    private bool IsBigDay => day is SaintNicholas or AdventInfo.Doors;

    public void Show(AdventInfo info)
    {
        var bright = IsBigDay ? GoldBright : White;
        // Days count from 1 and the arrays from 0. A day beyond the array's end counts as
        // unopened.
        coin.Active = info.Opened.ElementAtOrDefault(day - 1);
        if (coin.Active)
        {
            ShowOpened(info.Rewards.ElementAtOrDefault(day - 1));
        }
        else if (day == info.Today)
        {
            ShowClosed(paint, bright);
            SetOutline(GoldBright, stroke: 4f);
            SetLine("AZI", GoldBright);
        }
        else if (day < info.Today)
        {
            ShowClosed("ratata", White.WithAlpha(0.45f));
            SetOutline(Color.Clear);
            SetLine("ratată", White.WithAlpha(0.55f));
        }
        else
        {
            // Also reached by every unopened door when Today is 0, since no day equals 0 or lies
            // below it.
            ShowClosed(paint, bright);
            SetOutline(Color.Clear);
            SetLine(IsBigDay ? "zi mare" : "", White.WithAlpha(0.85f));
        }
    }

    /// <summary>
    /// Moves the number, small and dim, to the top right corner to make room for the coin and the
    /// reward.
    /// </summary>
    private void ShowOpened(int reward)
    {
        SetSprite(back, LoadSprite("Vano/UsaAdvent_deschisa"));
        (number.Color, number.FontSize, number.Align) = (TextDim, 22, TextAlign.TopRight);
        Stretch(number, 0f, 0f, 18f, 14f);
        SetOutline(Gold.WithAlpha(0.55f));
        SetLine("+" + Points(reward), GoldBright, size: 24, y: 20f);
    }

    /// <summary>
    /// Restores the size, alignment and margins that ShowOpened changes, so a door can be shown
    /// closed again.
    /// </summary>
    private void ShowClosed(string door, Color digits)
    {
        SetSprite(back, LoadSprite("Vano/UsaAdvent_" + door));
        (number.Color, number.FontSize, number.Align) = (digits, 46, TextAlign.Center);
        Stretch(number, 0f, 44f, 0f, 12f);
    }

    private void SetOutline(Color color, float stroke = 2f) => (outline.Color, outline.Stroke) = (color, stroke);

    /// <summary>
    /// Places the line at every call because its height differs: 20 above the bottom edge for a
    /// reward, 14 for other texts.
    /// </summary>
    private void SetLine(string text, Color color, int size = TypeFloor, float y = 14f)
    {
        (line.Text, line.Color, line.FontSize) = (text, color, size);
        Place(line, Anchor.Bottom, new(0f, y), new(112f, 30f));
    }
}
