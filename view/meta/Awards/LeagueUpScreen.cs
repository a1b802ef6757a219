/*
 * Announces a new league with a badge that swells into place over turning rays. Show fills in the
 * league, rating and prize, opens the window and poses its first frame; Tick then passes the real
 * elapsed time to AnimateLeagueUp, which sets the whole pose from that one number.
 */
namespace Vano.View;

/// <summary>Tells the player that their rating has reached a higher league.</summary>
internal sealed class LeagueUpScreen : CelebrationScreen
{
    private const float EmblemDepth = 178f;
    private const float EmblemSize = 216f;

    /// <summary>The middle of the band at the foot of the badge, where the word goes, below the badge's centre.</summary>
    private const float BandDepth = 0.29f * EmblemSize;

    private readonly RectNode rays;
    private readonly RectNode emblem;
    private readonly ImageGraphic badge;
    private readonly VanoText title;
    private readonly VanoText ratingLine;
    private readonly VanoText prizeLine;

    public LeagueUpScreen(RectNode canvas) : base(canvas, "Liga noua", new(0f, 10f), new(760f, 640f))
    {
        var raysImage = Image(Panel, "Raze", LoadSprite("Vano/Raze"));
        raysImage.Alpha = 0.55f;
        rays = CenterFromTop(raysImage.Node, EmblemDepth, 420f);

        emblem = CenterFromTop(NewRect("Emblema", Panel), EmblemDepth, EmblemSize);
        badge = Stretch(Image(emblem, "Insigna", sprite: null, keepAspect: true));
        var word = FitOneLine(Label(emblem, "Liga", FontBold, 20, TextAlign.Center, White, "LIGA"), TypeFloor, 20);
        word.Shadow = new TextShadow(Color.Black.WithAlpha(0.6f), new(1f, -1.5f));
        // BandDepth is 0.29 × 216 = 62.64 units, negated because it lies below the emblem's
        // centre.
        Place(word, Anchor.Center, new(0f, -BandDepth), new(0.5f * EmblemSize, 26f));

        title = Line("Titlu", FontTitle, 46, GoldBright, 318f, 60f);
        ratingLine = Line("Rating", FontBold, 28, TextMain, 384f, 38f);
        prizeLine = Line("Premiu", FontRegular, 22, TextDim, 430f, 64f, side: 60f);
    }

    public void Show(int league, int rating, string? prize, Action? onClose)
    {
        // The league picks both the sprite and the name, so a value out of range is moved to the
        // nearest end: −1 becomes 0.
        league = Math.Clamp(league, 0, Rating.LeagueShort.Length - 1);
        SetSprite(badge, LoadSprite("Vano/IconLiga" + league));
        title.Text = $"Ai urcat în {Rating.LeagueNames[league]}!";
        ratingLine.Text = "Rating " + Points(rating);
        prizeLine.Text = prize;
        Open(onClose);
        AnimateLeagueUp(elapsed: 0f);
    }

    /// <summary>
    /// Does not call the base Tick, so AnimateLeagueUp has to set the panel's fade and scale
    /// itself.
    /// </summary>
    public override void Tick(double time) => AnimateLeagueUp(RealElapsed);

    private void AnimateLeagueUp(float elapsed)
    {
        Panel.Alpha = Maths.Clamp01(elapsed / 0.25f);
        Panel.Scale = new(HeightFit(Panel));
        var grown = Maths.Clamp01((elapsed - 0.1f) / 0.45f);
        // The sine is 0 at both ends and adds 0.1 halfway, at 0.325 s, so the emblem swells on the
        // way without changing its final size.
        var bulge = 0.1f * MathF.Sin(MathF.PI * grown);
        emblem.Scale = new(float.Lerp(0.55f, 1f, EaseOut(grown)) + bulge);
        // The minus sign turns the rays the opposite way to those of AwardScreen.
        rays.Rotation = -RaysDegreesPerSecond * elapsed;
    }
}
