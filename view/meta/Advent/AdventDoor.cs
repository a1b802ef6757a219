namespace Vano.View;

/// <summary>One door of the advent calendar: opened, today's, missed or still to come.</summary>
internal sealed class AdventDoor
{
    private const int Columns = 8;
    private const int SaintNicholas = 6;

    private readonly int day;
    private readonly Color paint;
    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly VanoText number;
    private readonly VanoText line;
    private readonly RectNode coin;

    public AdventDoor(RectNode panel, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        day = index + 1;
        paint = (index + row) % 2 == 1 ? AdventGreen : AdventRed;
        back = Shape(panel, $"Usita {day}", paint, 16f);
        Place(back, Anchor.Top, new(column * 130f - 455f, -row * 160f - 136f), new(120f, 150f));
        outline = Stretch(Shape(back.Node, "Contur", White, 16f));
        number = Label(back.Node, "Ziua", FontTitle, 46, TextAlign.Center, White, Digits(day));
        coin = Icon(back.Node, CoinSprite, 44f, White).Node;
        coin.Position = new(0f, 12f);
        line = Label(back.Node, "Rand", FontBold, 17, TextAlign.Center, White);
    }

    private bool IsBigDay => day is SaintNicholas or AdventInfo.Doors;

    public void Show(AdventInfo info)
    {
        var bright = IsBigDay ? GoldBright : White;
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
            ShowClosed(AdventMissed, White.WithAlpha(0.35f));
            SetOutline(White.WithAlpha(0.1f));
            SetLine("ratată", White.WithAlpha(0.35f));
        }
        else
        {
            ShowClosed(paint, bright);
            SetOutline(White.WithAlpha(0.22f));
            SetLine(IsBigDay ? "zi mare" : "", White.WithAlpha(0.75f));
        }
    }

    private void ShowOpened(int reward)
    {
        back.Color = back.BottomColor = AdventOpenBack;
        (number.Color, number.FontSize, number.Align) = (TextDim, 22, TextAlign.TopLeft);
        Stretch(number, 12f, 0f, 0f, 8f);
        SetOutline(Gold.WithAlpha(0.55f));
        SetLine("+" + Points(reward), GoldBright, size: 24, y: 20f);
    }

    private void ShowClosed(Color door, Color digits)
    {
        (back.Color, back.BottomColor) = (door, Color.Lerp(door, Color.Black, 0.28f));
        (number.Color, number.FontSize, number.Align) = (digits, 46, TextAlign.Center);
        Stretch(number, 0f, 22f, 0f, 0f);
    }

    private void SetOutline(Color color, float stroke = 2f) => (outline.Color, outline.Stroke) = (color, stroke);

    private void SetLine(string text, Color color, int size = 17, float y = 12f)
    {
        (line.Text, line.Color, line.FontSize) = (text, color, size);
        Place(line, Anchor.Bottom, new(0f, y), new(112f, 30f));
    }
}
