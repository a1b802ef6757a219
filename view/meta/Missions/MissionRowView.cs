/*
 * Draws one mission in one of three states, open, claimable or taken, which Show derives from the
 * MissionInfo. All the parts are built once, and Show then recolours them and switches on exactly
 * one of the three at the right end: the reward, the claim button or the mark. A press on the
 * button passes the row's index to onClaim and changes nothing here; the new state arrives with
 * the next Show.
 */
namespace Vano.View;

/// <summary>A mission's row: its number, task and progress, then its reward, its claim button or its "taken" mark.</summary>
internal sealed class MissionRowView
{
    public const int TitleSize = 27;

    private const float MissionBarWidth = 470f;
    private const float BarHeight = 14f;
    private const float Radius = 22f;
    private const float ClaimCoinLeft = 18f;
    private const float ClaimCoinSize = 34f;

    // The claim's words keep as much room from its coin as from the button's other end.
    private const float ClaimCoinGap = 6f;

    /// <summary>
    /// The five colours go by position: number plate, its digit, background, outline and bar fill.
    /// They share one type, so a swapped pair would still compile.
    /// </summary>
    private static readonly Look OpenLook =
        new(White.WithAlpha(0.12f), TextDim, White.WithAlpha(0.06f), White.WithAlpha(0.14f), Gold);

    private static readonly Look ClaimableLook = new(Gold, GoldInk, Gold.WithAlpha(0.12f), Gold.WithAlpha(0.75f), Gold);
    private static readonly Look TakenLook = new(Online, GoldInk, White.WithAlpha(0.06f), Online.WithAlpha(0.45f), Online);

    /// <summary>
    /// Counted from 0: it sets the row's place and printed number, and is what a claim reports.
    /// </summary>
    private readonly int index;
    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly RoundedShape number;
    private readonly VanoText numberText;
    private readonly VanoText title;
    private readonly RoundedShape fill;
    private readonly VanoText progress;
    private readonly ButtonView claim;
    private readonly RoundedShape rewardOutline;
    private readonly VanoText reward;
    private readonly VanoText taken;

    public MissionRowView(RectNode panel, int index, Action<int> onClaim)
    {
        this.index = index;
        // Rows are 110 high at a pitch of 124, which leaves 14 between them: row 0 starts at 142
        // and row 3 at 514.
        Root = PlaceFromTop(NewRect($"Misiunea {index + 1}", panel), 142f + 124f * index, 110f, 54f);
        back = Stretch(Shape(Root, "Fundal", OpenLook.Back, Radius));
        outline = Stretch(Shape(Root, "Contur", OpenLook.Outline, Radius, stroke: 2f));
        number = Place(Shape(Root, "Numar", Gold, 27f), Anchor.Left, new(24f, 0f), new(54f));
        numberText = Stretch(Label(number.Node, "Cifra", FontBold, 28, TextAlign.Center, GoldInk));

        title = Label(Root, "Ce ai de facut", FontBold, TitleSize, TextAlign.MiddleLeft, TextMain);
        FitOneLine(Place(title, Anchor.TopLeft, new(100f, -18f), new(580f, 38f)), 19, TitleSize);
        fill = BuildBar();
        progress = Label(Root, "Cat", FontBold, 20, TextAlign.MiddleLeft, TextDim);
        Place(progress, Anchor.BottomLeft, new(586f, 15f), new(150f, 30f));

        claim = BuildClaimButton(() => onClaim(index));
        (rewardOutline, reward) = BuildReward();
        taken = Label(Root, "Luata", FontBold, 22, TextAlign.Center, Online, "LUATĂ");
        Place(taken, Anchor.Right, new(-30f, 0f), new(170f, 52f));
    }

    public RectNode Root { get; }

    /// <summary>What the mission asks, in one size with the other rows' titles.</summary>
    public VanoText Title => title;

    public void Show(MissionInfo mission)
    {
        title.Text = mission.Text;
        numberText.Text = mission.Bonus ? "+" : Digits(index + 1);
        // Progress may run past the target, so it is capped for display: 7 of 5 reads "5 / 5".
        progress.Text = $"{Points(Math.Min(mission.Progress, mission.Target))} / {Points(mission.Target)}";
        fill.Node.Size = new(FillWidth(mission), 0f);

        // A taken mission has usually reached its target as well, so Taken is looked at first;
        // Claimable excludes it too.
        var look = mission.Taken ? TakenLook : mission.Claimable ? ClaimableLook : OpenLook;
        (number.Color, numberText.Color, back.Color, outline.Color, fill.Color) = look;

        claim.Label.Text = $"Ia {Points(mission.Reward)}";
        reward.Text = $"+{Points(mission.Reward)}";
        // These three conditions exclude each other and cover every case, which matters because
        // the parts occupy the same place.
        claim.Rect.Active = mission.Claimable;
        rewardOutline.Node.Active = !mission.Claimable && !mission.Taken;
        taken.Node.Active = mission.Taken;
    }

    /// <summary>The least progress still shows, as a round dot.</summary>
    private static float FillWidth(MissionInfo mission) => mission is { Progress: > 0, Target: > 0 }
        ? Math.Clamp(MissionBarWidth * mission.Progress / mission.Target, BarHeight, MissionBarWidth)
        : 0f;

    private static void AddCoin(RectNode parent, float left, float size) =>
        Place(Icon(parent, CoinSprite, size, White), Anchor.Left, new(left, 0f), new(size));

    private RoundedShape BuildBar()
    {
        var bar = Place(NewRect("Bara", Root), Anchor.BottomLeft, new(100f, 24f), new(MissionBarWidth, BarHeight));
        // MakeBar returns the fill's node, which must carry a RoundedShape: Show both resizes and
        // recolours it.
        return MakeBar(bar).Get<RoundedShape>()!;
    }

    private ButtonView BuildClaimButton(Action onClick)
    {
        var button = StylePrimary(Place(MakeButton(Root, "", 26, onClick), Anchor.Right, new(-22f, 2f), new(200f, 64f)));
        // Moves just the label's left edge, to 18 + 34 + 6 = 58, so that the text is centred in
        // what the coin leaves free.
        button.Label.Node.OffsetMin = button.Label.Node.OffsetMin with { X = ClaimCoinLeft + ClaimCoinSize + ClaimCoinGap };
        AddCoin(button.Content, left: ClaimCoinLeft, size: ClaimCoinSize);
        return button;
    }

    private (RoundedShape Outline, VanoText Amount) BuildReward()
    {
        var box = Shape(Root, "Rasplata", White.WithAlpha(0.28f), 26f, stroke: 2f);
        Place(box, Anchor.Right, new(-30f, 0f), new(170f, 52f));
        AddCoin(box.Node, left: 16f, size: 30f);
        // The left inset of 46 is where the coin ends, 16 + 30, so a long amount does not run
        // under it.
        return (box, Stretch(Label(box.Node, "Jetoane", FontBold, 24, TextAlign.Center, TextMain), 46f, 0f, 12f, 0f));
    }

    private readonly record struct Look(Color Number, Color NumberText, Color Back, Color Outline, Color Fill);
}
