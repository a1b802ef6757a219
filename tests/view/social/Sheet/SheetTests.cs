/*
 * Plays through a player's sheet against a live peer: gifts, reports, blocks, chat, and answers
 * that come late. Each test starts with the game's own account, Ilinca with id me, already a
 * friend of Ana Maria. Most of the timing rests on the peer's prieteni.slow switch, which holds
 * answers back for some seconds, so that the test can close a sheet, open another or change
 * accounts in between. The outcome is read from the game's texts and state, and often also by
 * asking the peer directly.
 */
using System.Text.RegularExpressions;

namespace Vano.View.Tests;

public sealed class SheetTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public SheetTests()
    {
        // Both accounts must exist before they can be made friends, and Game is what makes the
        // account me.
        peer.Player("ana", "Ana Maria");
        game = SocialPeerWorld.Game(peer, xp: 5000);
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
    }

    public void Dispose()
    {
        // The game ends first, so that it does not go on calling a peer that has stopped.
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_friends_sheet_gives_chips_once_however_often_pressed_and_reports_with_a_reason()
    {
        game.Call("TestSocialOpen");
        game.Soon(() => game.Texts.Contains("Ana Maria"));
        game.Click("Ana Maria");
        AwaitSheet();
        Assert.Contains("PRIETENUL TĂU", game.Texts);

        game.Click("Dăruiește");
        // With the answer held back, the second press falls while the first gift is still on its
        // way.
        peer.Switch("prieteni.slow", 1);
        game.Run("wait 0.3", "click \"Dăruiește 100\"", "click \"Dăruiește 100\"");
        peer.Switch("prieteni.slow", 0);
        game.Soon(() => game.Call("TestSheetState").Contains("I-ai dăruit", StringComparison.Ordinal));
        // Ana Maria had 5000, so one gift of 100 makes 5100; a second would show as 5200.
        Assert.Equal(5100, peer.Ask("me", "view", "Ana Maria").Player.Chips);
        Assert.False(game.Table.hud.GiftOpen);
        Assert.Contains("jetoanele lui 5100", game.Call("TestSheetCan"));

        game.Click("Raportează");
        game.Run("wait 0.3");
        game.Click("Altceva   ceva ce nu e în listă");
        game.Click("Trimite raportarea");
        game.Soon(() => !game.Table.hud.ReportOpen);
        Assert.Equal("me ana 4", peer.Control("social/reports"));
    }

    [Fact]
    public void A_gift_answered_to_the_last_account_does_not_let_the_next_account_give_twice()
    {
        peer.Player("ion", "Ion");
        peer.Befriend(("ion", "Ion"), ("ana", "Ana Maria"));
        OpenSheet("Ana Maria");
        peer.Switch("prieteni.slow", 2);
        game.Call("TestGift", 100);
        // The request has to leave while the peer is still slow. The switch is turned back only
        // after the accounts change.
        game.Wait(0.2);

        game.Table.OnIdentityChanged();
        (game.Table.profil.Id, game.Table.profil.Key) = ("ion", "key-ion");
        peer.Switch("prieteni.slow", 0);
        OpenSheet("Ana Maria");
        peer.Switch("prieteni.slow", 4);
        game.Call("TestGift", 100);
        game.WaitReal(2.5); // the last account's answer lands while this gift is on its way
        // Ion's own gift is still held for about 4 s. If the older answer had cleared the mark of
        // a gift under way, this press would send another.
        game.Call("TestGift", 100);
        game.Soon(() => game.Call("TestSheetState").Contains("I-ai dăruit", StringComparison.Ordinal));
        peer.Switch("prieteni.slow", 0);
        // Outlasts the hold, so that a doubled gift would have arrived before the chips are
        // counted.
        game.WaitReal(4.5);

        // 5000 and 100 from each of the two accounts; a repeated gift from Ion would make 5300.
        Assert.Equal(5200, peer.Ask("me", "view", "Ana Maria").Player.Chips); // one gift from each account
    }

    [Fact]
    public void A_gift_refused_after_another_players_gift_window_opened_is_not_told_in_it()
    {
        peer.Player("ion", "Ion");
        peer.Befriend(("me", "Ilinca"), ("ion", "Ion"));
        OpenSheet("Ana Maria");
        peer.Switch("prieteni.slow", 3);
        game.Call("TestGift", 100);
        game.Wait(0.2);
        peer.Switch("prieteni.slow", 0);
        OpenSheet("Ion");
        // Set after the first gift was sent: the peer looks at this switch when it answers, so the
        // held gift is the one refused.
        peer.Switch("prieteni.refuse", "Ana Maria a primit azi cât se poate.");
        game.Call("TestSheetDo", "gift");
        game.WaitReal(3.5); // the peer holds the refusal for seconds of real time
        game.Wait(0.3);

        Assert.True(game.Table.hud.GiftOpen);
        Assert.DoesNotContain(game.Texts, text => text.Contains("a primit azi", StringComparison.Ordinal));
        // Cleared before the view below, which goes to the same service.
        peer.Switch("prieteni.refuse", "");
        Assert.Equal(5000, peer.Ask("ion", "view", "Ana Maria").Player.Chips);
    }

    [Fact]
    public void A_refresh_redraws_the_sheet_under_a_chat_opened_from_it()
    {
        OpenSheet("Ana Maria");
        game.Click("Mesaj");
        game.Soon(() => game.Call("TestChatLoaded") == "true");
        Assert.DoesNotContain("Dăruiește", game.Texts);

        // The friendship ends at the peer only; the game learns of it from the list that it asks
        // for next.
        peer.Ask("ana", "remove", "Ilinca");
        game.Call("TestSocialDo", "list", "");
        game.Soon(() => game.Call("TestSheetState") == "stiuta, rel 0, Ana Maria");
        game.Wait(0.3);

        Assert.True(game.Table.hud.ChatOpen);
        // The sheet already knows its new state, but its buttons must stay hidden until the chat
        // above it closes.
        Assert.DoesNotContain("Adaugă la prieteni", game.Texts);
        game.Call("TestChatClose");
        game.Wait(0.3);
        Assert.Contains("Adaugă la prieteni", game.Texts);
    }

    /// <summary>
    /// The first time falls on 3 March 2025, far enough from the month's ends to be March in any
    /// time zone. The second lies beyond what .NET dates can hold.
    /// </summary>
    [Theory]
    [InlineData(1_741_000_000L, "joacă din martie 2025")]
    [InlineData(long.MaxValue, null)]
    public void A_sheet_says_since_when_the_player_plays_and_nothing_for_a_time_that_no_calendar_holds(long since, string? said)
    {
        peer.Player("ion", "Ion", since: since);
        OpenSheet("Ion");
        game.Wait(0.3);

        // A text without the phrase gives an empty match and is passed over, so null means that no
        // text had it.
        Assert.Equal(said, game.Texts.Select(text => Regex.Match(text, "joacă din [a-z]+ [0-9]+").Value).FirstOrDefault(text => text.Length > 0));
    }

    [Fact]
    public void The_own_sheet_follows_the_profile_that_the_server_sends()
    {
        game.Call("TestSync");
        // The peer must hold the profile before the gift, or there would be no chips to take it
        // from.
        game.Soon(() => peer.Control("services/profile?id=me").Length > 0);
        game.Call("TestCardTap", 0);
        var before = game.Table.profil.Chips;
        Assert.Equal(Economy.Number(before), SheetChips());

        // The request goes past the game, which can learn of the 250 chips only from its next
        // sync.
        peer.Ask("me", "gift", "Ana Maria", amount: 250); // as from another device
        game.Call("TestSync");
        game.Soon(() => game.Table.profil.Chips == before - 250);
        game.Wait(0.3);

        Assert.Equal("stiuta, rel 0, Ilinca", game.Call("TestSheetState"));
        Assert.Equal(Economy.Number(before - 250), SheetChips());

        string SheetChips() => game.Node("Fisa jucatorului/Panou/Cifra 3/Valoare")!.Get<TextGraphic>()!.Text;
    }

    [Fact]
    public void A_view_answered_after_another_sheet_opened_is_not_shown()
    {
        peer.Player("ion", "Ion");
        peer.Switch("prieteni.slow", 1);
        game.Call("TestSheet", "Ana Maria");
        game.Wait(0.2);
        peer.Switch("prieteni.slow", 0);
        OpenSheet("Ion");
        // Longer than the hold of one second, so Ana Maria's answer has come in and been passed
        // over by the time of the check.
        game.WaitReal(1.5);

        Assert.Equal("stiuta, rel 0, Ion", game.Call("TestSheetState"));
    }

    [Theory]
    [InlineData(true)]  // the friends' window, from which the sheet was opened, says it in its note
    [InlineData(false)] // with nothing else open, a toast does
    public void A_block_refused_after_its_sheet_was_closed_is_still_told(bool fromFriendsWindow)
    {
        if (fromFriendsWindow)
        {
            game.Call("TestSocialOpen");
            game.Soon(() => game.Texts.Contains("Ana Maria"));
        }

        OpenSheet("Ana Maria");
        game.Call("TestSheetDo", "block");
        game.Wait(0.3);
        peer.Switch("prieteni.slow", 1);
        peer.Switch("prieteni.refuse", "Nu acum.");
        game.Click("Blochează");
        // Lets the request leave before the sheet closes, so that the refusal finds no sheet to
        // show it.
        game.Wait(0.2);
        game.Call("TestSheetClose");
        game.Soon(() => game.Texts.Contains("Nu acum."));
        peer.Switch("prieteni.slow", 0);
        peer.Switch("prieteni.refuse", "");

        Assert.Equal(fromFriendsWindow, game.Table.hud.SocialOpen);
        Assert.Contains("eroare", game.Sounds);
        // The refusal was real: the peer has nobody on the blocked list.
        Assert.Empty(peer.Ask("me", "list").Blocked);
    }

    /// <summary>Opens a player's sheet and waits until the server's answer fills it.</summary>
    private void OpenSheet(string name)
    {
        game.Call("TestSheet", name);
        AwaitSheet();
    }

    /// <summary>
    /// TestSheetKnown turns true once the server's answer is in; before that the sheet may show
    /// little more than the name.
    /// </summary>
    private void AwaitSheet() => game.Soon(() => game.Call("TestSheetKnown") == "true");
}
