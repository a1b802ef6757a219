namespace Vano.View;

/// <summary>The banner that slides in under the top edge to report a result. Toasts queue and show one at a time.</summary>
internal sealed class ToastBanner
{
    private const float ParkedY = 110f;
    private const float ShownY = -18f;
    private const float CardsGap = 10f;
    private const float SlideSeconds = 0.32f;
    private const float NarrowestWidth = 640f;
    private const float WidestText = 982f;
    private const float TextLeft = 90f;
    private const float TextMargins = TextLeft + 28f;
    private const int OneLineSize = 25;
    private const int TwoLineSize = 22;

    private readonly Queue<ToastItem> toasts = new();
    private readonly VanoText title;
    private readonly VanoText text;
    private double shownAt;
    private float seconds;
    private int fittedInLanguage;

    public ToastBanner(RectNode canvas)
    {
        Root = Place(NewRect("Anunt", canvas), Anchor.Top, new(0f, ParkedY), new(NarrowestWidth, 88f));
        Root.IgnoresPointer = true;
        Root.Active = false;
        Stretch(Shape(Root, "Fundal", Ink, 22f));
        Stretch(Shape(Root, "Contur", Gold, 22f, stroke: 2.5f));
        Icon(Place(Shape(Root, "Cerc", Gold, 27f).Node, Anchor.Left, new(18f, 0f), new(54f)), StarSprite, 32f, GoldInk);
        title = FitOneLine(Label(Root, "Titlu", FontBold, 17, TextAlign.MiddleLeft, Gold), 12, 17);
        Place(title, Anchor.TopLeft, new(TextLeft, -12f), default);
        text = Label(Root, "Text", FontBold, OneLineSize, TextAlign.TopLeft, TextMain);
        Place(text, Anchor.TopLeft, new(TextLeft, -39f), default);
    }

    public RectNode Root { get; }

    /// <summary>Queues a toast that does not show before the game time <paramref name="notBefore"/>.</summary>
    public void Enqueue(string title, string text, double notBefore) => toasts.Enqueue(new(title, text, notBefore));

    /// <param name="safeTop">How much of the screen's top is not to be used, in canvas units.</param>
    /// <param name="cardsDepth">How far down the seat cards along the top reach, which a toast keeps clear of.</param>
    public void AnimateToasts(double time, float safeTop, float cardsDepth)
    {
        if (!Root.Active && toasts.TryPeek(out var next) && next.NotBefore <= time)
        {
            Show(toasts.Dequeue(), time);
        }

        var elapsed = (float)(time - shownAt);
        Root.Active &= elapsed <= seconds;
        if (Root.Active)
        {
            // The language changed under the toast: its words are another length now.
            if (fittedInLanguage != Limba.Current)
            {
                FitToText();
            }

            var shown = EaseOut(elapsed / SlideSeconds) * (1f - EaseOut((elapsed - seconds + SlideSeconds) / SlideSeconds));
            var shownY = cardsDepth > 0f ? -cardsDepth - CardsGap : ShownY - safeTop;
            Root.Position = new(0f, Maths.Lerp(ParkedY, shownY, shown));
            Root.Alpha = shown;
            Root.Scale = new(HeightFit(Root));
        }
    }

    /// <summary>A longer text is given longer to be read.</summary>
    private static float SecondsToRead(string text) => 3.4f + 0.035f * Math.Clamp(text.Length - 45, 0, 80);

    private void Show(ToastItem toast, double time)
    {
        (title.Text, text.Text) = (toast.Title, toast.Text);
        FitToText();
        (shownAt, seconds) = (time, SecondsToRead(toast.Text));
        Root.Active = true;
    }

    private void FitToText()
    {
        fittedInLanguage = Limba.Current;
        (text.FontSize, text.BestFit) = (OneLineSize, null);
        var width = MathF.Ceiling(text.PreferredWidth);
        var twoLines = width > WidestText || text.Text.Contains('\n');
        if (twoLines)
        {
            (text.FontSize, text.BestFit) = (TwoLineSize, (16, TwoLineSize));
            var lineWidth = text.Text.Contains('\n') ? text.PreferredWidth : text.PreferredWidth / 2f;
            width = MathF.Min(MathF.Ceiling(lineWidth) + 60f, WidestText);
        }
        Root.Size = new(MathF.Max(NarrowestWidth, width + TextMargins), twoLines ? 116f : 88f);
        text.Node.Size = new(Root.Width - TextMargins, twoLines ? 64f : 36f);
        title.Node.Size = new(Root.Width - TextMargins, 24f);
    }

    private readonly record struct ToastItem(string Title, string Text, double NotBefore);
}
