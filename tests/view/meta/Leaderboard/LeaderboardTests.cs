/*
 * Runs the leaderboard window against a loopback peer whose replies each test sets. Load sets the
 * reply for the rankings, opens the board and waits for loading to end, after which the tests read
 * the shown texts or a state line. Other tests answer a sync with a changed profile while rankings
 * are already loaded, to see that the board and the menu follow it. The shared Rankings fill only
 * the week, so the month is empty.
 */
namespace Vano.View.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const string BoardPath = "/api/clasament";
    private const string NotLoaded = "Clasamentul nu s-a putut încărca: e nevoie de internet.";
    /// <summary>
    /// Looks like size markup, so finding it whole among the texts proves that a player's name is
    /// not read as formatting.
    /// </summary>
    private const string TaggedName = "<size=60>Ion</size>";

    /// <summary>
    /// Shared by the tests, so one that needs other rankings edits a JSON copy. The first entry has
    /// an avatar path, a frame and a medal that the game must survive without failing.
    /// </summary>
    private static readonly BoardResponse Rankings = new()
    {
        Ok = true,
        Week = new()
        {
            Top =
            [
                new() { Name = TaggedName, Avatar = "../Logo", Rank = 1, Score = 4200, Frame = 999, Medal = -9 },
                new() { Name = "Ilinca", Avatar = "avatar_vulpe", Rank = 2, Score = 1450, Me = true },
            ],
            Last = [new() { Name = TaggedName, Score = 9000 }],
            MyRank = 2,
            MyScore = 1450,
            Players = 1200,
            EndsIn = 90_000,
        },
    };

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public LeaderboardTests() => game = new GameFixture { Options = new() { Seed = 1, Server = peer.Address } }.Start();

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_rankings_are_shown_by_period_and_tab_with_names_as_plain_text()
    {
        Load(PeerReply.Answer(Rankings));

        // Single also proves that opening the board sent one request, not several.
        Assert.Equal(game.Table.profil.Key, Assert.Single(peer.Received<SyncRequest>(BoardPath)).Key);
        Assert.Contains("Locul tău: 2 din 1.200   ·   1.450 XP", game.Texts);
        Assert.StartsWith("saptamana: toti 2, prieteni 0, locul meu 2 din 1200, 1450 XP |", game.Call("TestBoardState"));
        Assert.Contains(TaggedName, game.Texts);
        Assert.Contains("<", game.Texts); // the initial, as the avatar is none of the catalogue's

        game.Click("Premii");
        Assert.Contains("Dacă s-ar încheia acum: locul 2, adică 3.500 de jetoane", game.Texts);
        Assert.Contains("Locurile 4–10", game.Texts);
        Assert.Contains(TaggedName, game.Texts);

        game.Run("click Luna", "click \"Toți jucătorii\"");
        // The answer carries no month, so the empty-month text must appear and the week's names
        // must go.
        Assert.Contains(game.Texts, text => text.StartsWith("Nimeni n-a jucat încă luna asta."));
        Assert.DoesNotContain("Ilinca", game.Texts);
    }

    [Fact]
    public void A_failure_is_told_only_while_there_is_nothing_to_show()
    {
        // The failures run first because they need a board with nothing loaded. Once the good
        // answer below has arrived, a later failure must leave those rankings in place and stay
        // silent.
        foreach (var reply in new[] { PeerReply.Refusal("Nu"), PeerReply.TooManyRequests, PeerReply.Garbage, PeerReply.Silence })
        {
            Load(reply);
            Assert.Contains(NotLoaded, game.Texts);
        }

        Load(PeerReply.Answer(Rankings));
        Load(PeerReply.Garbage);

        Assert.Contains("Ilinca", game.Texts);
        Assert.DoesNotContain(NotLoaded, game.Texts);
    }

    [Fact]
    public void Every_page_fits_in_every_language()
    {
        // The query is run again for each language and gives 3 × 3 = 9 pages.
        var pages = from period in Enumerable.Range(0, 3) from tab in Enumerable.Range(0, 3) select (period, tab);
        Load(PeerReply.Answer(Rankings));

        foreach (var language in Enumerable.Range(0, Limba.Codes.Length).Reverse())
        {
            game.Call("TestLanguage", language);
            foreach (var (period, tab) in pages)
            {
                game.Call("TestBoardView", period, tab);
                game.Node("Clasament")!.AssertAllTextFits();
            }
        }
    }

    [Fact]
    public void An_open_board_follows_the_rating_and_trophies_that_the_servers_copy_brings()
    {
        // A rating of 1240 stands in league IV and the server's 1400 in league II, so the sync
        // brings a promotion while the board is open.
        game.Call("TestRatingSet", 1240, 5);
        Load(PeerReply.Answer(Rankings));
        game.Call("TestBoardView", 2, 1);
        Assert.Contains("Liga a IV-a   ·   rating 1.240", game.Texts);

        var server = Json.Read<PlayerProfile>(Json.Write(game.Table.profil))!;
        (server.Rating, server.RatedGames, server.SeasonGames, server.WeekGold) = (1400, 1, 6, 1);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.Rating == 1400, 10f);

        Assert.Contains("Liga a II-a   ·   rating 1.400", game.Texts);
        Assert.EndsWith("trofee 1,0,0,0,0,0", game.Call("TestBoardState"));
        // The promotion is held back while the board is open and is announced only after it
        // closes.
        Assert.False(game.Table.hud.LeagueUpOpen);
        game.Run("call TestBoardClose", "wait 1");
        Assert.Contains("Ai urcat în Liga a II-a!", game.Texts);
    }

    [Theory]
    [InlineData(false)] // the same player is still in the row
    [InlineData(true)]  // another took the row under the finger
    public void A_player_held_while_the_new_rankings_come_opens_only_if_still_in_the_row(bool pressedGone)
    {
        Load(PeerReply.Answer(Rankings));
        // Closing and reopening shows the old rankings while the new answer is held, which gives
        // the finger a row to press.
        game.Run("call TestBoardClose", "wait 1");
        var fresh = Json.Read<BoardResponse>(Json.Write(Rankings))!;
        if (pressedGone)
        {
            // Only the name changes; rank and score stay, so the row remains in its place but
            // belongs to someone else.
            fresh.Week.Top[0].Name = "Ana";
        }

        var answer = new TaskCompletionSource();
        peer.On(BoardPath, PeerReply.Answer(fresh) with { After = answer.Task });
        game.Call("TestBoard");
        game.Wait(0.5);
        var row = game.Node("Clasament")!.Subtree().First(node => node.Name == "Loc 1");
        // Makes sure that the row to be pressed holds the expected player before the rankings
        // change.
        Assert.Contains(row.FindAll<TextGraphic>(), label => label.Text == TaggedName);

        // The order matters: press on the old row, let the new rankings arrive and redraw, then
        // release. The release must open the player who was pressed, or nothing ("inchisa",
        // closed).
        game.Hand.Press(row.ScreenRect.Center);
        answer.SetResult();
        game.Until(() => !game.Table.boardData.Loading, 10f);
        game.Wait(0.3);
        game.Hand.Release();
        game.Wait(0.5);

        var sheet = game.Call("TestSheetState");
        if (pressedGone)
        {
            Assert.Equal("inchisa", sheet);
        }
        else
        {
            Assert.Contains(TaggedName, sheet, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_menus_place_of_the_week_is_not_carried_into_the_next_week()
    {
        var week = Economy.WeekNumber(game.Date);
        // Writes straight into the live profile, with the same 1450 XP as the rankings, so that
        // the menu can show the place they give.
        var player = game.Table.profil;
        (player.User, player.WeekNo, player.WeekXp) = ("ilinca", week, 1450);
        Load(PeerReply.Answer(Rankings));
        game.Run("call TestBoardClose", "wait 1");
        Assert.Contains("Locul 2", game.Texts);

        // Monday: the first round of the new week comes back with the server's copy, and the rankings are last week's.
        game.Host.Clock.LocalNow += TimeSpan.FromDays(5);
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.WeekNo, server.WeekXp) = (week + 1, 120);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Call("TestSync");
        // Only the profile moves to the new week. The rankings in memory still say place 2, and
        // the menu must show the new 120 XP instead.
        game.Until(() => game.Table.profil.WeekNo == week + 1, 10f);

        Assert.Contains("120 XP", game.Texts);
        Assert.DoesNotContain("Locul 2", game.Texts);
    }

    /// <summary>
    /// Loading must end after a failure too, so the wait allows up to 60 s for replies such as
    /// Silence.
    /// </summary>
    private void Load(PeerReply reply)
    {
        peer.On(BoardPath, reply);
        game.Call("TestBoard");
        game.Until(() => !game.Table.boardData.Loading, limitSeconds: 60f);
    }
}
