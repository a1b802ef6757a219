namespace Vano.View;

/// <summary>
/// The seconds between the host's start and the deal at a friends' table: a number inside a ring that empties, and the
/// seated players. It runs on real time, which a stalled frame does not hold up.
/// </summary>
internal sealed class CountdownScreen : HudScreen
{
    private const int MostSeats = 4;
    private const float SeatPitch = 230f;
    private const float ShortestRing = 0.5f;
    private const float FadeInSeconds = 0.25f;
    private const float PopSeconds = 0.32f;

    private readonly ImageGraphic scrim;
    private readonly RectNode content;
    private readonly VanoText title;
    private readonly VanoText number;
    private readonly RoundedShape ring;
    private readonly RoundedShape glow;
    private readonly RectNode tray;
    private readonly CountSeat[] seats;
    private readonly Action<int>? onSecond;

    private double endsAt;
    private float total = 1f;
    private double shownAt;
    private double popAt;
    private int second = -1;

    public CountdownScreen(RectNode canvas, AvatarPictures avatars, Action<int>? onSecond, Action? onLeave)
        : base(canvas, "Numaratoare inversa")
    {
        this.onSecond = onSecond;
        scrim = Plain(Stretch(NewRect("Fundal", Root)), CountBack.WithAlpha(0f));
        Clickable(scrim);
        content = Stretch(NewRect("Continut", Root));
        title = Place(Label(content, "Titlu", FontTitle, 44, TextAlign.Center, Gold), Anchor.Top, new(0f, -90f), new(1400f, 60f));
        var dial = Place(NewRect("Cadran", content), Anchor.Center, new(0f, 70f), new(320f));
        glow = Place(Shape(dial, "Stralucire", Gold.WithAlpha(0.035f), 250f), Anchor.Center, Vector2.Zero, new(500f));
        glow.Feather = 110f;
        Stretch(Shape(dial, "Disc", Ink, 160f));
        Stretch(Shape(dial, "Urma inelului", White.WithAlpha(0.14f), 160f, stroke: 12f));
        ring = Stretch(Shape(dial, "Inel", GoldBright, 160f, stroke: 12f));
        ring.Highlight = 0.35f;
        number = Raw(Stretch(FitOneLine(Label(dial, "Cifra", FontBold, 180, TextAlign.Center, TextMain), 50, 180)));
        Place(Label(content, "Nota", FontRegular, 26, TextAlign.Center, TextDim, "Pregătește-te: urmează împărțirea pieselor"),
            Anchor.Center, new(0f, -130f), new(1000f, 40f));
        tray = Place(NewRect("Tava jucatori", content), Anchor.Bottom, new(0f, 130f), new(970f, 222f));
        Stretch(Shape(tray, "Fundal", White.WithAlpha(0.035f), 44f));
        Stretch(Shape(tray, "Contur tava", Gold.WithAlpha(0.28f), 44f, stroke: 2f));
        seats = [.. Enumerable.Range(0, MostSeats).Select(i => new CountSeat(tray, avatars, i))];
        StyleSecondary(Place(MakeButton(content, "Părăsește masa", 22, onLeave), Anchor.Bottom, new(0f, 40f), new(280f, 56f)));
    }

    /// <summary>Shows the count, or moves its end when it is shown already: the ring then never fills up again.</summary>
    public void Show(string text, float secondsLeft, FriendsSeat[] players)
    {
        var now = Clock.RealTime;
        title.Text = text;
        endsAt = now + secondsLeft;
        if (IsOpen)
        {
            total = MathF.Max(total, secondsLeft);
        }
        else
        {
            (shownAt, second, total) = (now, -1, MathF.Max(secondsLeft, ShortestRing));
            Open();
        }

        ShowSeats(players);
        Tick(Clock.Time);
    }

    public override void Tick(double time)
    {
        var now = Clock.RealTime;
        var shown = EaseOut(Maths.Clamp01((float)(now - shownAt) / FadeInSeconds));
        FitToHeight();
        scrim.Alpha = shown;
        content.Alpha = shown;

        var left = MathF.Max(0f, (float)(endsAt - now));
        var whole = (int)MathF.Ceiling(left);
        if (whole != second)
        {
            (second, popAt) = (whole, now);
            number.Text = whole <= 0 ? "Start" : whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
            number.Raw = whole > 0;
            onSecond?.Invoke(whole);
        }

        ring.Remaining = left / total;
        var pop = MathF.Pow(1f - Maths.Clamp01((float)(now - popAt) / PopSeconds), 3f);
        number.Node.Scale = new(1f + 0.3f * pop);
        number.Color = Color.Lerp(TextMain, GoldBright, pop);
        glow.Color = Gold.WithAlpha(0.035f + 0.06f * pop);
        glow.Node.Scale = new(1f + 0.08f * pop);
    }

    /// <summary>
    /// Lays the count out at the height that it is measured for and scales it down whole on a lower canvas, as on a very
    /// wide screen, where the note would otherwise sink into the tray of players.
    /// </summary>
    private void FitToHeight()
    {
        var fit = HeightFit(content);
        content.Size = Root.Rect.Size * (1f / fit - 1f);
        content.Scale = new(fit);
    }

    private void ShowSeats(FriendsSeat[] players)
    {
        var shown = Math.Min(players.Length, MostSeats);
        tray.Size = tray.Size with { X = SeatPitch * shown + 50f };
        foreach (var (i, seat) in seats.Index())
        {
            seat.Root.Active = i < shown;
            if (i < shown)
            {
                seat.Root.Position = seat.Root.Position with { X = (i - (shown - 1) / 2f) * SeatPitch };
                seat.Show(players[i]);
            }
        }
    }

    /// <summary>One seated player in the tray.</summary>
    private sealed class CountSeat
    {
        private static readonly SeatMarksLook Look = new(
            Anchor.Top, Face: new(0f, -54f), FaceRadius: 42f, InitialSize: 40, RingRadius: 46f, RingStroke: 4f, RingAlpha: 0.45f,
            MarkSize: 34f, MarkY: -150f, NameSize: 25, NameLeast: 17, TextAlign.Center, NameAt: new(0f, -108f),
            NameBox: new(220f, 36f));

        private readonly SeatMarks marks;

        public CountSeat(RectNode tray, AvatarPictures avatars, int index)
        {
            Root = Place(NewRect($"Jucator {index + 1}", tray), Anchor.Center, Vector2.Zero, new(220f, 196f));
            marks = new SeatMarks(Root, avatars, index, Look);
        }

        public RectNode Root { get; }

        public void Show(FriendsSeat seat)
        {
            // The own seat's mark is ours to translate; the name stays as written either way.
            var name = marks.Name;
            name.Raw = !seat.You;
            name.Text = seat.You ? OutsideText.Insert(seat.Name) + "  (tu)" : seat.Name;
            name.Color = seat.You ? GoldBright : TextMain;
            marks.Show(seat);
            marks.LineUpCentred();
        }
    }
}
