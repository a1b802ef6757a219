/*
 * Opens one account window at a time through the fixture's Test calls, fills it in, and compares
 * the hint, the field settings or the panel height that the game gives back. xUnit builds a new
 * instance for each case, so every row plays on its own game, and Dispose closes it. Input that is
 * refused here ends in a hint of its own. Input that passes the local checks goes on to the
 * request and ends in the "e nevoie de internet" message, so that message marks the accepted rows.
 */
namespace Vano.View.Tests;

/// <summary>What the account windows check and show on this side, with no server behind them.</summary>
public sealed class AccountScreensTests : IDisposable
{
    private readonly GameFixture game = MenuGame.Open();

    public void Dispose() => game.Dispose();

    private HudVano Hud => game.Table.hud;

    /// <summary>
    /// The first row keeps 20 characters: "ana.b-_" is 7, lowercased, and 13 digits follow, with
    /// the space, "?" and "é" dropped. The link code loses its dash and turns to capitals, while
    /// the gift code loses "-" and "!" but keeps its case.
    /// </summary>
    [Theory]
    [InlineData("Utilizator nou", "Ana.B-_ ?é1234567890123456789", "ana.b-_1234567890123")]
    [InlineData("Cod primit", "ab3-x9q", "AB3X9Q")]
    [InlineData("Cod de cadou", "Vara-2026!", "Vara2026")]
    public void Fields_filter_what_is_typed(string field, string typed, string kept)
    {
        game.Call(field == "Cod primit" ? "TestLinkOpen" : field == "Cod de cadou" ? "TestCodeOpen" : "TestAccountOpen");
        game.Wait(0.3);
        game.TypeInto(field, typed);
        Assert.Contains(kept, game.Texts);
    }

    /// <summary>
    /// The three refused addresses fail in different places: one letter after the last dot, nothing
    /// before the "@", no dot after it. The last row passes with no address, so the address is
    /// optional.
    /// </summary>
    [Theory]
    [InlineData("secret1", "secret2", "", "Cele două parole nu sunt la fel: scrie aceeași parolă în amândouă căsuțele.")]
    [InlineData("secret1", "secret1", "a@b.r", "Adresa de e-mail nu pare întreagă. Verific-o sau las-o goală: o poți pune și mai târziu.")]
    [InlineData("secret1", "secret1", "@ab.ro", "Adresa de e-mail nu pare întreagă. Verific-o sau las-o goală: o poți pune și mai târziu.")]
    [InlineData("secret1", "secret1", "ana.b@ro", "Adresa de e-mail nu pare întreagă. Verific-o sau las-o goală: o poți pune și mai târziu.")]
    [InlineData("secret1", "secret1", "ana@b.ro", "Nu s-a putut face legătura: e nevoie de internet.")]
    [InlineData(" secret", " secret", "", "Nu s-a putut face legătura: e nevoie de internet.")]
    public void Saving_checks_the_passwords_as_typed_and_the_address_before_asking_the_server(
        string pass, string again, string mail, string hint)
    {
        game.Call("TestAccountOpen");
        // The address goes in first because TestAccountForm also submits, and the check reads the
        // address at that moment.
        game.Call("TestAccountMail", mail);
        game.Call("TestAccountForm", "ana", pass, again);
        game.Wait(0.1);
        Assert.Equal(hint, game.Call("TestAccountHint"));
    }

    /// <summary>
    /// Face 3 takes a code and the new password twice; the other faces read one field, and "-"
    /// fills the places they don't use. On face 2 "ab" is refused and "ana" passes; on face 3
    /// "scurt" has 5 characters where 6 are needed.
    /// </summary>
    [Theory]
    [InlineData(2, "ab", "-", "-", "Scrie utilizatorul sau adresa de e-mail a contului.")]
    [InlineData(1, "12345", "-", "-", "Codul are 6 cifre.")]
    [InlineData(3, "123456", "scurt", "scurt", "Parola trebuie să aibă cel puțin 6 caractere.")]
    [InlineData(3, "123456", "parola1", "parola2", "Cele două parole nu sunt la fel: scrie aceeași parolă în amândouă căsuțele.")]
    [InlineData(0, "a@b.r", "-", "-", "Adresa de e-mail nu pare întreagă. Verific-o.")]
    [InlineData(2, "ana", "-", "-", "Nu s-a putut face legătura: e nevoie de internet.")]
    public void Each_face_of_the_mail_dialog_refuses_what_is_not_whole(int face, string a, string b, string c, string hint)
    {
        game.Call("TestMailOpen", face);
        game.Call("TestMailFill", a, b, c);
        game.Wait(0.1);
        // The separators on both sides make the hint match as a whole section of the state, not as
        // a piece of a longer message.
        Assert.Contains($" | {hint} ||", game.Call("TestMailState"));
    }

    [Theory]
    [InlineData("ro")]
    [InlineData("de")]
    public void A_faces_fields_take_their_kind_from_the_face_whatever_the_language(string language)
    {
        game.Call("TestLanguage", Array.IndexOf(Limba.Codes, language));
        game.Call("TestMailOpen", 3);
        game.Wait(0.3);
        // Inactive fields are left out, and the order found matters: the code comes first,
        // unmasked and limited to 6, then the two masked passwords limited to 60.
        var fields = game.Node("E-mail/Panou")!.FindAll<TextField>().Where(field => field.Node.ActiveInTree).ToArray();

        Assert.Equal([false, true, true], fields.Select(field => field.Masked));
        Assert.Equal([6, 60, 60], fields.Select(field => field.Limit));
        Assert.Equal(702f, game.Node("E-mail/Panou")!.Size.Y);
    }

    [Fact]
    public void A_codes_face_names_the_address_or_says_it_is_yours_and_the_panel_fits_its_fields()
    {
        Hud.ShowMail(MailFace.Code, "", null, needsPassword: false);
        game.Wait(0.3);
        Assert.Contains(game.Texts, text => text.StartsWith("Ți-am trimis un cod de 6 cifre la adresa ta.", StringComparison.Ordinal));
        Hud.ShowMail(MailFace.Address, null, null, needsPassword: false);
        game.Wait(0.3);
        // The address face stands at 550, against 702 for the three fields of face 3.
        Assert.Equal(550f, game.Node("E-mail/Panou")!.Size.Y);
    }

    [Fact]
    public void A_made_link_code_shows_spaced_and_a_short_one_is_refused_here()
    {
        game.Call("TestLinkOpen");
        game.Call("TestLinkCode", "K7Q2ZP");
        // Five characters, one short: the refusal comes before any confirmation is opened, and the
        // state joins the spaced code and the hint with " | ".
        game.Call("TestLinkUse", "k7q2z");
        Assert.Equal("K 7 Q 2 Z P | Codul are 6 caractere (litere și cifre).", game.Call("TestLinkState"));
        Assert.False(Hud.ConfirmOpen);
        Assert.Contains("eroare", game.Sounds);
    }

    [Fact]
    public void A_gift_code_too_short_is_refused_here_and_enter_sends_one()
    {
        game.Call("TestCodeOpen");
        // Without its spaces this is 3 characters and is refused, while the 4 of "abcd" below are
        // enough to be sent.
        game.Call("TestCodeSend", " ab1 ");
        Assert.Equal("Scrie codul întreg.", game.Call("TestCodeMessage"));
        game.Wait(0.3);
        game.TypeInto("Cod de cadou", "abcd");
        game.Hand.Tap(Key.Enter);
        // The failed request ends some time after the key press, so the message is read once the
        // window is idle again.
        game.Until(game.Table.TestCodeIdle, 5f);
        Assert.Equal("Nu s-a putut face legătura: e nevoie de internet.", game.Call("TestCodeMessage"));
    }

    [Fact]
    public void A_guests_deletion_needs_no_password_and_a_saved_accounts_does()
    {
        game.Call("TestDeleteOpen");
        game.Wait(0.3);
        Assert.Equal(470f, game.Node("Sterge contul/Panou")!.Size.Y);
        Assert.Contains(game.Texts, text => text.StartsWith("Jucătorul Ana dispare de pe server", StringComparison.Ordinal));

        // With a user name the profile counts as saved; the window is opened again so that it
        // takes the password field, which raises the panel from 470 to 580.
        game.Call("TestAccountAs", "ana", "-");
        game.Call("TestDeleteOpen");
        game.Call("TestDelete", "-");
        Assert.Equal("Scrie parola contului.", game.Call("TestDeleteHint"));
        Assert.Equal(580f, game.Node("Sterge contul/Panou")!.Size.Y);
    }
}
