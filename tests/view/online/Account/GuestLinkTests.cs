using System.Diagnostics;
using System.Globalization;

namespace Vano.View.Tests;

/// <summary>
/// An account logged out, taken up on another device, or left for another one entered here, while a server table is only
/// asked for, held or remembered: the guest, the next account, or the player behind the busy overlay, is never seated there.
/// </summary>
public sealed class GuestLinkTests
{
    /// <summary>Long enough for the guest to be made before the server's answer reaches the game.</summary>
    private const int AnswerLateMs = 2000;

    private const string IonsMail = "ion@exemplu.ro";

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

        NeverSeated(play, pending, code);
        Assert.False(game.Table.hud.FriendsOpen);
        Assert.False(game.Table.hud.TablesOpen);
        Assert.DoesNotContain(ReteaVano.Broken, game.Texts);
        Assert.True(game.Table.hud.MenuOpen);
    }

    [Theory]
    [InlineData("log-in", "waiting room")]
    [InlineData("log-in", "offered")]
    [InlineData("log-in", "held seat")]
    [InlineData("link", "waiting room")]
    [InlineData("reset", "waiting room")]
    public void Another_account_entered_here_never_plays_at_the_last_accounts_table(string way, string pending)
    {
        using var peer = new PeerProcess();
        var linkCode = SaveIon(peer, mail: way == "reset", link: way == "link");
        using var play = new PeerGame(peer, player: new PlayerProfile { Name = "Zamfira", User = "zamfira" });
        var game = play.Game;
        var code = Ask(play, pending);

        Enter(game, peer, way, linkCode);
        var ion = peer.Control("services/account?user=ion");
        game.Until(() => game.Table.profil.Id == ion, 20f);

        NeverSeated(play, pending, code);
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

    /// <summary>The account that plays now, whoever it is, never sits at what the last one asked for or was kept for it.</summary>
    private static void NeverSeated(PeerGame play, string pending, string code)
    {
        var (game, peer) = (play.Game, play.Peer);
        if (pending == "held seat")
        {
            // The round in play ends and the next one starts: the held seat is given out then.
            game.Until(() => RoundAt(peer, code) >= 2, 60f);
        }

        // Even a moment at the table would be a seat under the last account's name.
        var (seated, clock) = (false, Stopwatch.StartNew());
        game.UntilReal(() => (seated |= game.Table.room is not null) | clock.Elapsed.TotalMilliseconds > AnswerLateMs + 1000);

        Assert.False(seated);
        Assert.Equal("fara masa", game.Call("TestNetState"));
        Assert.Equal("nicio masa tinuta minte", game.Call("TestSavedTable"));
        Assert.Equal("false", game.Call("TestQueued"));
        Assert.Equal("true", game.Call("TestNotWatching"));
        if (pending == "held seat")
        {
            Assert.DoesNotContain("Zamfira=", peer.Control($"tables/state?code={code}"));
        }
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
            case "waiting room":
                {
                    // The overlay closes and the waiting room stays: the menu is the player's again.
                    game.Call("TestNetOpen");
                    game.Call("TestNetCreate", 2, 30);
                    game.Run("until TestNetInRoom", "wait 0.3");
                    var code = play.Code;
                    game.Table.hud.OnFriendsClose!();
                    Assert.False(game.Table.hud.FriendsOpen);
                    Assert.Equal(code, play.Code);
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

    /// <summary>Saves the account "ion" from a device of its own, played and closed before the game under test starts; answers
    /// a code that links to it, if asked.</summary>
    private static string SaveIon(PeerProcess peer, bool mail, bool link)
    {
        using var other = PeerGames.Device(peer);
        other.StartAs(new PlayerProfile { Name = "Ion" });
        other.UntilSynced(peer);
        other.Call("TestAccountOpen");
        other.Call("TestAccountMail", mail ? IonsMail : "");
        other.Call("TestAccountForm", "ion", "secret1", "secret1");
        other.Until(() => other.Table.profil.User == "ion", 10f);
        if (mail)
        {
            other.Until(other.Table.TestMailCodeFace, 10f);
            other.Call("TestMailFill", peer.Control($"services/mailed?to={IonsMail}"), "-", "-");
            other.Until(() => other.Table.profil.Mail == IonsMail, 10f);
        }

        other.UntilSynced(peer);
        if (!link)
        {
            return "";
        }

        other.Call("TestLinkOpen");
        other.Call("TestLinkNew");
        other.Until(() => other.Table.hud.LinkCodeShown.Trim().Length > 0, 10f);
        return other.Table.hud.LinkCodeShown.Replace(" ", "");
    }

    /// <summary>Enters Ion's account on the game: with its password, a code from its device, or a new password mailed for it.</summary>
    private static void Enter(GameFixture game, PeerProcess peer, string way, string linkCode)
    {
        switch (way)
        {
            case "log-in":
                game.Run("call TestAccountOpen", "call TestAccountLogin ion secret1", "call TestConfirmYes");
                break;
            case "link":
                game.Run("call TestLinkOpen", $"call TestLinkUse {linkCode}", "call TestConfirmYes");
                break;
            default:
                game.Run("call TestAccountOpen", "call TestForgot ion", "wait 0.3", "call TestMailFill ion - -");
                game.Until(game.Table.TestMailResetFace, 10f);
                game.Call("TestMailFill", peer.Control("services/mailed?to=ion"), "secret2", "secret2");
                break;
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
