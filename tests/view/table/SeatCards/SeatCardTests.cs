/*
 * Tests the players' cards on a HUD that runs without a table: their place, their texts and timer
 * ring, their taps and the memory they use. Show hands a PlayerCard to the HUD for a seat and Card
 * finds the node made for it, whose rectangles and texts are then compared. The cases start from
 * the Waiting record and change only the fields they are about.
 */
namespace Vano.View.Tests;

public sealed class SeatCardTests : IDisposable
{
    /// <summary>
    /// A player whose turn it is not, with no time running, so the ring stays hidden.
    /// </summary>
    private static readonly PlayerCard Waiting =
        new() { Name = "ștefan", Total = 120, Level = 7, TimeFraction = PlayerCard.NoTimer };

    private readonly HudAlone alone = new();

    private GameFixture Game => alone.Game;

    private HudVano Hud => alone.Hud;

    /// <summary>
    /// The column from 500 to 600 is widened evenly about its middle, 550, by 110 each way, to 440
    /// and 660. Near the edges the card is cut short instead of moved: the one from 1500 still
    /// starts there but ends at 1828.
    /// </summary>
    [Theory]
    [InlineData(500, 900, 500, 500, 900)]
    [InlineData(500, 600, 500, 440, 660)] // never narrower than 220
    [InlineData(-50, 400, 500, 8, 400)]
    [InlineData(-50, 400, 950, 92, 400)] // clear of the corner buttons
    [InlineData(1500, 2000, 950, 1500, 1828)]
    public void A_card_spans_its_column_and_stays_on_screen(float from, float to, float y, float left, float right)
    {
        Hud.SetPlayerCard(0, Waiting, new(from, y), new(to, y));
        var card = Card(0).ScreenRect;
        Assert.Equal((new Vector2(left, y), new Vector2(right, y + 76f)), (card.Min, card.Max));
    }

    [Fact]
    public void A_toast_comes_down_below_the_cards_along_the_top_and_only_there()
    {
        RectNode Toast() => alone.Canvas.Find("Anunt")!;
        Hud.ShowToast("JOC DE PLĂCERE", "runda nu aduce jetoane");
        Game.Wait(1);
        // The place without cards is kept, because the toast must return to exactly this height
        // once the cards are hidden.
        var high = Toast().ScreenRect.Min.Y;

        Hud.SetPlayerCard(0, Waiting, new(100f, 14f), new(495f, 14f));
        Hud.SetPlayerCard(1, Waiting, new(600f, 14f), new(995f, 14f));
        Hud.ShowToast("JOC DE PLĂCERE", "runda nu aduce jetoane");
        Game.Wait(4);
        Assert.True(Toast().ScreenRect.Min.Y > Card(1).ScreenRect.Max.Y);

        Hud.SetCardsVisible(false);
        Hud.ShowToast("JOC DE PLĂCERE", "runda nu aduce jetoane");
        Game.Wait(4);
        Assert.Equal(high, Toast().ScreenRect.Min.Y);
    }

    [Fact]
    public void A_card_follows_its_record_from_frame_to_frame()
    {
        Show(Waiting);
        // The first text is the capital of the name's first letter, which must work for "ș" as
        // well.
        Assert.Equal(["Ș", "7", "ștefan", "120"], ShownTexts.Under(Card(0)));

        var playing = Waiting with { Active = true, TimeFraction = 0.5f, Seconds = 6, ShowRound = true, RoundPoints = 45 };
        Show(playing with { TilesLeftWarning = 2, HasAtu = true, League = 6 });
        Assert.Equal(["Ș", "7", "E", "ștefan", "120   +45", "6 s", "2 piese!", "ATU"], ShownTexts.Under(Card(0)));
        Assert.True(Card(0).Find("Eticheta timp")!.ScreenRect.Max.X < Card(0).Find("Eticheta atu")!.ScreenRect.Min.X);
        // The ring is looked up once and read again after later updates, so a card has to change
        // its parts in place and not build new ones.
        var ring = Card(0).Find("Rama de timp")!.Get<RoundedShape>()!;
        Assert.Equal((0.5f, Theme.Gold), (ring.Remaining, ring.Color));

        // The copy starts from "playing", which has no atu, so that label must go again. With less
        // time left the ring turns from gold to the danger colour.
        Show(playing with { TimeFraction = 0.2f, Seconds = 5, TilesLeftWarning = 1, League = 7 });
        Assert.Equal(["Ș", "7", "ștefan", "120   +45", "5 s", "o piesă!"], ShownTexts.Under(Card(0)));
        Assert.Equal((0.2f, Theme.Danger), (ring.Remaining, ring.Color));

        Show(Waiting);
        Assert.False(ring.Node.Active);
    }

    [Fact]
    public void Every_badge_and_the_whole_name_fit_the_narrowest_column()
    {
        Show(Waiting with { Name = "Jucător2021", Medal = 1, Vip = true, League = 3, Host = true });
        var (name, badges) = (Card(0).Find("Nume")!, Card(0).Find("Insigne")!);
        Assert.True(name.Get<VanoText>()!.Fits);
        Assert.True(name.ScreenRect.Max.X <= badges.Find("Medalie")!.ScreenRect.Min.X);
        Assert.True(badges.Find("Casuta gazdei")!.ScreenRect.Max.X <= Card(0).ScreenRect.Max.X);
    }

    [Fact]
    public void Other_seats_take_taps_only_when_allowed()
    {
        List<int> tapped = [];
        Hud.OnCardTapped = tapped.Add;
        Show(Waiting, seat: 0);
        Show(Waiting, seat: 1);
        foreach (var tappable in (bool[])[false, true, false])
        {
            Hud.SetCardsTappable(tappable);
            Game.Hand.Click(Card(0).ScreenRect.Center);
            Game.Hand.Click(Card(1).ScreenRect.Center);
        }

        // Seat 0 answers in all three rounds and seat 1 only in the middle one: 0, then 0 and 1,
        // then 0.
        Assert.Equal([0, 0, 1, 0], tapped);
    }

    [Fact]
    public void A_running_timer_allocates_nothing()
    {
        var timed = Waiting with { Avatar = "avatar_bunic", Active = true, TimeFraction = 0.6f, Seconds = 9 };
        // The first calls do the work that happens once, such as making texts. Only the fraction
        // changes in the measured call; the seconds stay at 9, so no new text is due.
        Show(timed);
        Show(timed);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The copy made by "with" falls inside the measured span too, so PlayerCard must stay a
        // value type: a class would allocate here.
        Show(timed with { TimeFraction = 0.59f });
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => alone.Dispose();

    /// <summary>
    /// The columns are 395 wide and 500 apart, so seats 0 and 1 never overlap and a tap hits one
    /// card only.
    /// </summary>
    private void Show(PlayerCard card, int seat = 0) =>
        Hud.SetPlayerCard(seat, card, new(100f + 500f * seat, 500f), new(495f + 500f * seat, 500f));

    private RectNode Card(int seat) => alone.Canvas.Find("Cartonase")!.Find("Jucator " + seat)!;
}
