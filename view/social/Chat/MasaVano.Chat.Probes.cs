/*
 * Drives the chat window from probes through the same paths as the player's taps, and reports its
 * state as text or as conditions to wait for. To wait for a new message, call TestChatMark first
 * and then poll TestChatMore. TestChatNews and TestChatSample feed in made-up data in place of a
 * server's answer.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private int chatMark;

    public void TestChatOpen(string name) => OpenChat(name);

    /// <summary>
    /// Underscores stand for spaces: "pe_la_opt" is sent as "pe la opt".
    /// </summary>
    public void TestChatSend(string text) => hud.ChatTestSend(text.Replace('_', ' '));

    public void TestChatClose()
    {
        hud.HideChat();
        // Hiding the window from code does not raise its closed callback, so it is called here.
        OnChatClosed();
    }

    public void TestChatScroll(float t) => hud.ChatTestScroll(t);

    public string TestChatState()
    {
        var lines = chatLines ?? [];
        var state = (hud.ChatOpen ? "deschisă cu " + hud.ChatName : "închisă") + $" | mesaje {lines.Length} | necitite în total {chatUnread}";
        return lines.Length == 0 ? state : state + " | ultimul: " + (lines[^1].Mine ? "eu: " : "el: ") + lines[^1].Text;
    }

    /// <summary>
    /// Also true after a failed fetch, which leaves an empty conversation rather than null.
    /// </summary>
    public bool TestChatLoaded() => hud.ChatOpen && chatLines is not null && !chatLoading && !chatSending;

    public void TestChatMark() => chatMark = chatLines?.Length ?? 0;

    /// <summary>
    /// With a mark of 4 it holds from the fifth line on, once no send is under way.
    /// </summary>
    public bool TestChatMore() => hud.ChatOpen && chatLines is { } lines && lines.Length > chatMark && !chatSending;

    public bool TestHasMessage() => chatUnread > 0;

    /// <summary>Hands the controller a sync's chat news, as the server would.</summary>
    public void TestChatNews(string from, string text, long at) =>
        TakeChatNews(new SyncResponse { ChatFrom = from, ChatText = text, ChatAt = at });

    /// <summary>Shows the chat window over a made-up conversation, for pictures of it without a server.</summary>
    public void TestChatSample()
    {
        // ChatNow looks the friend up here for the online and VIP marks.
        socialData ??= SocialSample.Answer;
        var now = new DateTimeOffset(host.Clock.UtcNow).ToUnixTimeSeconds();
        // Oldest first, from 25 hours to one minute ago; the size tag shows that message text is
        // drawn as typed.
        chatLines =
        [
            new() { Text = "Bună! Mai joci o rundă diseară?", T = now - 90_000 },
            new() { Mine = true, Text = "Sigur, pe la opt.", T = now - 89_000 },
            new() { Text = "<size=300>hei</size>", T = now - 600 },
            new() { Mine = true, Text = "Te chem la masă când o fac. Adu și pe cineva, să fim patru, că altfel joacă boții.", T = now - 60 },
        ];
        hud.ShowChat(ChatNow("Ilinca", ""), clearInput: true);
    }
}
