/*
 * Shows the guide one page at a time in a panel whose nodes are built once, in the constructor,
 * and then refilled. Show opens the panel and hands over to ShowGuidePage, which alone sets the
 * current page and brings the texts, dots, buttons and picture in line with it. The back and
 * forward buttons return to ShowGuidePage with a neighbouring index, except that forward on the
 * last page hides the guide. The two lesson buttons hide the guide and then call the actions given
 * to the constructor.
 */
using static Vano.View.GuidePage;

namespace Vano.View;

/// <summary>The how-to-play guide: the rules page by page, and the way into both lessons.</summary>
internal sealed class GuideScreen : PanelScreen
{
    private const float DotPitch = 26f;
    /// <summary>
    /// The two buttons are 320 wide, so centres at -180 and 180 leave 40 between them.
    /// </summary>
    private const float PairOffset = 180f;

    private static readonly Color TrayGreen = new(0.09f, 0.3f, 0.19f);

    private readonly VanoText count;
    private readonly VanoText title;
    private readonly GuideArt art;
    private readonly VanoText text;
    private readonly RoundedShape[] dots;
    private readonly ButtonView previous;
    private readonly ButtonView next;
    /// <summary>
    /// Zero-based index into GuidePages, kept in range by the clamp in ShowGuidePage.
    /// </summary>
    private int page;

    public GuideScreen(RectNode canvas, Action onFirstLesson, Action onSecondLesson)
        : base(canvas, "Ghid", new(0f, 6f), new(1500f, 800f))
    {
        var caption = Label(Panel, "Supratitlu", FontBold, 19, TextAlign.Center, TextDim, "CUM SE JOACĂ VANO POLVEK");
        PlaceFromTop(caption, 30f, 26f, 120f);
        count = Label(Panel, "Pagina", FontRegular, 20, TextAlign.MiddleRight, TextDim);
        Place(count, Anchor.TopRight, new(-126f, -50f), new(200f, 28f));
        title = PlaceFromTop(Label(Panel, "Titlu", FontTitle, 48, TextAlign.Center, GoldBright), 62f, 64f, 110f);
        FitOneLine(title, 34, 48);
        CloseX(Panel, Hide);
        // GuideArt destroys every child of the area it is given, so it gets the empty node inside
        // the tray and not the tray itself, whose felt and outline must outlast a page change.
        art = new GuideArt(BuildTray());
        text = PlaceFromTop(Label(Panel, "Text", FontRegular, 27, TextAlign.TopCenter, TextMain), 440f, 210f, 90f);
        text.LineSpacing = 1.22f;
        text.BestFit = (20, 27);
        text.Truncate = true;
        // There must be one dot per page, in page order, since ShowGuidePage lights the dot whose
        // index equals the page.
        dots = [.. Enumerable.Range(0, GuidePages.Length).Select(BuildDot)];

        // The page is read when the button is pressed, not when it is built, so one handler serves
        // all pages.
        previous = StyleSecondary(MakeButton(Panel, "Înapoi", 26, () => ShowGuidePage(page - 1)));
        Place(previous, Anchor.Bottom, new(-PairOffset, 36f), new(320f, 68f));
        next = Place(StylePrimary(MakeButton(Panel, "Continuă", 28, GoOn)), Anchor.Bottom, new(PairOffset, 36f), new(320f, 68f));
        BuildLessonButton("Tutorial: prima rundă", Anchor.BottomLeft, 64f, onFirstLesson);
        BuildLessonButton("Tutorial: joker și atu", Anchor.BottomRight, -64f, onSecondLesson);
    }

    private bool OnLastPage => page == GuidePages.Length - 1;

    /// <summary>
    /// Takes a zero-based page. An index out of range is clamped: with nine pages, -1 opens the
    /// first and 99 the last.
    /// </summary>
    public void Show(int firstPage)
    {
        Open();
        ShowGuidePage(firstPage);
    }

    private void ShowGuidePage(int wanted)
    {
        // This comes first because everything below, OnLastPage included, reads the field and not
        // the argument.
        page = Math.Clamp(wanted, 0, GuidePages.Length - 1);
        title.Text = GuidePages[page].Title;
        text.Text = GuidePages[page].Text;
        count.Text = $"{page + 1} din {GuidePages.Length}";
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].Color = i == page ? Gold : White.WithAlpha(0.22f);
        }
        next.Label.Text = OnLastPage ? "Am înțeles" : "Continuă";
        previous.Rect.Active = page > 0;
        // On the first page the back button is hidden and the forward button moves to the middle;
        // from the second page on it returns to its place in the pair. Only X changes, so the
        // height set in the constructor stays.
        next.Rect.Position = next.Rect.Position with { X = page > 0 ? PairOffset : 0f };
        art.Show(GuidePages[page].Rows);
    }

    /// <summary>
    /// Hiding leaves the page where it was, which does no harm to the next opening, since Show sets
    /// the page again.
    /// </summary>
    private void GoOn()
    {
        if (OnLastPage)
        {
            Hide();
        }
        else
        {
            ShowGuidePage(page + 1);
        }
    }

    /// <summary>
    /// Builds the tray and returns the empty node stretched over it, in which the pictures are
    /// drawn. The felt, the outline and that node are added in this order, as siblings.
    /// </summary>
    private RectNode BuildTray()
    {
        // A piece of the table's own felt, so that the tiles lie as they lie in play.
        var tray = PlaceFromTop(Shape(Panel, "Tava", TrayGreen, 26f), 150f, 260f, 70f);
        // The felt is a stretched rectangle; clipping to the tray's shape keeps it inside the
        // rounded corners.
        tray.Node.Clip = Clip.Shape;
        var felt = Stretch(RawImage(tray.Node, "Postav"));
        (felt.Texture, felt.Color) = (StiluriMagazin.FeltSwatch, TrayGreen);
        // Without a texture the image is switched off and the tray's own plain green shows. The
        // swatch is looked up once, as the tray is built.
        felt.Enabled = felt.Texture is not null;
        Stretch(Shape(tray.Node, "Contur tava", White.WithAlpha(0.1f), 26f, stroke: 2f));
        return Stretch(NewRect("Desen", tray.Node));
    }

    /// <summary>
    /// Centres the row of dots on the panel: with nine pages the first is at (0 - 4) * 26 = -104
    /// and the last at 104. The gold is a starting colour that ShowGuidePage replaces.
    /// </summary>
    private RoundedShape BuildDot(int index) => Place(
        Shape(Panel, "Punct", Gold, 6f), Anchor.Bottom, new((index - (GuidePages.Length - 1) / 2f) * DotPitch, 128f), new(12f));

    /// <summary>
    /// The sign of x follows the corner, positive from the left and negative from the right, so the
    /// two lesson buttons mirror each other.
    /// </summary>
    private void BuildLessonButton(string label, Vector2 corner, float x, Action onStart)
    {
        var button = MakeButton(Panel, label, 22, () =>
        {
            // The guide is hidden before the action runs, so that the lesson does not start with
            // the guide still open over it.
            Hide();
            onStart();
        });
        // Navy with a gold edge, so that "Continuă" stays the one main action of the row.
        Place(Paint(button, SkinClose), corner, new(x, 40f), new(300f, 60f));
    }
}
