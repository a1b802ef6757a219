/*
 * Plays the evening tournament from signing up to coming back after a lost link, and checks the
 * wording and layout of its window. The tests share no fields: each builds its own game, most of
 * them with a peer whose tournament is moved on by control requests and switches. Tests that need
 * a seat go through SitDownAsTheTablesGather, which saves the account, signs up and accepts the
 * question in that order. The rest feed answers to the window or to the wording directly.
 */
using System.Globalization;

namespace Vano.View.Tests;

/// <summary>The evening tournament's window and its rules, at the test peer.</summary>
public sealed class EveningTests
{
    /// <summary>
    /// Each row breaks one condition and meets the others: no user name, level 2 where 3 is needed,
    /// 299 chips for a fee of 300.
    /// </summary>
    [Theory]
    [InlineData("", 5, 1000, "Turneul de seară e pentru jucătorii cu cont salvat: salvează-ți contul din „Contul meu”.")]
    [InlineData("ana", 2, 1000, "Te poți înscrie de la nivelul 3.")]
    [InlineData("ana", 5, 299, "Taxa turneului e de 300 de jetoane, iar tu ai 299.")]
    public void Signing_up_is_refused_on_the_phone_without_an_account_a_level_or_the_fee(
        string user, int level, int chips, string refusal)
    {
        using var play = new PeerGame(player: Player(user, level, chips));
        var game = play.Game;

        game.Call("TestEvening");
        game.Run("until TestEveningLoaded");
        game.Call("TestEveningDo", "join");

        Assert.Contains($"indiciu={refusal}", game.Call("TestEveningState"));
        // The peer heard no "join", so the refusal was made in the game and not by the server.
        Assert.DoesNotContain("join", play.Peer.Control("tables/heard"));
    }

    [Fact]
    public void A_player_signs_up_and_is_asked_once_to_sit_when_the_tables_gather()
    {
        using var play = new PeerGame(player: Player("ana", 5, 1000));
        var game = play.Game;

        game.Call("TestEvening");
        game.Run("until TestEveningLoaded");
        game.Call("TestEveningDo", "join");
        game.Wait(0.6);
        game.Click("Mă înscriu");
        game.Until(() => game.Call("TestEveningIn") == "true", 10f);
        Assert.Contains("înscriși=1", game.Call("TestEveningState"));

        play.Peer.Control("tables/evening?state=1&left=100");
        game.Until(() => game.Call("TestEveningGather") == "true", 15f);
        game.Call("TestEveningClose");
        game.Until(() => game.Call("TestEveningAsked") == "true", 5f);
        game.Wait(0.6);
        game.Click("Nu acum");
        // Gives the question time to come up again after it was declined, which it must not do.
        game.Wait(2);
        Assert.False(play.Table.hud.ConfirmOpen);
    }

    [Theory]
    [InlineData(false)] // the player leaves the table
    [InlineData(true)] // the link to it is cut
    public void A_player_no_longer_at_the_tournament_table_while_the_tables_gather_may_sit_down_again(bool cut)
    {
        // Starts without a user name because SitDownAsTheTablesGather saves the account itself.
        using var play = new PeerGame(player: Player("", 5, 1000));
        var game = play.Game;
        play.Peer.Switch("EveningSync", 1);
        play.Peer.Switch("PublicStartMs", 60000); // the table waits for the tables' start
        SitDownAsTheTablesGather(play);
        game.Until(() => play.Code.Length > 0, 15f);
        game.Call("TestSync");
        // The game must first have been told that the player is seated. Otherwise the offer to sit
        // down at the end would not show that the seat had been given up.
        game.Until(() => game.Call("TestEveningState").Contains("așezat=True", StringComparison.Ordinal), 15f);

        if (cut)
        {
            play.Tables("drop");
        }
        else
        {
            game.Click("Renunță");
        }
        game.Until(() => play.Code.Length == 0, 15f);
        game.Call("TestEvening");
        game.Run("until TestEveningLoaded");

        Assert.Contains("Intră la masă", game.Texts);
        Assert.DoesNotContain("Ești la masă", game.Texts);
    }

    [Theory]
    [InlineData(false)] // the link to the table is cut
    [InlineData(true)] // the game is closed and opened again
    public void A_player_between_two_rounds_of_the_tournament_comes_back_to_the_same_table(bool restart)
    {
        using var play = new PeerGame(player: Player("", 5, 1000));
        var game = play.Game;
        play.Peer.Switch("EveningSync", 1);
        // The pause between rounds lasts a minute, so the cut or the restart falls inside it.
        play.Peer.Switch("BetweenMs", 60000);
        SitDownAsTheTablesGather(play);
        // The pilot plays the round for the player, so that the table reaches the pause after
        // round 1.
        game.Call("TestPilot", 2);
        game.Until(() => play.Table.room is { Evening: true, State: "between", Round: 1 }, 300f);
        var code = play.Code;

        if (restart)
        {
            game.Restart(TimeSpan.FromSeconds(10));
            game.UntilShown("Erai în mijlocul unei runde");
            game.Click("Înapoi la masă");
            game.Until(() => play.Code.Length > 0, 30f);
        }
        else
        {
            play.Tables("drop");
            // Ends on either outcome, a restored link or a lost table. The comparison of codes
            // below then fails at once if the table was lost, without waiting out the limit.
            game.Until(() => game.Table.TestNetLosses() == "pierdute 1, refacute 1" || play.Code.Length == 0, 30f);
        }

        Assert.Equal(code, play.Code);
        Assert.True(play.Table.room is { Evening: true, State: "between" });
    }

    [Fact]
    public void Only_news_resets_the_syncs_made_at_a_zero_countdown()
    {
        using var game = new GameFixture().Start();
        game.Call("TestEveningNews", 0, false, false, 4, 0);

        for (var answer = 0; answer < 10; answer++)
        {
            // Moves the real clock five seconds on for each answer, while the game itself runs for
            // only a tenth of a second.
            game.Host.Clock.RealTime += 5;
            game.Wait(0.1);
            game.Call("TestEveningNews", 0, false, false, 4, 0);
        }

        // The ten answers repeat the first one's values, so they are not news. Had each of them
        // reset the count, it could not have grown to 6.
        Assert.Equal("6", game.Call("TestEveningZeroSyncs"));
    }

    /// <summary>
    /// Each start falls thirty seconds before the hour and is shown as 20:00. On 28 March, 79170
    /// seconds are 21:59:30, which from 21:00 gives 18:59:30, or 19:59:30 with the clock put
    /// forward. On 24 October, 86370 seconds are 23:59:30, which gives 20:59:30, or 19:59:30 with
    /// the clock put back.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 19:00", 3570, "Azi la 20:00")]
    [InlineData("2026-03-28 21:00", 79170, "Mâine la 20:00")] // the clocks go forward in the night
    [InlineData("2026-10-24 21:00", 86370, "Mâine la 20:00")] // and back
    public void The_hour_of_the_next_tournament_is_the_one_on_the_clock_when_it_begins(string now, int left, string card)
    {
        using var peer = new PeerProcess();
        // The countdown is set before the game starts, so that the first sync already brings it.
        peer.Control($"tables/evening?state=0&left={left}");
        using var game = PeerGame.At(peer);
        game.TimeZone = SummerTime.Romania;
        game.Date = DateTime.Parse(now, CultureInfo.InvariantCulture);
        game.Start().UntilSynced(peer);

        game.Call("TestEvening");
        game.Run("until TestEveningLoaded");
        Assert.Contains("În fiecare seară la 20:00", string.Join('\n', game.Texts));
        game.Call("TestEveningClose");
        game.Wait(0.1);

        Assert.Contains(card, game.Texts);
    }

    /// <summary>
    /// A number is a rank and a star marks the player. With "1 2 3 7*" the first two rows stay and
    /// the player's takes the third; with "1 1* 3 3" the player is already among the three, so the
    /// list is only cut.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4", "1 2 3")]
    [InlineData("1 2 3 7*", "1 2 7*")] // placed lower, the player takes the third row
    [InlineData("1 2 3 3*", "1 2 3*")] // as when tied with the third and listed after
    [InlineData("1 1* 3 3", "1 1* 3")] // and keeps the place listed among the three
    [InlineData("1 2*", "1 2*")]
    public void The_last_winners_rows_always_hold_the_player_own_place(string ranks, string shown)
    {
        var last = ranks.Split(' ').Select(rank => new EveningWinner
        {
            Rank = int.Parse(rank.TrimEnd('*'), CultureInfo.InvariantCulture),
            Me = rank.EndsWith('*'),
        }).ToArray();

        var rows = EveningWording.Rows(new EveningResponse { LastDay = "12 martie", Last = last });

        Assert.Equal(shown, string.Join(' ', rows.Select(row => row.Rank + (row.Me ? "*" : ""))));
    }

    [Fact]
    public void The_title_keeps_clear_of_its_cup_in_every_language()
    {
        const float Clearance = 10f; // on a full HD window, in points of the canvas
        using var game = new GameFixture().Start();
        foreach (var code in Limba.Codes)
        {
            game.Run($"call TestLanguage {Limba.Index(code)}", "call TestEveningShow 0 false 14 5400", "wait 0.3");

            var panel = game.Node("Turneul de seara/Panou")!;
            // Taken from the panel's direct children, since a label deeper in the window may have
            // the same name.
            var title = panel.FindAll<VanoText>().First(label => label.Node.Parent == panel && label.Node.Name == "Titlu");
            // Measured from the right edge of the cup to where the words begin, not to the label's
            // box. A negative gap means that they overlap.
            var gap = title.Words().Left - panel.Children.Single(node => node.Name == "Cupa").ScreenRect.Right;
            Assert.True(gap >= Clearance, $"{code}: {gap}");
        }
    }

    /// <summary>A saved account signs up, is asked to sit down as the tables gather, and sits down.</summary>
    private static void SitDownAsTheTablesGather(PeerGame play)
    {
        var game = play.Game;
        // The account comes first, because signing up is refused without one.
        SaveAccount(game);
        game.SignUpForTheEvening();
        play.Peer.Control("tables/evening?state=1&left=100");
        // Asks for a sync at once, so the game learns that the tables are gathering without
        // waiting for the next regular one.
        game.Call("TestSync");
        game.Until(() => game.Call("TestEveningAsked") == "true", 15f);
        game.Wait(0.6);
        game.Click("Intru la masă");
    }

    /// <summary>Saves the player's account at the peer, which then keeps it saved in every profile it sends.</summary>
    private static void SaveAccount(GameFixture game)
    {
        game.Run("call TestAccountOpen", "wait 0.3", "call TestAccountForm ana secret1 secret1");
        // Waits for the window to close as well as for the name, so that it does not cover the
        // steps that follow.
        game.Until(() => game.Table.profil.User == "ana" && !game.Table.hud.AccountOpen, 15f);
    }

    /// <summary>
    /// The experience is the least for the level, by 50 · level · (level − 1): level 2 gives 100,
    /// level 3 gives 300 and level 5 gives 1000.
    /// </summary>
    private static PlayerProfile Player(string user, int level, int chips) =>
        new() { Name = "Ana", User = user, Xp = 50 * level * (level - 1), Chips = chips };
}
