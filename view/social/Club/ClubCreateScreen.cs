/*
 * Lets the player name a club and pick its emblem, then passes both to onCreate. Show both opens
 * the window and refreshes it, for instance with an error, and sets the note and the button by the
 * player's chips. Choose and Show repaint the rings from Emblem, the only record of the choice.
 * Press checks the name's length and leaves the window open for whoever handles onCreate.
 */
namespace Vano.View;

/// <summary>Founding a club: its name, one of eight emblems, and the price.</summary>
internal sealed class ClubCreateScreen : PanelScreen
{
    public const string ShortName = "Numele clubului are cel puțin 3 caractere.";

    private readonly TextField name;
    private readonly RoundedShape[] rings;
    private readonly VanoText note;
    private readonly ButtonView create;
    private readonly Action<string, int> onCreate;

    public ClubCreateScreen(RectNode canvas, ClubEmblems emblems, Action<string, int> onCreate)
        : base(canvas, "Club nou", new(0f, 60f), new(940f, 560f))
    {
        this.onCreate = onCreate;
        AddTitle("Înființează un club", 40, top: 34f, side: 90f).Color = GoldBright;
        CloseX(Panel, Hide);
        name = MakeInput(Panel, "numele clubului", 16, null);
        PlaceFromTop(name.Node, 110f, 66f, 120f);
        PlaceFromTop(Label(Panel, "Eticheta", FontBold, 19, TextAlign.Center, TextDim, "EMBLEMA"), 190f, 28f, 60f);
        rings = new RoundedShape[Economy.ClubEmblems];
        for (var i = 0; i < rings.Length; i++)
        {
            // Each button needs its own copy: a captured i would have its final value, 8, in all
            // of them.
            var n = i;
            // Centres eight cells 96 apart: the first is at -336 and the last at 336. Another
            // number of emblems needs another middle than 3.5.
            var cell = Place(NewRect($"Emblema {i}", Panel), Anchor.Top, new((i - 3.5f) * 96f, -234f), new(90f, 90f));
            var target = Clickable(Stretch(Shape(cell, "Fundal", White.WithAlpha(0.05f), 18f)));
            target.Node.Add(new Button(() => Choose(n)));
            rings[i] = Stretch(Shape(cell, "Inel", Color.Clear, 18f, stroke: 3f));
            Place(Image(cell, "Desen", emblems.Sprite(i), keepAspect: true).Node, Anchor.Center, Vector2.Zero, new(74f, 74f));
        }

        note = PlaceFromTop(Label(Panel, "Nota", FontRegular, 21, TextAlign.Center, TextDim), 344f, 60f, 70f);
        note.BestFit = (TypeFloor, 21);
        create = MakeButton(Panel, $"Înființează   ·   {Points(Economy.ClubCost)}", 27, Press);
        Place(create, Anchor.Bottom, new(0f, 48f), new(460f, 70f));
    }

    public int Emblem { get; private set; }

    public void Show(int chips, string? error)
    {
        // Only an opening clears the form, so a Show with an error keeps the name and emblem
        // already chosen. It comes before PaintRings, which reads Emblem.
        if (!IsOpen)
        {
            name.Text = "";
            Emblem = 0;
        }

        PaintRings();
        var enough = chips >= Economy.ClubCost;
        // The plus binds tighter than ??, so an error replaces the whole sentence, price included.
        note.Text = error ?? $"Costă {Points(Economy.ClubCost)}" + (enough
            ? $" de jetoane (ai {Points(chips)}). Numele: 3–16 caractere și nu se mai schimbă."
            : $" de jetoane, iar tu ai {Points(chips)}.");
        note.Color = error is null && enough ? TextDim : Warning;
        EnablePrimary(create, enough);
        Open();
    }

    /// <summary>For probes: a name and an emblem, and the create button.</summary>
    public void TestCreate(string text, int emblem)
    {
        if (IsOpen)
        {
            name.Text = text;
            // Clamped because Emblem is used as given: 12 picks the last emblem, and -1 the first.
            Choose(Math.Clamp(emblem, 0, Economy.ClubEmblems - 1));
            Press();
        }
    }

    private void Choose(int n)
    {
        Emblem = n;
        PaintRings();
    }

    private void PaintRings()
    {
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i].Color = i == Emblem ? Gold : Color.Clear;
        }
    }

    private void Press()
    {
        // Counted without outer spaces, so "ab " has two characters and is refused. The trimmed
        // name is the one passed on.
        var text = name.Text.Trim();
        if (text.Length < 3)
        {
            (note.Text, note.Color) = (ShortName, Warning);
            return;
        }

        onCreate(text, Emblem);
    }
}
