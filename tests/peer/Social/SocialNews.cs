/*
 * Copies what waits for an account in the social graph into the answer of its sync. Added decides
 * whether the sync earns the news, and Fill takes it out under the graph's lock, with FillInvite
 * adding at most one invitation.
 */
namespace Vano.Peer;

/// <summary>The social part of a sync's answer. Each news text, invitation, join ask and message is handed out once.</summary>
internal static class SocialNews
{
    /// <summary>The sync's answer with the account's social news, when the sync was carried out.</summary>
    public static SyncResponse Added(SocialGraph graph, string id, SyncResponse answer)
    {
        // A failed or logged-out sync takes nothing, so the news stays queued for a later one.
        if (answer is { Ok: true, LoggedOut: false })
        {
            Fill(graph, id, answer, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        }

        return answer;
    }

    public static void Fill(SocialGraph graph, string id, SyncResponse answer, long now)
    {
        // Reading and removing share one lock, or a text told in between would be dropped unseen.
        lock (graph.Lock)
        {
            answer.FriendReqs = graph.Requests.Count(request => request.To == id);
            answer.Social = [.. graph.News.GetValueOrDefault(id) ?? []];
            graph.News.Remove(id);
            FillInvite(graph, id, answer, now);
            var asks = graph.JoinAsks.GetValueOrDefault(id) ?? [];
            (answer.JoinAskFrom, answer.JoinAskVia) = ([.. asks.Select(ask => ask.Asker)], [.. asks.Select(ask => ask.Via)]);
            graph.JoinAsks.Remove(id);
            // Nothing here sets Read, so the same unread lines are counted again at the next sync
            // until they are read elsewhere.
            var unread = graph.Chat.Where(line => line.To == id && !line.Read).ToList();
            answer.ChatUnread = unread.Count;
            answer.ClubUnread = graph.ClubUnread(id);
            if (unread.LastOrDefault() is { } newest && graph.ById(newest.From) is { } sender)
            {
                (answer.ChatFrom, answer.ChatText, answer.ChatAt) = (sender.Name, newest.Text, newest.T);
            }
        }
    }

    private static void FillInvite(SocialGraph graph, string id, SyncResponse answer, long now)
    {
        // With no match the default pair comes back, whose Key.To is null. An invitation 299
        // seconds old still counts, one of 300 does not.
        var invite = graph.Invites.FirstOrDefault(pair => pair.Key.To == id && now - pair.Value.At < 300 && !pair.Value.Told);
        if (invite.Key.To is null || graph.ById(invite.Key.From) is not { } host)
        {
            return;
        }

        (answer.InviteFrom, answer.InviteCode, answer.InviteApproved) = (host.Name, invite.Value.Code, invite.Value.Approved);
        // The value is a tuple copy, so it must be stored back for Told to last.
        graph.Invites[invite.Key] = invite.Value with { Told = true };
    }
}
