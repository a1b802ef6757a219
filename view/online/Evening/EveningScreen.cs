/*
 * Builds the tournament window's labels and buttons once, then rewrites the changing ones from
 * each EveningWindow handed to Show. EveningWording supplies the lines, the winners' rows and the
 * choice of main button, so this class decides only layout and colour. Presses leave through onDo
 * as an EveningVerb, and closing leaves through onClosed. Show may be called again and again while
 * the window is open, and what it stores in mainVerb decides what the next press of the main
 * button asks for.
 */
namespace Vano.View;

/// <summary>The evening tournament window: its state, figures, rules and last winners, and the action for the moment.</summary>
internal sealed class EveningScreen : PanelScreen
{
    /// <summary>
    /// Shared by the figure tiles and the winners' columns, so both line up; at 300 wide each, 18
    /// is left between neighbours.
    /// </summary>
    private const float TilePitch = 318f;
    private const float CupSize = 60f;
    private const float CupX = -250f;
    private const float CupGap = 12f;
    private static readonly Color HintGood = new(0.55f, 0.9f, 0.62f);

    private readonly VanoText title;
    private readonly RectNode cup;
    private readonly VanoText status;
    private readonly VanoText[] values;
    private readonly VanoText past;
    private readonly VanoText[] winners;
    private readonly VanoText hint;
    private readonly ButtonView main;
    private readonly Action onClosed;
    /// <summary>
    /// Null when the moment offers no action, as while the tournament is played; a press then does
    /// nothing.
    /// </summary>
    private EveningVerb? mainVerb;

    public EveningScreen(RectNode canvas, Action<EveningVerb> onDo, Action onClosed)
        : base(canvas, "Turneul de seara", new(0f, 14f), new(1080f, 846f))
    {
        this.onClosed = onClosed;
        FadeSeconds = 0.2f;
        title = AddTitle("Turneul de seară", 44, top: 34f, side: 120f);
        title.Color = GoldBright;
        cup = Place(Image(Panel, "Cupa", LoadSprite("Vano/CupaLoc1"), keepAspect: true).Node, Anchor.Top, new(CupX, -30f),
            new(CupSize));
        status = PlaceFromTop(FitOneLine(Label(Panel, "Stare", FontRegular, 25, TextAlign.Center, TextMain.WithAlpha(0.88f)),
            18, 25), 100f, 36f, 60f);
        // The middle tile sits at 0 and its neighbours at -318 and 318. The order of TileNames
        // fixes the indexes that Show fills: count, pot, fee.
        values = [.. EveningWording.TileNames.Select((caption, i) => Tile(caption, (i - 1) * TilePitch))];
        foreach (var i in Enumerable.Range(0, 3))
        {
            Rule(i);
        }
        past = PlaceFromTop(FitOneLine(Label(Panel, "Turneul trecut", FontBold, 19, TextAlign.Center, Gold), 15, 19), 556f, 28f,
            80f);
        winners = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var row = Place(Label(Panel, $"Castigator {i + 1}", FontRegular, 21, TextAlign.Center, TextMain), Anchor.Top,
                new((i - 1) * TilePitch, -590f), new(300f, 60f));
            row.LineSpacing = 1.05f;
            return row;
        })];
        hint = PlaceFromTop(FitOneLine(Label(Panel, "Indiciu", FontRegular, 21, TextAlign.Center, HintGood), 15, 21), 670f, 32f,
            60f);
        CloseX(Panel, Hide);
        StyleSecondary(Place(MakeButton(Panel, "Turneu rapid, oricând", 23, () => onDo(EveningVerb.Quick)), Anchor.Bottom,
            new(-230f, 40f), new(380f, 66f)));
        // The verb is read at the press, not captured here, so one button serves joining, leaving
        // and sitting down.
        main = Place(MakeButton(Panel, "Înscrie-te", 26, () =>
        {
            if (mainVerb is { } verb)
            {
                onDo(verb);
            }
        }), Anchor.Bottom, new(220f, 40f), new(440f, 66f));
    }

    public override void Hide()
    {
        // Read before the base hides the panel, so that hiding a window that is already closed
        // does not report a second closing.
        var was = IsOpen;
        base.Hide();
        if (was)
        {
            onClosed();
        }
    }

    public void Show(EveningWindow w)
    {
        KeepCupOffTitle();
        status.Text = EveningWording.Status(w);
        var d = w.Data;
        // Without an answer the count and pot show a dash, while the fee is a constant of the game
        // and needs none.
        values[0].Text = d is null ? "–" : Points(d.Count);
        values[1].Text = d is null ? "–" : Points(d.Pot);
        values[2].Text = Points(Economy.EveningFee);
        var (pastText, played) = EveningWording.Past(d);
        past.Text = pastText;
        past.Color = played ? Gold : TextDim;
        var rows = EveningWording.Rows(d);
        foreach (var (i, row) in winners.Index())
        {
            // Rows gives from none to three winners; labels beyond that are switched off, so a
            // shorter list leaves no old names behind.
            row.Node.Active = i < rows.Length;
            if (i < rows.Length)
            {
                row.Text = EveningWording.RowText(rows[i]);
                row.Color = rows[i].Me ? GoldBright : TextMain;
                // Centres the row whatever its length: two winners stand at -159 and 159, three at
                // -318, 0 and 318.
                row.Node.Position = row.Node.Position with { X = (i - (rows.Length - 1) / 2f) * TilePitch };
            }
        }
        hint.Text = w.Hint ?? "";
        hint.Color = w.HintBad ? Warning : HintGood;
        var (label, verb, enabled, primary) = EveningWording.Main(w);
        (main.Label.Text, mainVerb) = (label, verb);
        // The button is restyled on each call, since its kind changes with the state: withdrawing
        // is secondary, the rest primary.
        if (primary)
        {
            EnablePrimary(main, enabled);
        }
        else
        {
            EnableSecondary(main, enabled);
        }
        // Opened only after the texts are set, and only when closed, as the owner calls Show each
        // second to move the countdown.
        if (!IsOpen)
        {
            Open();
        }
    }

    /// <summary>A longer title, as the English one, pushes the cup out to its left rather than run into it.</summary>
    private void KeepCupOffTitle()
    {
        // The title is centred, so half its drawn width, capped at its box, gives its left edge.
        var titleLeft = -MathF.Min(title.PreferredWidth, title.Node.Width) / 2f;
        // A title 400 wide would allow -242, so the cup keeps its usual -250; one 500 wide pushes
        // it to -292.
        cup.Position = cup.Position with { X = MathF.Min(CupX, titleLeft - CupGap - CupSize / 2f) };
    }

    private VanoText Tile(string caption, float x)
    {
        var tile = Place(NewRect("Cifra " + caption, Panel), Anchor.Top, new(x, -150f), new(300f, 96f));
        Stretch(Shape(tile, "Fundal", White.WithAlpha(0.06f), 18f));
        Stretch(Shape(tile, "Contur", Steel.WithAlpha(0.4f), 18f, stroke: 2f));
        // A caption may take a second line rather than shrink below the floor.
        var title = FitOneLine(Label(tile, "Titlu", FontBold, TypeFloor, TextAlign.Center, Gold, caption), TypeFloor, TypeFloor);
        title.LineSpacing = 0.88f;
        PlaceFromTop(title, 4f, 46f, 8f);
        return Raw(PlaceFromTop(Label(tile, "Valoare", FontTitle, 36, TextAlign.Center, TextMain), 48f, 46f, 8f));
    }

    private void Rule(int i)
    {
        // Rows start at -262, -356 and -450: each is 86 high with 8 between.
        var row = Place(NewRect($"Regula {i + 1}", Panel), Anchor.Top, new(0f, -262f - 94f * i), new(936f, 86f));
        Stretch(Shape(row, "Fundal", White.WithAlpha(0.05f), 16f));
        Place(Shape(row, "Punct", Gold, 9f), Anchor.Left, new(22f, 0f), new(18f));
        Place(Label(row, "Titlu", FontBold, 24, TextAlign.MiddleLeft, TextMain, EveningWording.RuleTitles[i]), Anchor.Left,
            new(58f, 20f), new(860f, 30f));
        var text = FitOneLine(Label(row, "Text", FontRegular, 19, TextAlign.MiddleLeft, TextDim, EveningWording.RuleTexts[i]),
            TypeFloor, 19);
        text.LineSpacing = 0.85f;
        Place(text, Anchor.Left, new(58f, -15f), new(860f, 48f));
    }
}
