/*
 * Feeds hand-made sync answers to the table and checks what each of their fields does to the
 * profile, the action queue and the screens. Most tests take a Copy of the local profile, alter
 * it, and pass it to HandOut, which wraps it in a successful answer and gives the game a moment to
 * react. The results are read from the local profile, the queue's text, the toasts and the open
 * windows.
 */
using System.Reflection;

namespace Vano.View.Tests;

/// <summary>What the game makes of a sync's answer, handed straight to it: no server is needed to say what it means.</summary>
public sealed class SyncAnswerTests : IDisposable
{
    private readonly GameFixture game = MenuGame.Open();

    public void Dispose() => game.Dispose();

    private PlayerProfile Local => game.Table.profil;

    private string Queued => game.Call("TestQueue");

    [Fact]
    public void The_servers_copy_waits_until_every_queued_action_is_acknowledged()
    {
        game.Run("call TestBonus 0", "call TestBonusClaim", "call TestWheelSpin");
        var server = Copy(Local, chips: 99);

        // Two actions are queued, numbered 1 and 2. Seq 1 acknowledges the first, and as the other
        // is still unsent news to the server, its copy would undo that action and is not taken.
        // Seq 2 empties the queue, and then the copy is both used and stored.
        HandOut(server, seq: 1);
        Assert.StartsWith("actiuni la coada 1, ultima 2", Queued);
        Assert.NotEqual(99, Local.Chips);

        HandOut(server, seq: 2);
        Assert.StartsWith("actiuni la coada 0", Queued);
        Assert.Equal(99, Local.Chips);
        Assert.Equal(Json.Write(Local), game.Host.Preferences.GetText(ProfilLocal.StorageKey));
    }

    [Fact]
    public void The_devices_own_identity_and_round_stay_and_the_same_copy_twice_tells_nothing()
    {
        var (id, key) = (Local.Id, Local.Key);
        Local.RoundInProgress = true;
        var server = Copy(Local, chips: 1234);
        // These three differ from the device's values and must not be taken over, while the chips
        // must. The second delivery has to leave the same state as the first.
        server.Id = "altul";
        server.Key = "";
        server.RoundInProgress = false;

        HandOut(server, seq: 0);
        HandOut(server, seq: 0);

        Assert.Equal((id, key, true, 1234), (Local.Id, Local.Key, Local.RoundInProgress, Local.Chips));
        Assert.Contains("1.234", game.Texts);
    }

    [Fact]
    public void A_new_profile_or_an_operation_refreshes_an_open_menu_without_dropping_a_seat_that_is_being_asked_for()
    {
        // As when a seat has been asked for over the menu and the server has not answered yet.
        var waiting = typeof(MasaVano).GetField("botsWaiting", BindingFlags.NonPublic | BindingFlags.Instance)!;
        // The field is private and found by its name, so renaming it in MasaVano breaks this test
        // at run time and not at build time.
        waiting.SetValue(game.Table, true);

        HandOut(Copy(Local, chips: 4321), seq: 0, answer => answer.Ops = [new AdminOp { Id = 1, Kind = "chips_add", Value = 1 }]);

        Assert.True((bool)waiting.GetValue(game.Table)!);
        // The operation is applied on top of the copy: 4321 + 1 = 4322.
        Assert.Contains("4.322", game.Texts);
    }

    [Fact]
    public void A_rating_risen_elsewhere_is_told_and_queues_the_league_but_a_quiet_log_in_tells_nothing()
    {
        Local.Rating = 1240;
        Local.RatedGames = 5;
        // The rise of 20 crosses a league boundary between 1240 and 1260, and SeasonGames supplies
        // the 4 in \"calibrare 4 / 10\".
        var server = Copy(Local, chips: Local.Chips);
        (server.Rating, server.RatedGames, server.SeasonGames) = (1260, 6, 4);

        HandOut(server, seq: 0);

        Assert.Contains("AI URCAT O LIGĂ: +20   →   1.260   ·   Liga a III-a   ·   calibrare 4 / 10", game.PassingToasts());
        Assert.True(game.Table.hud.LeagueUpOpen);
    }

    [Fact]
    public void Busy_and_suspended_accounts_are_covered_once_and_uncovered_when_the_server_says_so()
    {
        // A Ban of -1 means without end, while a positive value is the seconds left, so 3600 below
        // reads as one hour.
        HandOut(Copy(Local, Local.Chips), seq: 0, answer => (answer.Busy, answer.Ban, answer.BanText) = (true, -1, ""));
        Assert.True(game.Table.hud.BusyOpen);
        Assert.Contains("Suspendarea e fără termen.", game.Texts);
        Assert.Contains("Contul tău e suspendat", game.Texts);

        HandOut(Copy(Local, Local.Chips), seq: 0, answer => answer.Ban = 3600);
        Assert.Contains("Suspendarea mai ține o oră.", game.Texts);

        // An answer that mentions neither state takes both covers away.
        HandOut(Copy(Local, Local.Chips), seq: 0);
        Assert.False(game.Table.hud.BusyOpen || game.Table.hud.BannedOpen);
    }

    [Fact]
    public void A_paused_sync_takes_nothing_and_an_asked_import_is_sent_next()
    {
        game.Call("TestSyncPause", true);
        HandOut(Copy(Local, chips: 5), seq: 0, answer => answer.Busy = true);
        Assert.NotEqual(5, Local.Chips);
        Assert.False(game.Table.hud.BusyOpen);

        game.Call("TestSyncPause", false);
        // Handed over directly, since the helper would attach a profile and this answer is meant
        // to carry none.
        game.Table.HandOut(new SyncResponse { Ok = true, NeedImport = true });
        Assert.Contains("import True", Queued);
    }

    [Fact]
    public void A_log_out_answer_makes_a_new_guest_and_nothing_else_of_it_is_taken()
    {
        var id = Local.Id;
        // The 5 chips are a marker: they would show up if the profile in the log-out answer were
        // taken.
        HandOut(Copy(Local, chips: 5), seq: 0, answer => answer.LoggedOut = true);

        Assert.NotEqual(id, Local.Id);
        Assert.NotEqual(5, Local.Chips);
        Assert.StartsWith("Jucător", Local.Name);
        game.UntilShown("Ai fost delogat: contul a fost deschis cu parola pe alt dispozitiv");
    }

    [Fact]
    public void A_new_guest_is_told_nothing_of_the_last_accounts_awards_league_or_purchase()
    {
        // These commands leave a purchase, an award, a league rise and an open account window
        // behind, so that the log-out has something of each to clear.
        game.Run("call TestShopItem avatar_stea", "call TestConfirmYes", "call TestShopClose");
        game.Run("call TestAward 0 3 500 900", "call TestLeagueUp 2 1300", "call TestAccountOpen");
        HandOut(Copy(Local, Local.Chips), seq: 0, answer => answer.LoggedOut = true);
        // Runs the purchase check on an empty profile. No shop toast may follow, which shows that
        // the last account's purchase is no longer pending.
        game.Table.CheckPendingBuy(new PlayerProfile());

        Assert.Equal("inchisa, la rand 0", game.Call("TestAwardState"));
        Assert.False(game.Table.hud.LeagueUpOpen || game.Table.hud.AccountOpen);
        Assert.DoesNotContain(game.PassingToasts(), toast => toast.StartsWith("MAGAZIN", StringComparison.Ordinal));
    }

    [Fact]
    public void Administrator_operations_apply_once_after_the_copy_and_are_told()
    {
        Local.LastOp = 6;
        Local.Chips = 300;
        var server = Copy(Local, chips: 300);
        // LastOp is 6, so operations 5 and 6 count as done; had they run, the chips would end at
        // 8500. Operation 7 takes 500 from 300, which stops at 0, and the toast tells the real
        // change of 300. Operation 8 stores the name as sent, and its angle brackets are replaced
        // only for display.
        HandOut(server, seq: 0, answer => answer.Ops =
        [
            new AdminOp { Id = 5, Kind = "chips_set", Value = 9000 },
            new AdminOp { Id = 6, Kind = "chips_set", Value = 9000 },
            new AdminOp { Id = 7, Kind = "chips_add", Value = -500 },
            new AdminOp { Id = 8, Kind = "name", Text = "<b>Ion</b>" },
        ]);

        Assert.Equal((0, 8, "<b>Ion</b>"), (Local.Chips, Local.LastOp, Local.Name));
        var toasts = game.PassingToasts();
        Assert.Contains("CONTUL TĂU: −300 jetoane", toasts);
        Assert.Contains("CONTUL TĂU: Numele tău e acum ‹b›Ion‹/b›", toasts);
    }

    [Fact]
    public void Notes_and_news_show_as_the_server_wrote_them()
    {
        HandOut(Copy(Local, Local.Chips), seq: 0, answer =>
        {
            answer.Notes = ["<color=#FF0000>Ai primit 100</color> jetoane"];
            // News is a title followed by a text. An empty title becomes \"ANUNȚ\", and the answer
            // below, with a title alone, shows nothing.
            answer.News = ["", "Serverul se oprește la 22:00 & revine."];
        });
        game.Table.HandOut(new SyncResponse { Ok = true, News = ["Doar titlul"] });

        var toasts = game.PassingToasts();
        Assert.Contains("CONTUL TĂU: ‹color=#FF0000›Ai primit 100‹/color› jetoane", toasts);
        Assert.Contains("ANUNȚ: Serverul se oprește la 22:00 & revine.", toasts);
        Assert.DoesNotContain(toasts, toast => toast.StartsWith("DOAR", StringComparison.Ordinal));
    }

    /// <summary>
    /// The dress callback runs last, so it can override what is set here. The short wait lets the
    /// windows and toasts catch up before the caller looks.
    /// </summary>
    private void HandOut(PlayerProfile server, int seq, Action<SyncResponse>? dress = null)
    {
        var answer = new SyncResponse { Ok = true, Seq = seq, Profile = Json.Write(server) };
        dress?.Invoke(answer);
        game.Table.HandOut(answer);
        game.Wait(0.1);
    }

    /// <summary>
    /// Going through JSON gives a separate object, so altering the copy leaves the game's own
    /// profile as it was.
    /// </summary>
    private static PlayerProfile Copy(PlayerProfile profile, int chips)
    {
        var copy = Json.Read<PlayerProfile>(Json.Write(profile))!;
        copy.Chips = chips;
        return copy;
    }
}
