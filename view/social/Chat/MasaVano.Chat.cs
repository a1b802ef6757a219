namespace Vano.View;

// Private conversations live at the server. A window fetches its own when it opens, gets it back with every message sent, and
// fetches it again when a sync says that its partner wrote; messages from anyone else are told in a toast.
public sealed partial class MasaVano
{
    /// <summary>The time of the newest message from a partner already told or shown, in Unix seconds.</summary>
    private long chatToldAt;

    /// <summary>The open conversation; null while the window is closed or loading.</summary>
    private ChatLine[]? chatLines;
    private bool chatLoading;

    /// <summary>A message is on its way; the next waits for its answer.</summary>
    private bool chatSending;

    /// <summary>Only the latest fetch fills the window.</summary>
    private int chatAsk;

    private void WireChat()
    {
        hud.OnSocialChat = WithClick<string>(OpenChat);
        hud.OnChatSend = OnChatSend;
        hud.OnChatClosed = OnChatClosed;
    }

    private void OpenChat(string name)
    {
        if (name.Length == 0)
        {
            return;
        }

        MarkActive();
        (chatLines, chatLoading) = (null, true);
        hud.ShowChat(ChatNow(name, ""), clearInput: false);
        StartTask(ChatRoutine("chat_list", name, ""));
    }

    private void OnChatSend(string text)
    {
        if (!chatSending && hud.ChatOpen)
        {
            MarkActive();
            StartTask(ChatRoutine("chat", hud.ChatName, text));
        }
    }

    private void OnChatClosed()
    {
        chatLines = null;
        if (hud.SocialOpen)
        {
            hud.ShowSocial(SocialNow("", warning: false), tab: null);
        }
    }

    private ChatInfo ChatNow(string name, string hint)
    {
        var friend = socialData?.Friends.LastOrDefault(player => player.Name == name);
        return new ChatInfo(name)
        {
            Online = friend?.Online ?? false,
            Vip = friend?.Vip ?? false,
            Seen = friend?.Seen ?? 0,
            Lines = chatLines,
            Loading = chatLoading && chatLines is null,
            Hint = hint,
        };
    }

    /// <summary>One fetch or message. An answer that comes back to another account than the one that asked is dropped.</summary>
    /// <param name="news">
    /// For a fetch of a message that a sync told of: the stamp before it and the message's own, so that a failed fetch leaves the
    /// message to be fetched or told with the next sync, since it was neither shown nor told.
    /// </param>
    private IEnumerable<Wait> ChatRoutine(string what, string name, string text, (long Before, long At)? news = null)
    {
        var send = what == "chat";
        chatSending |= send;
        var ticket = ++chatAsk;
        EnsureAccount();
        var account = profil.Id;
        using var call = Post(Service.Social, new SocialRequest { Id = profil.Id, Key = profil.Key, Do = what, Name = name, Text = text });
        yield return call.Ended;

        if (profil.Id != account)
        {
            yield break;
        }

        chatSending &= !send;
        chatLoading = false;

        var ours = hud.ChatOpen && hud.ChatName == name && (send || ticket == chatAsk);
        var answer = call.Read<SocialResponse>();
        if (call.Told(answer) is { } failure)
        {
            if (news is { } told && ticket == chatAsk && chatToldAt == told.At)
            {
                chatToldAt = told.Before;
            }

            if (ours)
            {
                chatLines ??= [];
                hud.ShowChat(ChatNow(name, failure), clearInput: false);
                if (send)
                {
                    PlayRefusal();
                }
            }

            yield break;
        }

        socialData = WithFoundKept(answer!, recompute: false);
        TakeSocialCounts(answer!);
        if (!hud.ChatOpen && hud.SocialOpen)
        {
            // Closed before its answer came: the list under it tells what was read, as the friends button now does.
            hud.ShowSocial(SocialNow("", warning: false), tab: null);
        }

        if (ours)
        {
            chatLines = answer!.Chat;
            chatToldAt = Math.Max(chatToldAt, chatLines.Where(line => !line.Mine).Select(line => line.T).DefaultIfEmpty().Max());
            hud.ShowChat(ChatNow(name, ""), clearInput: send, sent: text);
            if (send)
            {
                sound.Play("clic", 0.6f);
            }
        }
    }

    /// <summary>The newest message of a sync's answer: fetched when its window is open, else told.</summary>
    private void TakeChatNews(SyncResponse answer)
    {
        if (answer.ChatAt <= chatToldAt || answer.ChatFrom.Length == 0)
        {
            return;
        }

        var before = chatToldAt;
        chatToldAt = answer.ChatAt;
        if (hud.ChatOpen && hud.ChatName == answer.ChatFrom)
        {
            StartTask(ChatRoutine("chat_list", answer.ChatFrom, "", news: (before, answer.ChatAt)));
            sound.Play("clic", 0.6f);
            return;
        }

        hud.ShowToast(
            "MESAJ DE LA " + OutsideText.Insert(answer.ChatFrom.ToUpperInvariant()), OutsideText.Insert(answer.ChatText));
        sound.Play("bonus", 0.6f);
        if (hud.SocialOpen)
        {
            StartTask(SocialRoutine("list"));
        }
    }

    private void ForgetChat()
    {
        (chatUnread, chatToldAt, chatLines, chatLoading, chatSending) = (0, 0, null, false, false);
        chatAsk++;
        hud.HideChat();
    }
}
