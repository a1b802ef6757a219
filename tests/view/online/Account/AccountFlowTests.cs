/*
 * Runs the account's life from end to end: saving, confirming an address, logging in elsewhere,
 * logging out, resetting a password, linking, deleting and gift codes. Two devices share one peer
 * process, which also stands in for the mailbox and tells what the server has stored. Most tests
 * begin with Started and SaveAccount, and those with two devices close the first before the second
 * starts. Network steps are polled with Until.
 */
namespace Vano.View.Tests;

/// <summary>The account's flows in the real window, with the mouse and the keyboard, against the test peer.</summary>
public sealed class AccountFlowTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture first;
    private readonly GameFixture second;

    public AccountFlowTests()
    {
        first = PeerGames.Device(peer);
        second = PeerGames.Device(peer);
    }

    /// <summary>
    /// The games go before the peer, so that they do not lose their server while still running.
    /// </summary>
    public void Dispose()
    {
        second.Dispose();
        first.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_guest_saves_the_account_by_hand_and_confirms_its_address_with_the_mailed_code()
    {
        var game = Started(first, chips: 1000);
        game.Click("Buton Contul meu");
        game.Wait(0.3);
        // The field lowers the capitals and drops the space, the question mark and the ș, which
        // leaves "ana.b".
        game.TypeInto("Utilizator nou", "Ana.B ?ș");
        game.TypeInto("Parola noua", "secret1");
        game.TypeInto("Parola din nou", "secret1");
        game.TypeInto("E-mail nou", "ana@exemplu.ro");
        Assert.Contains("ana.b", game.Texts);

        game.Click("Buton Salvează contul");
        game.Until(game.Table.TestMailCodeFace, 10f);
        game.Wait(0.3);
        Assert.Equal("ana.b", game.Table.profil.User);

        // "Trimite din nou" goes back to the address, filled in, though the code's field took digits only.
        game.Click("Trimite din nou");
        game.Wait(0.3);
        Assert.Contains("ana@exemplu.ro", game.Texts);
        game.Click("Trimite codul");
        game.Until(game.Table.TestMailCodeFace, 10f);
        game.Wait(0.3);
        // Takes the code from the peer instead of a mailbox, after the second send.
        game.TypeInto("Camp 1", peer.Control("services/mailed?to=ana@exemplu.ro"));
        game.Click("Confirmă adresa");

        // The address is in the profile only once it is confirmed. Waiting for the account window
        // as well makes sure the texts read next are its own.
        game.Until(() => game.Table.profil.Mail == "ana@exemplu.ro" && game.Table.hud.AccountOpen, 10f);
        game.Wait(0.3);
        Assert.Contains("Schimbă e-mailul", game.Texts);
        // The user name leads to the same id at the server, so the guest's profile was kept and
        // not replaced by a new one.
        Assert.Equal(game.Table.profil.Id, peer.Control("services/account?user=ana.b"));
    }

    [Fact]
    public void A_log_in_elsewhere_takes_the_account_quietly_and_logs_the_first_device_out_and_no_action_is_lost()
    {
        var game = Started(first, chips: 1000);
        SaveAccount(game);
        game.Run("call TestBonus 0", "call TestBonusClaim");
        // The bonus must reach the server before its chips are noted, because the second device
        // can only receive what is stored there.
        game.UntilSynced(peer);
        var (account, chips) = (game.Table.profil.Id, game.Table.profil.Chips);
        // Closed before the log-in elsewhere, so this device learns of it only at its next start.
        game.Close();

        var other = Started(second, chips: 50);
        other.Call("TestAccountOpen");
        other.Wait(0.3);
        other.TypeInto("Utilizator", "ana");
        other.TypeInto("Parola", "secret1");
        other.Click("Buton Intră în cont");
        other.Call("TestConfirmYes");
        // The starting chips differ, 50 here, so the matching balance shows that the account's
        // profile came over and not just its id.
        other.Until(() => other.Table.profil.Id == account && other.Table.profil.Chips == chips, 20f);
        Assert.Equal("ana", other.Table.profil.User);
        other.Run("call TestWheelSpin");
        other.UntilSynced(peer);
        // Each device numbers its own actions; the peer counts them for each device.
        Assert.Equal(["1 bonus", "1 wheel"], peer.AppliedFor(account).Split('\n'));
        // After the wheel's spin is synced, the server's copy must hold the same balance as the
        // device.
        Assert.Equal(other.Table.profil.Chips, peer.CopyOf(account)!.Chips);
        other.Close();

        // The same device starts again with its stored account. The server turns it away, and a
        // guest with another id and no user name takes over.
        game.Start();
        game.Until(() => game.Table.profil.Id != account, 20f);
        game.UntilShown("Ai fost delogat: contul a fost deschis cu parola pe alt dispozitiv");
        Assert.Equal("", game.Table.profil.User);
    }

    [Fact]
    public void A_log_out_waits_for_the_queue_to_reach_the_server()
    {
        var game = Started(first, chips: 1000);
        SaveAccount(game);
        var account = game.Table.profil.Id;
        // Makes the peer refuse the syncs, so the bonus claimed next stays in the queue.
        peer.Switch("TooMany", "/api/sync");
        game.Run("call TestBonus 0", "call TestBonusClaim", "call TestAccountOpen", "wait 0.3");
        game.Click("Buton Ieși din cont");
        game.Call("TestConfirmYes");
        game.Until(() => game.Call("TestAccountHint").StartsWith("O parte", StringComparison.Ordinal), 20f);
        // The log-out is given up while actions are unsent: the hint appears, and both the id and
        // the user name stay.
        Assert.Equal((account, "ana"), (game.Table.profil.Id, game.Table.profil.User));

        // With syncs accepted again, the same button first delivers the bonus and then logs out.
        peer.Switch("TooMany", "");
        game.Click("Buton Ieși din cont");
        game.Call("TestConfirmYes");
        game.Until(() => game.Table.profil.Id != account, 20f);
        // The bonus was counted for the old account. The guest begins with an empty queue and with
        // its numbering back at 0.
        Assert.Equal("1 bonus", peer.AppliedFor(account));
        Assert.StartsWith("actiuni la coada 0, ultima 0", game.Call("TestQueue"));
    }

    [Fact]
    public void A_forgotten_password_is_reset_with_the_mailed_code_and_logs_this_device_in()
    {
        var game = Started(first, chips: 1000);
        // The address has to be confirmed here, since the reset code is sent to it.
        SaveAccount(game, mail: "ana@exemplu.ro");
        var account = game.Table.profil.Id;
        game.Close();

        var other = Started(second, chips: 50);
        other.Call("TestAccountOpen");
        other.Wait(0.3);
        other.TypeInto("Utilizator", "ana");
        other.Click("Buton Am uitat parola");
        other.Wait(0.3);
        // The user name typed in the log-in form is carried into the reset form, and it is still
        // there after going back for another code.
        Assert.Contains("ana", other.Texts);
        other.Click("Trimite codul");
        other.Until(other.Table.TestMailResetFace, 10f);
        other.Wait(0.3);
        other.Click("Trimite din nou");
        other.Wait(0.3);
        Assert.Contains("ana", other.Texts);
        other.Click("Trimite codul");
        other.Until(other.Table.TestMailResetFace, 10f);
        other.Wait(0.3);
        // The mail is looked up by user name this time, as the second device was never given the
        // address.
        var code = peer.Control("services/mailed?to=ana");
        other.TypeInto("Camp 1", code);
        other.TypeInto("Camp 2", "altceva1");
        other.TypeInto("Camp 3", "altceva2");
        other.Click("Schimbă parola");
        // The state is read right after the click, without waiting: different passwords are
        // refused on the spot. The same code still works in the next attempt.
        Assert.Contains("Cele două parole nu sunt la fel", other.Call("TestMailState"));

        other.Call("TestMailFill", code, "altceva1", "altceva1");
        other.Until(() => other.Table.profil.Id == account && other.Table.profil.User == "ana", 20f);
        other.UntilShown("Parola a fost schimbată: ai intrat în cont");
        // Neither password, nor the mailed code, nor the profile's key may appear in this device's
        // log.
        string[] secrets = ["secret1", "altceva1", code, other.Table.profil.Key];
        Assert.DoesNotContain(other.Logged, entry => secrets.Any(secret => entry.Message.Contains(secret, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_code_made_on_one_device_links_the_other_to_its_account()
    {
        // 777 differs from the other device's 50, so the balance later tells whose profile
        // arrived.
        var game = Started(first, chips: 777);
        game.Call("TestAccountOpen");
        game.Wait(0.3);
        game.Click("Buton Leagă cu cod");
        game.Wait(0.3);
        game.Click("Buton Arată codul");
        game.Until(() => game.Table.hud.LinkCodeShown.Trim().Length > 0, 10f);
        // The code is shown with spaces between its groups; they are no part of it.
        var code = game.Table.hud.LinkCodeShown.Replace(" ", "");
        var account = game.Table.profil.Id;
        game.Close();

        var other = Started(second, chips: 50);
        other.Call("TestLinkOpen");
        other.Wait(0.3);
        // Typed in small letters and with two characters too many. The field must bring back the
        // capitals and drop the surplus.
        other.TypeInto("Cod primit", code.ToLowerInvariant() + "-x");
        Assert.Contains(code, other.Texts);
        other.Click("Buton Leagă dispozitivul");
        other.Call("TestConfirmYes");
        other.Until(() => other.Table.profil.Id == account && other.Table.profil.Chips == 777, 20f);

        // The first device still holds the account, until this one takes it.
        other.Until(() => other.Table.hud.BusyOpen, 10f);
        // Taking over is the player's decision: the notice stays until this button is pressed, and
        // must then close.
        other.Click("Joacă aici");
        other.Until(() => !other.Table.hud.BusyOpen, 10f);
    }

    [Fact]
    public void A_saved_account_is_deleted_only_with_its_password()
    {
        var game = Started(first, chips: 1000);
        SaveAccount(game);
        var account = game.Table.profil.Id;
        game.Call("TestDeleteOpen");
        game.Wait(0.3);
        // A wrong password first. The request ends with a hint, and the account is still there for
        // the second try.
        game.TypeInto("Parola contului", "gresita");
        game.Click("Buton Șterge definitiv");
        game.Call("TestConfirmYes");
        game.Until(() => game.Call("TestDeleteHint") == "Parola nu e cea a contului.", 10f);
        game.Wait(0.3);

        game.TypeInto("Parola contului", "secret1");
        game.Click("Buton Șterge definitiv");
        game.Call("TestConfirmYes");
        game.Until(() => game.Table.profil.Id != account, 10f);
        // An empty answer means that the server no longer knows the user name. The device goes on
        // as a new guest with a default name.
        Assert.Equal("", peer.Control("services/account?user=ana"));
        Assert.StartsWith("Jucător", game.Table.profil.Name);
    }

    [Fact]
    public void A_gift_code_is_granted_once_at_the_server_and_arrives_with_its_profile()
    {
        var game = Started(first, chips: 1000);
        // The gift's text carries tags on purpose, to see how a message from the server is
        // displayed.
        peer.Control("services/gift?code=VARA2026&chips=500&text=" + Uri.EscapeDataString("<b>+500</b> de jetoane de vară"));
        game.Run("call TestShop", "wait 0.5");
        game.Click("Buton Am un cod");
        game.Wait(0.3);
        // Small letters, a hyphen and an exclamation mark must still lead to VARA2026. Enter sends
        // the form in place of a button.
        game.TypeInto("Cod de cadou", "vara-2026!");
        game.Hand.Tap(Key.Enter);
        game.Until(() => game.Table.profil.Chips == 1500, 20f);
        // The angle brackets are replaced by ‹ and ›, so the tags are shown as text and not
        // applied.
        Assert.Equal("‹b›+500‹/b› de jetoane de vară", game.Call("TestCodeMessage"));

        // The second use is answered with a message and leaves the balance at 1500, that is 1000
        // plus one gift of 500.
        game.Call("TestCodeSend", "VARA2026");
        game.Until(game.Table.TestCodeIdle, 10f);
        game.Until(() => game.Call("TestCodeMessage") == "Ai folosit deja codul ăsta.", 10f);
        Assert.Equal(1500, game.Table.profil.Chips);
    }

    /// <summary>
    /// Returns only after the first sync, so the peer already knows this profile when the test goes
    /// on.
    /// </summary>
    private GameFixture Started(GameFixture game, int chips)
    {
        game.StartAs(new PlayerProfile { Name = "Ana", Chips = chips });
        game.UntilSynced(peer);
        return game;
    }

    /// <summary>
    /// Saves the account as "ana" with the password "secret1", names that the tests then type in
    /// themselves. Without an address it stops there; with one it also confirms it through the
    /// mailed code.
    /// </summary>
    private void SaveAccount(GameFixture game, string mail = "")
    {
        game.Call("TestAccountOpen");
        game.Wait(0.3);
        game.Call("TestAccountMail", mail);
        game.Call("TestAccountForm", "ana", "secret1", "secret1");
        game.Until(() => game.Table.profil.User == "ana", 10f);
        if (mail.Length > 0)
        {
            game.Until(game.Table.TestMailCodeFace, 10f);
            // Confirming an address needs the code alone; the dashes fill the places of the two
            // passwords that a reset would take.
            game.Call("TestMailFill", peer.Control($"services/mailed?to={mail}"), "-", "-");
            game.Until(() => game.Table.profil.Mail == mail, 10f);
        }

        // Leaves nothing unsent, so a test can close the game or block the syncs from here on.
        game.UntilSynced(peer);
    }
}
