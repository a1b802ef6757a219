/*
 * Shows one leaderboard prize at a time. Show fills the texts, picks the medal or the numbered
 * disc, opens the window and draws the first frame; after that Tick derives every pose from the
 * time since ShownAt. The prize is counted up through the shared fields prize and countedPrize,
 * which Show must reset before the first Tick.
 */
namespace Vano.View;

/// <summary>Hands over a place won on a leaderboard: a medal or a gold disc, the prize counting up, and confetti.</summary>
internal sealed class AwardScreen : CelebrationScreen
{
    private const int LastMedalRank = 3;
    private const int LastRankNearPodium = 10;
    private const float BadgeDepth = 6f;

    private readonly Confetti confetti;
    private readonly RectNode rays;
    private readonly RectNode medalHolder;
    private readonly ImageGraphic medal;
    private readonly RectNode placeDisc;
    private readonly VanoText placeNumber;
    private readonly VanoText title;
    private readonly VanoText place;
    private readonly VanoText score;
    private readonly VanoText amount;
    private readonly VanoText note;
    private int prize;
    /// <summary>
    /// The number that amount shows now, so that CountPrize can tell when the text must change.
    /// </summary>
    private int countedPrize;

    public AwardScreen(RectNode canvas) : base(canvas, "Premiere", new(0f, 12f), new(860f, 640f))
    {
        (FadeSeconds, StartScale) = (0.25f, 0.92f);
        confetti = new Confetti(Root, pieces: 56, firstSalt: 11, startSpread: 1.2f, lifeSeconds: 3.6f);
        // The confetti joins Root after the panel does, so the panel is moved back in front of it.
        Panel.MoveToFront();
        rays = CenterFromTop(Picture(Panel, "Raze", "Vano/Raze", 460f), BadgeDepth, 460f);
        medalHolder = CenterFromTop(NewRect("Medalie mare", Panel), BadgeDepth, 250f);
        medal = MakeMedalIcon(medalHolder, Anchor.Center, Vector2.Zero, 250f);
        placeDisc = CenterFromTop(NewRect("Loc mare", Panel), BadgeDepth, 190f);
        placeNumber = BuildPlaceDisc(placeDisc);
        title = Line("Titlu", FontBold, 25, Gold, 142f, 34f);
        place = Line("Locul", FontBold, 72, TextMain, 176f, 92f);
        score = Line("Experienta", FontRegular, 26, TextDim, 270f, 38f);
        amount = BuildPrizePlate(Panel);
        note = Line("Nota", FontRegular, 23, TextDim, 440f, 60f, side: 50f);
    }

    /// <summary>
    /// The same window is reused for each award, so everything that depends on the award is set
    /// again here.
    /// </summary>
    public void Show(AwardInfo award, Action? onClose)
    {
        var medalCode = MedalCode(award);
        title.Text = award.Month ? "CLASAMENTUL LUNII" : "CLASAMENTUL SĂPTĂMÂNII";
        place.Text = "Locul " + Points(award.Rank);
        score.Text = $"cu {Points(award.Score)} XP adunați " + (award.Month ? "luna trecută" : "săptămâna trecută");
        note.Text = NoteFor(award);
        placeNumber.Text = Points(award.Rank);
        (prize, countedPrize, amount.Text) = (award.Prize, 0, "+0");
        SetMedal(medal, medalCode);
        // Rays go with a medal and the disc with a plain rank, so exactly one of the two is
        // active.
        rays.Active = medalCode > 0;
        placeDisc.Active = medalCode == 0;
        Open(onClose);
        // Poses everything at elapsed 0 straight away, rather than leaving it where an earlier
        // showing ended until the next tick.
        Tick(ShownAt);
    }

    public override void Tick(double time)
    {
        base.Tick(time);
        TickAward(time);
    }

    private void TickAward(double time)
    {
        var elapsed = (float)(time - ShownAt);
        // The badge waits 0.15 s and takes 0.35 s, so the easing gets 0.5 at 0.325 s. Max keeps
        // the scale from turning negative.
        medalHolder.Scale = placeDisc.Scale = new(MathF.Max(0f, EaseOutBack((elapsed - 0.15f) / 0.35f)));
        rays.Scale = new(float.Lerp(0.3f, 1f, EaseOut((elapsed - 0.1f) / 0.5f)));
        // The angle follows the clock and not the time since opening: at 30 s, 14 × 30 = 420
        // degrees wraps to 60.
        rays.Rotation = Maths.Repeat(RaysDegreesPerSecond * time, 360f);
        // The count starts at 0.55 s, once the badge has grown, and its easing reaches its end at
        // 1.85 s.
        CountPrize(EaseOut((elapsed - 0.55f) / 1.3f));
        confetti.AnimateConfetti(elapsed - 0.3f);
    }

    /// <summary>
    /// Gives 0 for no medal. Weekly rank 2 gives 2, monthly rank 2 gives 2 + MonthMedalOffset, and
    /// rank 4 gives 0 on either board.
    /// </summary>
    private static int MedalCode(AwardInfo award) =>
        award.Rank is >= 1 and <= LastMedalRank ? award.Rank + (award.Month ? PlayerProfile.MonthMedalOffset : 0) : 0;

    /// <summary>
    /// The order of the arms matters: medals go first, then ranks from 11 on, which leaves ranks 4
    /// to 10 for the last arm.
    /// </summary>
    private static string NoteFor(AwardInfo award) => award switch
    {
        _ when MedalCode(award) is > 0 and var code =>
            $"Porți {MedalName(code)} lângă nume toată {(award.Month ? "luna" : "săptămâna")} asta.",
        { Rank: > LastRankNearPodium } => "Primii trei iau și o medalie, purtată lângă nume.",
        _ => "Foarte aproape de podium: primii trei iau și medalie.",
    };

    private static VanoText BuildPlaceDisc(RectNode disc)
    {
        Stretch(Shape(disc, "Disc", BrassTop, 95f)).BottomColor = BrassBottom;
        Stretch(Shape(disc, "Contur", BrassEdge, 95f, stroke: 5f));
        Stretch(Shape(disc, "Margine", White.WithAlpha(0.55f), 86f, stroke: 2.5f), 9f);
        return FitOneLine(Stretch(Label(disc, "Cifra", FontBold, 86, TextAlign.Center, GoldInk), 22f, 20f, 22f, 20f), 40, 86);
    }

    private static VanoText BuildPrizePlate(RectNode panel)
    {
        var plate = Place(Shape(panel, "Premiu", Gold.WithAlpha(0.12f), 44f), Anchor.Top, new(0f, -330f), new(520f, 88f)).Node;
        Stretch(Shape(plate, "Contur", Gold.WithAlpha(0.7f), 44f, stroke: 2.5f));
        Place(Image(plate, "Jeton", CoinSprite), Anchor.Left, new(34f, 0f), new(58f));
        // The amount ends where its word begins, so that the two read as one.
        var word = Label(plate, "Cuvant", FontBold, 24, TextAlign.MiddleLeft, TextMain.WithAlpha(0.8f), "jetoane");
        Place(FitOneLine(word, TypeFloor, 24), Anchor.Left, new(354f, -4f), new(146f, 40f));
        // Right-aligned in a box from 104 to 344, so the digits end 10 units before the word at
        // 354, however many there are.
        var counted = Label(plate, "Jetoane", FontBold, 54, TextAlign.MiddleRight, GoldBright);
        return FitOneLine(Place(counted, Anchor.Left, new(104f, 0f), new(240f, 70f)), 36, 54);
    }

    private void CountPrize(float share)
    {
        // Half of a prize of 500 shows +250. The text is rebuilt only when the rounded number
        // changes, not on each tick.
        var counted = (int)MathF.Round(share * prize);
        if (counted != countedPrize)
        {
            countedPrize = counted;
            amount.Text = "+" + Points(counted);
        }
    }
}
