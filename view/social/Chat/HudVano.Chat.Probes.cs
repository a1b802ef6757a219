namespace Vano.View;

internal sealed partial class HudVano
{
    public void ChatTestSend(string text) => chat?.TestSend(text, sent => OnChatSend?.Invoke(sent));

    /// <param name="t">1 for the top, where the newest message stands.</param>
    public void ChatTestScroll(float t) => chat?.ScrollTo(t);
}
