/*
 * Shows the prize wheel and animates a spin whose result is already decided. Show fills in the
 * prizes and picks the button's offer; a press only calls onSpin, and the owner answers with Spin,
 * giving the segment and the amount. Tick then turns the disc by real time until FinishWheel
 * announces the prize through onDone. The spin field is the shared state: while it is set, Show
 * leaves the offer alone, Hide finishes the spin early, and Drop discards it without calling
 * onDone.
 */
namespace Vano.View;

/// <summary>The fortune wheel: eight prizes on a disc that turns under a fixed needle.</summary>
internal sealed class WheelScreen : PanelScreen
{
    private const string DailyNote = "O învârtire gratuită în fiecare zi.";
    private const float DiscSize = 500f;
    private const float LabelRadius = 150f;

    /// <summary>The top prize lies on the one light segment of the disc.</summary>
    private const int GoldSegment = 3;

    private static readonly Offer SpinningOffer = new("Se învârte…", Enabled: false, DailyNote);
    private static readonly Offer FreeOffer = new("Învârte roata", Enabled: true, DailyNote);
    private static readonly Offer VipOffer =
        new("Învârte din nou", Enabled: true, "Ești abonat VIP: ai încă o învârtire azi, fără reclamă.");

    private static readonly Offer AdOffer =
        new("Încă o învârtire  ·  reclamă", Enabled: true, "Ai învârtit azi. Mai primești o învârtire dacă privești o reclamă.");

    private static readonly Offer NoOffer =
        new("Revino mâine", Enabled: false, "Ai învârtit azi. Mâine primești altă învârtire.");

    private readonly Random random;
    private readonly Action<int> onDone;
    private readonly VanoText note;
    private readonly RectNode disc;
    private readonly VanoText[] labels;
    private readonly VanoText result;
    private readonly ButtonView spinButton;
    /// <summary>
    /// Null while the disc is at rest; Spinning and the animation depend on it.
    /// </summary>
    private WheelSpin? spin;

    /// <param name="onDone">Takes the chips won, when the disc stops.</param>
    public WheelScreen(RectNode canvas, Random random, Action onSpin, Action<int> onDone)
        : base(canvas, "Roata norocului", new(0f, 8f), new(760f, 850f))
    {
        this.random = random;
        this.onDone = onDone;

        AddTitle("Roata norocului", 44, top: 30f, side: 110f);
        // Clear of the close button, whose foot reaches the note's line.
        note = FitOneLine(PlaceFromTop(Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, TextDim), 90f, 30f, 96f), 15, 22);
        CloseX(Panel, Hide);

        var area = Place(NewRect("Roata", Panel), Anchor.Top, new(0f, -162f), new(DiscSize));
        disc = Place(Image(area, "Disc", LoadSprite("Vano/IconRoata")).Node, Anchor.Center, Vector2.Zero, new(DiscSize));
        // One label per prize known at construction. Show blanks those beyond the prizes it is
        // given and ignores surplus prizes.
        labels = [.. Enumerable.Range(0, Economy.WheelPrizes.Length).Select(BuildPrizeLabel)];
        Place(Image(Panel, "Ac", LoadSprite("Vano/IconRoataAc")), Anchor.Top, new(0f, -134f), new(68f, 85f));

        result = PlaceFromTop(Label(Panel, "Castig", FontTitle, 38, TextAlign.Center, GoldBright), 674f, 50f, 40f);
        spinButton = Place(MakeButton(Panel, FreeOffer.Button, 28, onSpin), Anchor.Bottom, new(0f, 38f), new(400f, 72f));
    }

    public bool Spinning => spin is not null;

    public void Show(WheelInfo info)
    {
        foreach (var (segment, label) in labels.Index())
        {
            label.Text = segment < info.Prizes.Length ? Points(info.Prizes[segment]) : "";
        }

        // A refresh of the open window keeps the last win on screen; only a fresh opening clears
        // it.
        if (!IsOpen)
        {
            result.Text = "";
        }

        // A refresh during a spin must not bring back an enabled button; the offer is chosen again
        // once the disc has stopped.
        if (!Spinning)
        {
            ShowOffer(OfferFor(info));
        }

        Open();
    }

    public void Spin(int segment, int amount)
    {
        var jitter = random.Between(-WheelSpin.MaxJitter, WheelSpin.MaxJitter);
        // For segment 2 with jitter 5 and the disc at 0, the turn is Repeat(-95, 360) = 265 plus
        // six whole turns, 2425 in all. The disc ends at -2425, the same angle as 95 = 2 * 45 + 5.
        spin = WheelSpin.To(segment, jitter, disc.Rotation, Clock.RealTime, amount);
        result.Text = "";
        ShowOffer(SpinningOffer);
    }

    /// <summary>Stops at once where the spin would end, and shows no prize.</summary>
    public void Drop()
    {
        if (spin is { } running)
        {
            spin = null;
            disc.Rotation = running.End;
        }

        result.Text = "";
    }

    public override void Tick(double time)
    {
        base.Tick(time);
        AnimateWheel();
    }

    /// <summary>A spin that is cut short still announces its prize.</summary>
    public override void Hide()
    {
        // Finishing comes before closing, so onDone is called once for this spin and the disc is
        // not left half turned.
        if (spin is { } running)
        {
            FinishWheel(running);
        }

        base.Hide();
    }

    /// <summary>
    /// The order matters: today's free spin comes before the extra one, and a hidden extra falls
    /// through to NoOffer.
    /// </summary>
    private static Offer OfferFor(WheelInfo info) => info switch
    {
        { CanSpin: true } => FreeOffer,
        { Extra: AdMode.Direct } => VipOffer,
        { Extra: AdMode.WithAd } => AdOffer,
        _ => NoOffer,
    };

    private VanoText BuildPrizeLabel(int segment)
    {
        // Angles run clockwise from the top: segment 2 is at 90 degrees, so sine 1 and cosine 0
        // put it 150 to the right. The label turns by -90 with it and stands upright when the disc
        // brings it to the needle.
        var degrees = segment * WheelSpin.SegmentDegrees;
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        var onGold = segment == GoldSegment;
        var label = Label(disc, $"Premiu {segment}", FontTitle, 34, TextAlign.Center, onGold ? GoldInk : White);
        label.Shadow = onGold ? null : new TextShadow(Color.Black.WithAlpha(0.55f), new(1.5f, -2f));
        Place(label.Node, Anchor.Center, new Vector2(sin, cos) * LabelRadius, new(150f, 48f)).Rotation = -degrees;
        return label;
    }

    private void AnimateWheel()
    {
        if (spin is not { } running)
        {
            return;
        }

        // The angle is computed from the elapsed time and not added up per frame, so a slow frame
        // cannot change where or when the spin ends.
        disc.Rotation = running.AngleAt(Clock.RealTime);
        if (running.IsOver(Clock.RealTime))
        {
            FinishWheel(running);
        }
    }

    private void FinishWheel(WheelSpin finished)
    {
        // Cleared before onDone, whose handler may call Show again: Show then sees a resting wheel
        // and can replace NoOffer with an extra spin.
        spin = null;
        disc.Rotation = finished.End;
        result.Text = ChipsWon(finished.Amount);
        ShowOffer(NoOffer);
        // Stays last, so that an offer chosen during the callback is not overwritten here.
        onDone(finished.Amount);
    }

    private void ShowOffer(Offer offer)
    {
        spinButton.Label.Text = offer.Button;
        EnablePrimary(spinButton, offer.Enabled);
        note.Text = offer.Note;
    }

    /// <summary>What the button and the note under the title say.</summary>
    private sealed record Offer(string Button, bool Enabled, string Note);
}
