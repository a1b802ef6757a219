namespace Vano.View;

internal sealed partial class HudVano
{
    private ChatScreen? chat;

    public bool ChatOpen => chat is { IsOpen: true };

    /// <summary>The friend of the open conversation; empty while it is closed.</summary>
    public string ChatName => chat is { IsOpen: true } open ? open.Partner : "";

    /// <param name="sent">The message just sent, which alone a <paramref name="clearInput"/> takes from the field.</param>
    public void ShowChat(ChatInfo info, bool clearInput, string? sent = null)
    {
        chat ??= AddWindow(new ChatScreen(canvasRect, host.Clock, text => OnChatSend?.Invoke(text), () => OnChatClosed?.Invoke()));
        chat.Show(info, clearInput, sent);
    }

    public void HideChat() => chat?.Hide();
}
