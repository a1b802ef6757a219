using System.Diagnostics;
using System.Globalization;

namespace Vano.View.Tests;

/// <summary>
/// An account logged out, or taken up on another device, while a server table is only asked for, held or remembered: the
/// guest, or the player behind the busy overlay, is never seated there.
/// </summary>
public sealed class GuestLinkTests
{
    /// <summary>Long enough for the guest to be made before the server's answer reaches the game.</summary>
    private const int AnswerLateMs = 2000;

    [Theory]
    [InlineData("held seat")]
    [InlineData("create")]
    [InlineData("watch")]
    [InlineData("rejoin")]
    [InlineData("offered")]
    public void What_the_last_account_asked_of_the_tables_never_seats_the_new_guest(string pending)
    {
        using var play = new PeerGame(player: new PlayerProfile { Name = "Zamfira", User = "zamfira" });
        var (game, peer) = (play.Game, play.Peer);
        var code = Ask(play, pending);

        game.Table.HandOut(new SyncResponse { Ok = true, LoggedOut = true });
        Assert.StartsWith("Jucător", game.Table.profil.Name);
        if (pending == "held seat")
        {
            // The round in play ends and the next one starts: the held seat is given out then.
            game.Until(() => RoundAt(peer, code) >= 2, 60f);
        }

        // Even a moment at the table would be the guest's seat under the last account's name.
        var (seated, clock) = (false, Stopwatch.StartNew());
        game.UntilReal(() => (seated |= game.Table.room is not null) | clock.Elapsed.TotalMilliseconds > AnswerLateMs + 1000);

        Assert.False(seated);
        Assert.Equal("fara masa", game.Call("TestNetState"));
        Assert.Equal("nicio masa tinuta minte", game.Call("TestSavedTable"));
        Assert.Equal("false", game.Call("TestQueued"));
        Assert.Equal("true", game.Call("TestNotWatching"));
        Assert.False(game.Table.hud.FriendsOpen);
        Assert.False(game.Table.hud.TablesOpen);
        Assert.DoesNotContain(ReteaVano.Broken, game.Texts);
        Assert.True(game.Table.hud.MenuOpen);
        if (pending == "held seat")
        {
            Assert.DoesNotContain("Zamfira=", peer.Control($"tables/state?code={code}"));
        }
    }

    [Fact]
    public void A_seat_held_when_the_account_turns_busy_elsewhere_is_given_up()
    {
        using var play = new PeerGame(player: new PlayerProfile { Name = "Zamfira", User = "zamfira" });
        var (game, peer) = (play.Game, play.Peer);
        var code = Ask(play, "held seat");

        game.Call("TestBusy", true);
        Assert.Equal("false", game.Call("TestQueued"));
        game.Until(() => RoundAt(peer, code) >= 2, 60f);

        Assert.Null(game.Table.room);
        Assert.DoesNotContain("Zamfira=", peer.Control($"tables/state?code={code}"));
    }

    /// <summary>Brings the request about, as the account that is about to be left; answers the table's code, if one is known.</summary>
    private static string Ask(PeerGame play, string pending)
    {
        var (game, peer) = (play.Game, play.Peer);
        switch (pending)
        {
            case "held seat":
                {
                    peer.Switch("BotEveryMs", 300);
                    peer.Switch("BetweenMs", 200);
                    var code = peer.Control("tables/open?seats=3&level=0&playing=1");
                    LoadTables(game);
                    Assert.StartsWith("cerut:", game.Call("TestTableJoin", 0));
                    game.Run("until TestQueued");
                    game.UntilShown("Ți-am ținut un loc la masă");
                    peer.Switch("BotEveryMs", 0);
                    return code;
                }
            case "create":
                peer.Switch("DelayMs", AnswerLateMs);
                game.Call("TestNetOpen");
                game.Call("TestNetCreate", 2, 30);
                Heard(game, peer, "create");
                Assert.Contains("Se creează masa…", game.Texts);
                return "";
            case "watch":
                {
                    peer.Switch("BotEveryMs", 400);
                    var code = peer.Control("tables/open?seats=3&level=1&playing=1");
                    LoadTables(game);
                    peer.Switch("DelayMs", AnswerLateMs);
                    Assert.Equal(code, game.Call("TestTableWatch", 0));
                    Heard(game, peer, "watch");
                    return code;
                }
            default:
                play.AtBotsTable();
                game.Call("TestPilot", -1);
                var table = play.Code;
                Assert.Equal("masa tinuta minte", game.Call("TestRestartAtTable"));
                game.UntilShown("Erai în mijlocul unei runde");
                if (pending == "rejoin")
                {
                    peer.Switch("DelayMs", AnswerLateMs);
                    game.Click("Înapoi la masă");
                    Heard(game, peer, "rejoin");
                }
                return table;
        }
    }

    private static void LoadTables(GameFixture game)
    {
        game.Call("TestTablesOpen");
        game.Run("until TestTablesLoaded");
    }

    private static void Heard(GameFixture game, PeerProcess peer, string type) =>
        game.Until(() => peer.Control("tables/heard").Split(' ').Contains(type), 10f);

    private static int RoundAt(PeerProcess peer, string code) =>
        int.Parse(peer.Control($"tables/state?code={code}").Split(' ')[1], CultureInfo.InvariantCulture);
}
