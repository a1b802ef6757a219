/*
 * Shows whether the player is subscribed, until when, and a fixed list of perks. The constructor
 * builds the perk rows from two parallel text arrays and sizes the panel by their number; Show
 * then rewrites the status, the note and the button from a VipInfo. The one action button leads to
 * the frames and is enabled for subscribers only.
 */
namespace Vano.View;

/// <summary>The VIP subscription: how long it lasts, and what it brings.</summary>
internal sealed class VipScreen : PanelScreen
{
    private const float BadgeSize = 64f;
    private const float PerksTop = 158f;
    private const float PerkStep = 96f;
    private const float FooterHeight = 150f;

    /// <summary>
    /// Each title pairs with the text of the same index in VipTexts. The length also sets the
    /// number of rows and the panel's height: 158 + 4 * 96 + 150 = 692.
    /// </summary>
    private static readonly string[] VipTitles =
    [
        "Fără reclame",
        "+" + Economy.VipDailyChips + " de jetoane în fiecare zi",
        "Nume auriu și insigna VIP",
        "Zece rame doar pentru abonați",
    ];

    /// <summary>
    /// Keep one entry per title, in the same order; BuildPerk would run past the end of a shorter
    /// array.
    /// </summary>
    private static readonly string[] VipTexts =
    [
        "Bonusul zilnic dublat, a doua învârtire a roții și jetoanele gratis le iei direct, fără reclamă.",
        "Se adaugă la bonusul zilnic, în fiecare zi în care îl iei.",
        "Te văd toți: la masă, la prieteni și în clasamente.",
        "Le găsești în Magazin, la „Rama”, și le porți cât ești abonat.",
    ];

    private readonly VanoText title;
    private readonly ImageGraphic badge;
    private readonly VanoText status;
    private readonly VanoText note;
    private readonly ButtonView action;

    public VipScreen(RectNode canvas, Action onFrames)
        : base(canvas, "Abonament VIP", new(0f, 20f), new(1040f, PerksTop + VipTitles.Length * PerkStep + FooterHeight))
    {
        title = AddTitle("Abonament VIP", 44, top: 34f, side: 40f);
        title.Color = GoldBright;
        badge = Image(Panel, "Insigna VIP", LoadSprite("Vano/IconVip"));
        status = Label(Panel, "Stare", FontRegular, 25, TextAlign.Center, TextMain.WithAlpha(0.86f));
        PlaceFromTop(status, 100f, 38f, 50f);
        for (var i = 0; i < VipTitles.Length; i++)
        {
            BuildPerk(i);
        }

        note = Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, TextDim);
        Place(note, Anchor.Bottom, new(0f, 112f), new(900f, 32f));
        CloseX(Panel, Hide);
        action = Place(MakeButton(Panel, "În curând", 27, onFrames), Anchor.Bottom, new(0f, 36f), new(420f, 70f));
    }

    public void Show(VipInfo info)
    {
        // The badge stands to the left of the centred title, so its offset follows the title's
        // measured width: a width of 400 puts it at -200 - 64 = -264.
        Place(badge, Anchor.Top, new(-title.PreferredWidth / 2f - BadgeSize, -30f), new(BadgeSize));
        // DaysLeftText ends the sentence: 1 day reads as the last day, 19 and 119 take "zile", 20
        // and 120 take "de zile".
        status.Text = info.Active
            ? $"Ești abonat VIP până pe {InGold(info.Until)}{DaysLeftText(info.DaysLeft)}"
            : "Nu ești abonat. Iată ce aduce abonamentul:";
        note.Text = info.Active ? "Mulțumim că susții jocul!" : "Abonamentul se va putea cumpăra în curând.";
        // The label and the enabled state must change together, since the button's action is the
        // same in both cases.
        action.Label.Text = info.Active ? "Vezi ramele VIP" : "În curând";
        EnablePrimary(action, info.Active);
        Open();
    }

    // Romanian puts "de" after a number whose last two digits make 20 or more.
    private static string DaysLeftText(int days) =>
        days < 2 ? " (azi e ultima zi)." : " (încă " + days + (days % 100 >= 20 ? " de zile)." : " zile).");

    private void BuildPerk(int index)
    {
        var row = NewRect("Avantaj " + (index + 1), Panel);
        // Rows are 86 high at a step of 96, which leaves 10 between them; the fourth starts at 158
        // + 3 * 96 = 446 below the top.
        Place(row, Anchor.Top, new(0f, -PerksTop - index * PerkStep), new(900f, 86f));
        Stretch(Shape(row, "Fundal", White.WithAlpha(0.05f), 18f));
        Stretch(Shape(row, "Contur", Gold.WithAlpha(0.3f), 18f, stroke: 2f));
        Place(Shape(row, "Punct", Gold, 9f), Anchor.Left, new(26f, 0f), new(18f));
        var name = Label(row, "Nume", FontBold, 26, TextAlign.MiddleLeft, TextMain, VipTitles[index]);
        Place(name, Anchor.TopLeft, new(62f, -10f), new(820f, 36f));
        var text = Label(row, "Text", FontRegular, 20, TextAlign.MiddleLeft, TextDim, VipTexts[index]);
        Place(FitOneLine(text, 15, 20), Anchor.BottomLeft, new(62f, 10f), new(820f, 30f));
    }
}
