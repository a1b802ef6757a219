/*
 * Shows round and match results on a HUD without a table and reads the panel back as text. The
 * numbers are animated, so the tests step the game's time and look at the start, on the way and at
 * the end. The panel is used again from one showing to the next, so several tests show it twice to
 * prove that nothing stays behind.
 */
namespace Vano.View.Tests;

public sealed class EndPanelTests : IDisposable
{
    /// <summary>
    /// Ana's 145 laid and 50 bonus make her Delta of 195; Dan's 35 laid and 35 on the rack cancel
    /// out. FriendSeat is the seat plus one: 3 offers a request for seat 2, and 0 offers none.
    /// </summary>
    private static readonly RoundRow[] Rows =
    [
        new() { Name = "Ana", Laid = 145, Bonus = 50, Delta = 195, Total = 1205, LaidDown = true, Winner = true, RoundsWon = 2 },
        new() { Name = "Dan", Laid = 35, Rack = 35, Total = 40, LaidDown = true, IsMe = true },
        new() { Name = "Alexandrescu", Rack = 100, Delta = -100, Total = -30, FriendSeat = 3 },
    ];

    private readonly HudAlone alone = new();

    private GameFixture Game => alone.Game;

    private HudVano Hud => alone.Hud;

    private RectNode Panel => alone.Canvas.Find("Final")!.Find("Panou")!;

    /// <summary>
    /// Skips rows that are switched off, so only those on view are compared.
    /// </summary>
    private RectNode[] ShownRows => [.. Panel.Children.Where(node => node is { Name: "Rand clasament", Active: true })];

    private int ConfettiInAir => alone.Canvas.Find("Final")!.Find("Confetti")!.Children.Count(piece => piece.Active);

    [Fact]
    public void A_round_counts_from_the_old_totals_to_the_new()
    {
        // Before time passes the totals are the old ones, Total − Delta: 1205 − 195 = 1010 for Ana
        // and −30 + 100 = 70 for Alexandrescu.
        Hud.ShowRoundEnd("Ana a închis runda", "Runda 1", Rows, withTrophy: false, new EndProgress());
        Assert.Equal(
            ["A|Ana|A ÎNCHIS|145|0|+50|+0|1010", "D|Dan|35|−35|—|0|40", "A|Alexandrescu|NEPOLVEK|+ Prieten|—|−100|—|−0|70"],
            ShownRows.Select(Line));
        Game.Wait(1.5);
        Assert.Equal(
            ["A|Ana|A ÎNCHIS|145|0|+50|+195|1205", "D|Dan|35|−35|—|0|40", "A|Alexandrescu|NEPOLVEK|+ Prieten|—|−100|—|−100|−30"],
            ShownRows.Select(Line));
        Assert.True(Hud.RoundEndOpen);
        Assert.Equal(0, ConfettiInAir);
    }

    [Fact]
    public void A_match_end_keeps_nothing_of_the_round_shown_before_it()
    {
        Hud.ShowRoundEnd("Runda", "", Rows, withTrophy: true, new EndProgress { Show = true, LevelBefore = 3, ChipsDelta = 50 });
        Hud.SetEndButtons("Aștept", primaryEnabled: false);
        Game.Wait(1.5);
        Assert.Equal(48, ConfettiInAir);

        Hud.ShowMatchEnd("Partida", "", Rows[..2], withTrophy: false);
        Game.Wait(3);
        // Compares the text of the whole panel, so a leftover third row, progress bar or "Aștept"
        // button would fail here.
        Assert.Equal(
            "Partida|LOC|JUCĂTOR|RUNDE ÎNCHISE|TOTAL|A|Ana|CÂȘTIGĂTOR|2|1205|D|Dan|0|40|Masă nouă", Line(Panel));
        Assert.False(Hud.RoundEndOpen);
        Assert.Equal(0, ConfettiInAir);
    }

    [Fact]
    public void A_new_level_fills_the_bar_to_its_end_and_starts_it_again()
    {
        // The full bar is 430 wide: it starts at 0.5 × 430 = 215 and ends at 0.2 × 430 = 86. The
        // chips count down from 1930 + 70 = 2000.
        Hud.ShowRoundEnd("Runda", "", Rows, withTrophy: false, new EndProgress
        {
            Show = true,
            LevelBefore = 4,
            LevelAfter = 6,
            FractionBefore = 0.5f,
            FractionAfter = 0.2f,
            XpGained = 155,
            XpNote = "eveniment ×2",
            LevelBonus = 250,
            ChipsDelta = -70,
            ChipsAfter = 1930,
            ChipsNote = "masă ×2",
        });
        var (xp, chips) = (Panel.Find("Experienta")!, Panel.Find("Jetoane")!);
        var fill = xp.Find("Bara")!.Find("Plin")!;
        Game.Wait(0.8);
        Assert.Equal(215f, fill.Width);
        Assert.Equal("Jetoane   ·   masă ×2|−0      ai acum  2.000", Line(chips));

        Game.Wait(0.6);
        // At 1.4 s the bar is almost full and the label still names level 4; the new level appears
        // only once the bar has started again.
        Assert.InRange(fill.Width, 425f, 430f);
        Assert.Equal("4|Nivelul 4   ·   Bronz|eveniment ×2   ·   +155 XP", Line(xp));

        Game.Wait(0.7);
        Assert.Equal(86f, fill.Width, tolerance: 0.01f);
        Assert.Equal("6|Nivelul 6   ·   Argint|NIVEL NOU   ·   +250 jetoane", Line(xp));
        Assert.Equal("Jetoane   ·   masă ×2|−70      ai acum  1.930", Line(chips));
    }

    [Fact]
    public void A_friend_request_is_offered_once_and_clear_of_the_numbers()
    {
        List<int> asked = [];
        Hud.OnEndFriend = asked.Add;
        Hud.ShowRoundEnd("Runda", "", Rows, withTrophy: false, new EndProgress());
        Game.Wait(1);
        Game.Click("+ Prieten");
        Hud.SetEndFriendSent(2);
        // The button is still there under its new label, but pressing it must not ask a second
        // time.
        Game.Click("Trimisă");
        Assert.Equal([2], asked);

        var firstNumber = ShownRows[2].Find("Celula 0")!;
        // The number stands at the right of its cell, so its left edge is the cell's right edge
        // less the text's width. The cell's own left edge would say nothing about the digits.
        var numberLeft = firstNumber.ScreenRect.Max.X - firstNumber.Get<VanoText>()!.PreferredWidth;
        Assert.True(ShownRows[2].Find("Buton + Prieten")!.ScreenRect.Max.X < numberLeft);

        // A new showing offers the request again, although one was already sent for the same seat.
        Hud.ShowRoundEnd("Runda", "", Rows, withTrophy: false, new EndProgress());
        Game.Wait(1);
        Game.Click("+ Prieten");
        Assert.Equal([2, 2], asked);
    }

    public void Dispose() => alone.Dispose();

    private static string Line(RectNode node) => string.Join('|', ShownTexts.Under(node));
}
