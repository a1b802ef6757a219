namespace Vano.View;

/// <summary>Tells the player that their rating has reached a higher league.</summary>
internal sealed class LeagueUpScreen : CelebrationScreen
{
    private const float EmblemDepth = 178f;
    private const float EmblemRadius = 95f;

    private readonly RectNode rays;
    private readonly RectNode emblem;
    private readonly RoundedShape disc;
    private readonly RoundedShape ring;
    private readonly VanoText code;
    private readonly VanoText title;
    private readonly VanoText ratingLine;
    private readonly VanoText prizeLine;

    public LeagueUpScreen(RectNode canvas) : base(canvas, "Liga noua", new(0f, 10f), new(760f, 640f))
    {
        var raysImage = Image(Panel, "Raze", LoadSprite("Vano/Raze"));
        raysImage.Alpha = 0.55f;
        rays = CenterFromTop(raysImage.Node, EmblemDepth, 420f);

        emblem = CenterFromTop(NewRect("Emblema", Panel), EmblemDepth, 2f * EmblemRadius);
        disc = Stretch(Shape(emblem, "Disc", White, EmblemRadius));
        ring = Stretch(Shape(emblem, "Inel", White, EmblemRadius, stroke: 8f));
        Stretch(Shape(emblem, "Inel dinauntru", White.WithAlpha(0.22f), 80f, stroke: 2f), 15f);
        var word = Label(emblem, "Liga", FontBold, 22, TextAlign.Center, White.WithAlpha(0.85f), "LIGA");
        Place(word, Anchor.Center, new(0f, 48f), new(160f, 30f));
        code = Raw(Label(emblem, "Cifra", FontTitle, 78, TextAlign.Center, White));
        Place(code, Anchor.Center, new(0f, -10f), new(180f, 96f));

        title = Line("Titlu", FontTitle, 46, GoldBright, 318f, 60f);
        ratingLine = Line("Rating", FontBold, 28, TextMain, 384f, 38f);
        prizeLine = Line("Premiu", FontRegular, 22, TextDim, 430f, 64f, side: 60f);
    }

    public void Show(int league, int rating, string? prize, Action? onClose)
    {
        league = Math.Clamp(league, 0, LeagueColors.Length - 1);
        var color = LeagueColors[league];
        (disc.Color, disc.BottomColor, ring.Color) = (Darkened(0.55f), Darkened(0.28f), color);
        code.Text = Rating.LeagueShort[league];
        title.Text = $"Ai urcat în {Rating.LeagueNames[league]}!";
        ratingLine.Text = "Rating " + Points(rating);
        prizeLine.Text = prize;
        Open(onClose);
        AnimateLeagueUp(elapsed: 0f);

        Color Darkened(float share) => new(color.R * share, color.G * share, color.B * share);
    }

    public override void Tick(float time) => AnimateLeagueUp(RealElapsed);

    private void AnimateLeagueUp(float elapsed)
    {
        Panel.Alpha = Maths.Clamp01(elapsed / 0.25f);
        Panel.Scale = new(HeightFit(Panel));
        var grown = Maths.Clamp01((elapsed - 0.1f) / 0.45f);
        var bulge = 0.1f * MathF.Sin(MathF.PI * grown);
        emblem.Scale = new(float.Lerp(0.55f, 1f, EaseOut(grown)) + bulge);
        rays.Rotation = -RaysDegreesPerSecond * elapsed;
    }
}
