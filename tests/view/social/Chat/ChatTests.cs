namespace Vano.View.Tests;

public sealed class ChatTests : IDisposable
{
    private const string Hostile = "<size=300>hei</size>";

    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public ChatTests()
    {
        peer.Player("ana", "Ana Maria");
        game = SocialPeerWorld.Game(peer);
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void Friends_write_both_ways_and_a_message_shows_as_written_in_the_window_and_fenced_in_the_toast()
    {
        game.Call("TestSocialOpen");
        game.Soon(() => game.Texts.Contains("Ana Maria"));
        game.Click("Mesaj");
        game.Soon(() => game.Call("TestChatLoaded") == "true");
        Assert.Contains("Niciun mesaj încă. Scrie-i tu primul!", game.Texts);

        game.Click("Camp text");
        game.Run("type \"  Bună, Ana!  \"", "key Enter", "key Enter");
        game.Soon(() => game.Call("TestChatState").EndsWith("ultimul: eu: Bună, Ana!", StringComparison.Ordinal));
        Assert.Equal(["Bună, Ana!"], peer.Ask("ana", "chat_list", "Ilinca").Chat.Select(line => line.Text));

        peer.Ask("ana", "chat", "Ilinca", Hostile);
        game.Call("TestSync");
        game.Soon(() => game.Texts.Contains(Hostile));
        Assert.Equal("el: " + Hostile, game.Call("TestChatState").Split(" | ultimul: ")[1]);

        game.Call("TestChatClose");
        game.WaitReal(1.1); // the server counts time in whole seconds, and tells only of what is newer
        peer.Ask("ana", "chat", "Ilinca", Hostile);
        game.Call("TestSync");
        game.UntilShown("‹size=300›hei‹/size›");
        Assert.Contains("MESAJ DE LA ANA MARIA", game.Node("Anunt")!.FindAll<TextGraphic>().Select(label => label.Text));
    }

    [Fact]
    public void A_message_written_while_the_last_is_on_its_way_stays_in_the_field_to_be_sent_rather_than_vanishing()
    {
        game.Call("TestChatOpen", "Ana Maria");
        game.Soon(() => game.Call("TestChatLoaded") == "true");

        peer.Switch("prieteni.slow", 1);
        game.Call("TestChatSend", "unu");
        game.Call("TestChatSend", "doi");
        game.Soon(() => game.Call("TestChatState").EndsWith("ultimul: eu: unu", StringComparison.Ordinal));
        peer.Switch("prieteni.slow", 0);
        Assert.Contains("doi", game.Texts);
        Assert.Equal(["unu"], peer.Ask("ana", "chat_list", "Ilinca").Chat.Select(line => line.Text));

        game.Click("Trimite");
        game.Soon(() => game.Call("TestChatState").EndsWith("ultimul: eu: doi", StringComparison.Ordinal));
        Assert.Single(game.Texts, text => text == "doi"); // its bubble, and no more in the field
    }

    [Fact]
    public void A_conversation_closed_before_it_came_leaves_the_friends_list_counting_what_was_read_as_the_button_does()
    {
        peer.Ask("ana", "chat", "Ilinca", "unu");
        peer.Ask("ana", "chat", "Ilinca", "doi");
        game.Call("TestSync");
        game.UntilShown("MESAJ DE LA ANA MARIA"); // told once, so that no later sync asks for the lists again
        game.Call("TestSocialOpen");
        game.Soon(() => game.Texts.Contains("Mesaj  (2)"));

        peer.Switch("prieteni.slow", 1);
        game.Call("TestChatOpen", "Ana Maria");
        game.Call("TestChatClose");
        game.Soon(() => game.Call("TestHasMessage") == "false");
        peer.Switch("prieteni.slow", 0);

        Assert.DoesNotContain("Mesaj  (2)", game.Texts);
        Assert.Contains("Mesaj", game.Texts);
    }

    [Theory]
    [InlineData(false)] // the window stays open: the next sync fetches the message into it
    [InlineData(true)]  // the window is closed meanwhile: the next sync tells of it
    public void A_message_whose_fetch_failed_is_fetched_or_told_with_the_next_sync(bool closeBetween)
    {
        game.Call("TestChatOpen", "Ana Maria");
        game.Soon(() => game.Call("TestChatLoaded") == "true");
        peer.Ask("ana", "chat", "Ilinca", "pe curând");

        peer.Switch("prieteni.refuse", "Nu acum.");
        game.Call("TestSync");
        game.Soon(() => game.Texts.Contains("Nu acum."));
        peer.Switch("prieteni.refuse", "");
        if (closeBetween)
        {
            game.Call("TestChatClose");
        }

        game.Call("TestSync");
        if (closeBetween)
        {
            game.UntilShown("MESAJ DE LA ANA MARIA");
        }
        else
        {
            game.Soon(() => game.Call("TestChatState").EndsWith("ultimul: el: pe curând", StringComparison.Ordinal));
            Assert.Contains(ChatScreen.ChatNote, game.Texts);
        }
    }

    [Fact]
    public void A_failed_message_keeps_its_text_and_says_why_in_the_note_and_only_a_failed_send_sounds_the_error()
    {
        peer.Switch("prieteni.refuse", "Nu acum.");
        game.Call("TestChatOpen", "Ana Maria");
        game.Soon(() => game.Texts.Contains("Nu acum."));
        Assert.DoesNotContain("eroare", game.Sounds);

        peer.Switch("prieteni.refuse", "");
        game.Call("TestChatOpen", "Ana Maria");
        game.Soon(() => game.Call("TestChatLoaded") == "true");

        peer.Switch("prieteni.refuse", "Prea repede.");
        game.Call("TestChatSend", "salut");
        game.Soon(() => game.Texts.Contains("Prea repede."));
        Assert.Contains("salut", game.Texts);
        Assert.Equal("eroare", game.Sounds[^1]);

        peer.Switch("prieteni.refuse", "");
        game.Call("TestChatSend", "salut");
        game.Soon(() => game.Texts.Contains(ChatScreen.ChatNote));
        Assert.Equal("deschisă cu Ana Maria | mesaje 1 | necitite în total 0 | ultimul: eu: salut", game.Call("TestChatState"));
    }
}
