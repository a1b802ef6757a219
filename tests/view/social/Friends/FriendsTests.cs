/*
 * Plays the friends window against a server run as a separate peer, where the tests act for the
 * other players. The game is the account "me", named Ilinca; peer.Ask does something at the server
 * in the name of "ana", "ion" or "me", and peer.Switch makes the server slow or unwilling. The
 * game does not learn at once of what others did there, so the tests fetch the lists or run a
 * sync, then poll with Soon until the answer shows. HoldOverRefill serves the tests in which a row
 * changes hands under a held finger.
 */
namespace Vano.View.Tests;

public sealed class FriendsTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    /// <summary>
    /// Ana and Ion are made known to the server before the game starts. Ion's name holds markup on
    /// purpose, so any place that would interpret it shows up in the texts.
    /// </summary>
    public FriendsTests()
    {
        peer.Player("ana", "Ana Maria");
        peer.Player("ion", "<i>Ion</i> din Deal");
        game = SocialPeerWorld.Game(peer);
    }

    /// <summary>
    /// The game goes first, so that it does not run on against a server that has already stopped.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_player_is_found_asked_and_befriended_and_the_search_keeps_showing_them()
    {
        game.Click("Buton Prieteni");
        // "fara liste" is the answer for as long as no list has come; the check for an empty list
        // means something only after that.
        game.Soon(() => game.Call("TestSocial") != "fara liste");
        Assert.Contains("Încă n-ai prieteni în listă.", string.Join('\n', game.Texts));

        game.Click("Caută jucători");
        game.Click("Camp text");
        // Two letters are one short of the minimum, so the search is refused. The "a" typed later
        // is added to what the field still holds and makes "ana", exactly three, sent this time
        // with Enter instead of the button.
        game.Run("type an");
        game.Click("Buton Caută");
        Assert.Contains("Scrie cel puțin 3 litere din nume.", game.Texts);

        game.Click("Camp text");
        game.Run("type a", "key Enter");
        game.Soon(() => game.Texts.Contains("Ana Maria"));
        game.Click("Adaugă prieten");
        game.Soon(() => game.Texts.Contains("CERERE TRIMISĂ"));
        // Asks the server from Ana's side, which proves that the request was really delivered and
        // not just drawn as sent.
        Assert.Equal(["Ilinca"], peer.Ask("ana", "list").Incoming.Select(player => player.Name));

        peer.Ask("ana", "accept", "Ilinca");
        // Ana accepted at the server only, so the game has to fetch the list again before the
        // result's label can change.
        game.Call("TestSocialDo", "list", "");
        game.Soon(() => game.Texts.Contains("PRIETEN"));
        Assert.Contains("Ana Maria", game.Texts); // still among the results, now as a friend
        // The number in the tab's title is the count of friends, now one.
        game.Click("Prieteni  1");
        Assert.Contains("Ana Maria", game.Texts);
    }

    [Fact]
    public void A_new_search_shows_its_own_results_and_a_search_that_finds_nobody_shows_nobody()
    {
        game.Call("TestSocialOpen");
        game.Call("TestSocialTab", 2);
        game.Call("TestSocialSearch", "Ana");
        game.Soon(() => game.Texts.Contains("Ana Maria"));

        game.Call("TestSocialSearch", "din Deal");
        game.Soon(() => game.Texts.Contains("<i>Ion</i> din Deal"));
        Assert.DoesNotContain("Ana Maria", game.Texts);

        game.Call("TestSocialSearch", "Zamfir");
        // Waits for the count and not for a missing name, so the check below runs only once the
        // empty answer has been taken in.
        game.Soon(() => game.Call("TestSocial").Contains("gasiti 0", StringComparison.Ordinal));
        Assert.DoesNotContain("<i>Ion</i> din Deal", game.Texts);
    }

    /// <summary>
    /// The first two rows answer a request from Ana and the third takes back one sent to her, all
    /// on tab 1; the last undoes a block on tab 3. The setup is done at the server, before the
    /// window first asks for its lists.
    /// </summary>
    [Theory]
    [InlineData("ana", "add", "Ilinca", 1, "Acceptă", "Acum ești prieten cu Ana Maria.")]
    [InlineData("ana", "add", "Ilinca", 1, "Refuză", "Cerere refuzată.")]
    [InlineData("me", "add", "Ana Maria", 1, "Retrage", "Cerere retrasă.")]
    [InlineData("me", "block", "Ana Maria", 3, "Deblochează", "Ana Maria nu mai e blocat.")]
    public void A_button_pressed_twice_before_its_answer_asks_once_and_tells_only_the_success(
        string who, string what, string whom, int tab, string button, string told)
    {
        peer.Ask(who, what, whom);
        game.Call("TestSocialOpen");
        game.Soon(() => game.Call("TestSocial") != "fara liste");
        game.Call("TestSocialTab", tab);

        // The delay keeps the first answer away long enough for the second click to fall while it
        // is still awaited.
        peer.Switch("prieteni.slow", 1);
        game.Click(button);
        game.Click(button);
        game.Soon(() => game.Texts.Contains(told));
        // A second request, had one been sent, gets time to come back here; with nothing left to
        // accept or withdraw, it would be expected to fail and play the error sound.
        game.WaitReal(1.5);

        Assert.Contains(told, game.Texts);
        Assert.DoesNotContain("eroare", game.Sounds);
    }

    [Theory]
    [InlineData(false, true)] // the same asker is still in the row
    [InlineData(true, false)] // another took the row under the finger
    public void An_accept_held_while_the_list_is_refilled_befriends_only_the_one_pressed(bool pressedGone, bool befriended)
    {
        peer.Ask("ana", "add", "Ilinca");
        peer.Ask("ion", "add", "Ilinca");
        game.Call("TestSocialOpen");
        game.Soon(() => game.Call("TestSocial").Contains("primite 2", StringComparison.Ordinal));
        game.Call("TestSocialTab", 1);
        game.Wait(0.3);
        // Both requests have an accept button, so the one highest on the screen is taken: when its
        // asker leaves, the other request moves up into that place.
        var accept = game.Host.Canvas.Root.FindAll<TextGraphic>()
            .Where(label => label.Node.ActiveInTree && label.Text == "Acceptă").MaxBy(label => label.Node.ScreenRect.Center.Y)!;
        var row = accept.Node.Parent!;
        // Climbs from the label to the row that holds it, since the asker's name sits elsewhere in
        // the same row.
        while (!row.Name.StartsWith("Rand ", StringComparison.Ordinal))
        {
            row = row.Parent!;
        }

        // The order of the two requests is not taken for granted; the name found in the row tells
        // who has to withdraw.
        var asker = row.FindAll<TextGraphic>().Any(label => label.Text == "Ana Maria") ? "ana" : "ion";
        HoldOverRefill(accept.Node, pressedGone ? () => peer.Ask(asker, "cancel", "Ilinca") : null,
            pressedGone ? "primite 1" : "primite 2");
        game.WaitReal(1.5);

        // Read from the server, so a request accepted by mistake for the other asker would count
        // as well.
        Assert.Equal(befriended, peer.Ask("me", "list").Friends.Length > 0);
    }

    [Theory]
    [InlineData("Mesaj", false)] // the same friend is still in the row
    [InlineData("Mesaj", true)]  // another took the row under the finger
    [InlineData("Fisa", false)]
    [InlineData("Fisa", true)]
    public void A_chat_or_a_sheet_held_while_the_list_is_refilled_opens_only_for_the_one_pressed(string part, bool pressedGone)
    {
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        peer.Befriend(("me", "Ilinca"), ("ion", "<i>Ion</i> din Deal"));
        game.Call("TestSocialOpen");
        game.Soon(() => game.Call("TestSocial").StartsWith("prieteni 2", StringComparison.Ordinal));
        game.Wait(0.3);
        var row = game.Node("Rand 1")!;
        // Either friend may be listed first, so the one to remove, and the name to expect, are
        // read from the row itself.
        var (id, name) = row.FindAll<TextGraphic>().Any(label => label.Text == "Ana Maria")
            ? ("ana", "Ana Maria") : ("ion", "<i>Ion</i> din Deal");
        var pressed = part == "Mesaj"
            ? row.FindAll<TextGraphic>().Single(label => label.Node.ActiveInTree && label.Text == "Mesaj").Node
            : row.Find("Fisa")!;

        // The comma closes the number, so that "prieteni 1," cannot match a count such as 12.
        HoldOverRefill(pressed, pressedGone ? () => peer.Ask(id, "remove", "Ilinca") : null,
            pressedGone ? "prieteni 1," : "prieteni 2,");
        game.Wait(0.5);

        var opened = part == "Mesaj" ? game.Call("TestChatState") : game.Call("TestSheetState");
        // When the pressed friend has gone, nothing may open, not even for the one now in the row.
        // The chat and the sheet word their closed state differently, so either answer is taken.
        if (pressedGone)
        {
            Assert.True(opened.StartsWith("închisă", StringComparison.Ordinal) || opened == "inchisa", opened);
        }
        else
        {
            Assert.Contains(name, opened, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Names_and_the_servers_words_show_as_written_and_failures_are_told_where_they_belong()
    {
        game.Call("TestSocialOpen");
        game.Call("TestSocialTab", 2);
        game.Call("TestSocialSearch", "din Deal");
        game.Soon(() => game.Texts.Contains("<i>Ion</i> din Deal"));

        // From now on the server refuses with this text. Unlike the name above, it is woven into a
        // line where markup counts, so its brackets must come out as lookalikes.
        peer.Switch("prieteni.refuse", "<b>Nu</b> din Deal");
        game.Call("TestSocialDo", "add", "<i>Ion</i> din Deal");
        game.Soon(() => game.Texts.Contains("‹b›Nu‹/b› din Deal")); // as written, though in a line of our own
        Assert.Equal("eroare", game.Sounds[^1]);

        // The refusal is lifted first, so that the next failure can only be the one for too many
        // requests.
        peer.Switch("prieteni.refuse", "");
        peer.Switch("prieteni.429", true);
        game.Call("TestSocialDo", "list", "");
        game.Soon(() => game.Texts.Contains("Prea multe cereri. Așteaptă un minut."));
        // With the window closed its own line cannot be seen, so the failure must be told
        // somewhere else, perhaps inside a longer text; hence the looser search.
        game.Call("TestSocialClose");
        game.Call("TestSocialDo", "add", "Ana Maria");
        game.Soon(() => game.Texts.Any(text => text.Contains("Prea multe cereri", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_friends_ask_to_come_in_reaches_the_host_with_the_sync_and_the_hosts_yes_lets_them_in_at_the_server()
    {
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var code = game.Table.room!.Code;
        // Tells the server that Ilinca sits at this table, so that Ana has a table to ask about.
        peer.Control("social/table", $$"""{"Code":"{{code}}","Ids":["me"]}""");

        Assert.Equal("", peer.Ask("ana", "ask_join", "Ilinca").Error);
        game.Call("TestSync");
        game.Soon(() => game.Texts.Contains("Ana Maria vrea să intre la masă"));
        game.Click("Primește");
        // Agreeing sends an invitation through the server, so it is looked for in Ana's list and
        // not in the game.
        game.Soon(() => peer.Ask("ana", "list").Invites.Any(invite => invite.Name == "Ilinca"));

        Assert.Equal(code, peer.Ask("ana", "list").Invites.Single().Code);
    }

    [Fact]
    public void A_friends_invitation_comes_with_the_sync_as_a_question_at_the_free_menu_and_only_once()
    {
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        // This time Ana is the one at a table, and the game stays at its free menu, where a
        // question may come up.
        peer.Control("social/table", """{"Code":"AB12C","Ids":["ana"]}""");

        Assert.Equal("", peer.Ask("ana", "invite", "Ilinca").Error);
        game.Call("TestSync");
        game.Soon(() => game.Texts.Contains("Ana Maria te cheamă la masă"));
        game.Click("Nu acum");
        // The second sync comes after the refusal and must not raise the same question again.
        game.Call("TestSync");
        game.WaitReal(1);

        Assert.False(game.Table.hud.ConfirmOpen);
    }

    [Fact]
    public void The_window_opened_from_the_friends_table_shows_above_it_whichever_was_built_first()
    {
        // The friends' table comes up before the friends window here. The second half opens and
        // closes that window on its own before the table is shown again, and the result must be
        // the same.
        game.Call("TestRoomShow", 0);
        game.Wait(0.3);
        game.Click("Cheamă prieteni");
        game.Soon(() => game.Call("TestSocial") != "fara liste");
        Assert.Contains("Caută jucători", game.Texts);

        game.Call("TestSocialClose");
        game.Call("TestFriendsHide");
        game.Call("TestSocialOpen");
        game.Call("TestSocialClose");
        game.Call("TestRoomShow", 0);
        game.Wait(0.3);
        // Makes sure the window is really gone, or its text would prove nothing after the next
        // click.
        Assert.DoesNotContain("Caută jucători", game.Texts);
        game.Click("Cheamă prieteni");
        Assert.Contains("Caută jucători", game.Texts);
    }

    [Fact]
    public void The_first_opening_says_that_the_list_is_loading_rather_than_that_there_is_nobody()
    {
        // Without the delay the answer could arrive before the loading text is looked at.
        peer.Switch("prieteni.slow", 1);
        game.Call("TestSocialOpen");

        Assert.Contains("Se încarcă…", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Încă n-ai prieteni", StringComparison.Ordinal));
        game.Soon(() => game.Texts.Any(text => text.StartsWith("Încă n-ai prieteni", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_answer_asked_for_by_the_last_account_is_dropped_with_all_it_knew()
    {
        peer.Ask("ana", "add", "Ilinca");
        game.Call("TestSocialOpen");
        // The game must first know something of the old account, or its being forgotten could not
        // be seen.
        game.Soon(() => game.Call("TestHasRequest") == "true");

        // The answer has to be still on its way when the account changes; the wait below then
        // gives it time to arrive and be thrown away.
        peer.Switch("prieteni.slow", 2);
        game.Call("TestSocialDo", "list", "");
        game.Table.OnIdentityChanged();
        game.Table.profil.Id = "someone-else";
        game.Wait(3);

        Assert.Equal("fara liste", game.Call("TestSocial"));
        Assert.False(game.Table.hud.SocialOpen);
    }

    /// <summary>
    /// Holds the pointer down on <paramref name="pressed"/> while the lists are fetched again, after <paramref name="meanwhile"/>
    /// has moved another player into its row, and lets go once the refill shows <paramref name="refilled"/>.
    /// </summary>
    private void HoldOverRefill(RectNode pressed, Action? meanwhile, string refilled)
    {
        game.Hand.Press(pressed.ScreenRect.Center);
        meanwhile?.Invoke();
        game.Call("TestSocialDo", "list", "");
        // When nobody was moved, the lists already show this text and the wait ends at once, so it
        // is the real second after it that lets the refill come in under the finger.
        game.Soon(() => game.Call("TestSocial").Contains(refilled, StringComparison.Ordinal));
        game.WaitReal(1);
        game.Hand.Release();
    }
}
