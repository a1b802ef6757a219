/*
 * Carries out one social request at a time under the graph's lock and answers with the asker's
 * lists as they stand afterwards. Answer refreshes the asker from its profile, checks the key and
 * passes the verb on. Carry handles the verbs that search, look at a seat or chat, and hands those
 * between two named players to Between. Requests, blocks and invitations are stored by direction,
 * as (from, to), while a friendship is one entry made by SocialGraph.Pair. A verb that returns
 * more than the lists leaves a callback, which runs once they are built.
 */
namespace Vano.Peer;

/// <summary>"/api/prieteni": the verbs of friends, invitations, gifts, reports and private messages.</summary>
/// <param name="account">The profile's side of the peer, which knows the accounts that the games made and saved.</param>
/// <param name="moveChips">Moves given chips between those accounts' profiles (giver's id, receiver's id, chips).</param>
internal sealed class FriendsService(SocialGraph graph, Func<string, string, PeerPlayer?> account, Action<string, string, int> moveChips)
{
    private const int LongestMessage = 200;
    /// <summary>
    /// Only these exact sums pass, which also keeps out zero and negative amounts that would turn a
    /// gift around.
    /// </summary>
    private static readonly int[] GiftAmounts = [100, 250, 500];

    /// <summary>Carries out one request, and answers every list of the asker with the outcome.</summary>
    public SocialResponse Answer(SocialRequest request, long now)
    {
        var known = account(request.Id, request.Key);
        lock (graph.Lock)
        {
            if (known is not null)
            {
                Learn(known);
            }

            if (graph.ById(request.Id) is not { } me || me.Key.Length > 0 && me.Key != request.Key)
            {
                return new SocialResponse { Error = "Contul nu e cunoscut." };
            }

            me.Key = me.Key.Length > 0 ? me.Key : request.Key;
            me.SeenAt = now;
            // Null when nobody bears the name. That isn't refused here, because "list", "search"
            // and the seat verbs work without a named player.
            var other = graph.ByName(request.Name.Trim());
            var (error, text) = Carry(request, me, other, now, out var extra);
            if (error.Length > 0)
            {
                return new SocialResponse { Error = error };
            }

            var answer = graph.ListsOf(me, now);
            answer.Text = text;
            // Still inside the lock, so what the callback reads belongs to the same state as the
            // lists.
            extra?.Invoke(answer);
            return answer;
        }
    }

    /// <summary>An account that a game made takes its name, level, chips and saved state from its profile at the peer.</summary>
    private void Learn(PeerPlayer known)
    {
        // The profile's chips replace the graph's on each request of a known account, so a change
        // made to the graph alone lasts only until then. Give therefore moves the chips on both
        // sides.
        if (graph.ById(known.Id) is { } player)
        {
            (player.Name, player.Registered, player.Level, player.Chips) = (known.Name, known.Registered, known.Level, known.Chips);
        }
        else
        {
            graph.Players[known.Id] = known;
        }
    }

    /// <returns>A refusal, or the outcome's text; <paramref name="extra"/> adds what the verb returns beside the lists.</returns>
    private (string Error, string Text) Carry(
        SocialRequest request, PeerPlayer me, PeerPlayer? other, long now, out Action<SocialResponse>? extra)
    {
        extra = null;
        switch (request.Do)
        {
            case "list":
                return ("", "");
            case "search":
                var text = request.Text.Trim();
                if (text.Length < 3)
                {
                    return ("Scrie cel puțin 3 litere.", "");
                }

                // Ends in an array because its length decides the text below, before the callback
                // hands the rows over.
                var found = graph.Players.Values
                    .Where(player => player.Id != me.Id && player.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
                    .Select(player => graph.RowOf(me, player, now)).ToArray();
                extra = answer => answer.Found = found;
                return ("", found.Length == 0 ? "Nu am găsit pe nimeni cu numele ăsta." : "");
            case "view":
                // A seat of 0 or more picks the player by table code and seat and ignores the
                // name; a negative one falls back on the name.
                var seen = request.Seat >= 0 ? AtSeat(request.Code, request.Seat) : other;
                if (seen is null)
                {
                    return ("Jucătorul nu e cunoscut.", "");
                }

                extra = answer => answer.Player = SheetOf(me, seen, now);
                return ("", "");
            case "add_seat":
                return AtSeat(request.Code, request.Seat) is { } seated && seated.Id != me.Id
                    ? Ask(me, seated)
                    : ("Locul acela nu e al unui jucător.", "");
            // Has to stand before the two chat cases: it takes the null away, which is why they
            // can use other without a check.
            case "chat_list" or "chat" when other is null:
                return ("Jucătorul nu e cunoscut.", "");
            case "chat_list":
                // Only the lines that the asker received are marked, and before the lists are
                // built, so those already see them as read.
                foreach (var line in graph.Chat.Where(line => line.To == me.Id && line.From == other!.Id))
                {
                    line.Read = true;
                }

                extra = answer => (answer.ChatWith, answer.Chat) = (other!.Name, Conversation(me, other!));
                return ("", "");
            case "chat":
                return Say(me, other!, request.Text.Trim(), now, out extra);
        }

        // Between can thus count on two different, known players. An unknown verb without a name
        // ends here as well, with the text about the player.
        return other is null || other.Id == me.Id ? ("Jucătorul nu e cunoscut.", "") : Between(request, me, other, now);
    }

    private (string, string) Between(SocialRequest request, PeerPlayer me, PeerPlayer other, long now)
    {
        // If A asks B, (A, B) is stored. When B accepts, B is me, so theirs is (A, B) and finds
        // it; when A cancels, mine is the same pair.
        var (mine, theirs) = ((me.Id, other.Id), (other.Id, me.Id));
        switch (request.Do)
        {
            case "add":
                return Ask(me, other);
            // The guard itself takes the request out, and its result tells whether there was one.
            // Without one, the verb drops to the default refusal and no friendship arises.
            // "refuse", "cancel", "remove" and "unblock" work the same way.
            case "accept" when graph.Requests.Remove(theirs):
                graph.Friendships.Add(SocialGraph.Pair(me.Id, other.Id));
                graph.Tell(other.Id, $"{me.Name} ți-a acceptat cererea de prietenie");
                return ("", $"Acum ești prieten cu {other.Name}.");
            case "refuse" when graph.Requests.Remove(theirs):
                return ("", "Cerere refuzată.");
            case "cancel" when graph.Requests.Remove(mine):
                return ("", "Cerere retrasă.");
            case "remove" when graph.Friendships.Remove(SocialGraph.Pair(me.Id, other.Id)):
                return ("", $"{other.Name} nu mai e în lista ta.");
            // Blocking also ends the friendship and the requests in both directions; removing what
            // isn't there does no harm. Unblocking restores none of it.
            case "block":
                graph.Blocks.Add(mine);
                graph.Friendships.Remove(SocialGraph.Pair(me.Id, other.Id));
                graph.Requests.Remove(mine);
                graph.Requests.Remove(theirs);
                return ("", $"{other.Name} e blocat.");
            case "unblock" when graph.Blocks.Remove(mine):
                return ("", $"{other.Name} nu mai e blocat.");
            // Must stay above the three verbs it guards, since their own cases don't check the
            // friendship again.
            case "invite" or "ask_join" or "gift" when !graph.AreFriends(me.Id, other.Id):
                return ($"{other.Name} nu e prietenul tău.", "");
            case "invite" when me.Table.Length == 0:
                return ("Nu ești la o masă cu prietenii.", "");
            case "invite":
                // There is one slot per direction, so a newer invitation replaces the older.
                // "join_yes" writes to the same slot, with the third value true.
                graph.Invites[mine] = (me.Table, now, false, false);
                return ("", $"Invitație trimisă lui {other.Name}.");
            case "invite_no":
                graph.Invites.Remove(theirs);
                return ("", "");
            case "ask_join" when other.Table.Length == 0:
                return ($"{other.Name} nu stă la o masă cu prietenii.", "");
            case "ask_join":
                AskIn(other.Id, (me.Name, ""));
                return ("", $"I-ai cerut lui {other.Name} să te primească.");
            case "join_yes" when me.Table.Length > 0:
                graph.Invites[mine] = (me.Table, now, true, false);
                return ("", $"{other.Name} poate intra la masă.");
            case "join_no":
                graph.Tell(other.Id, $"Gazda mesei, {me.Name}, nu te-a primit acum");
                return ("", "");
            case "gift":
                return Give(me, other, request.Amount);
            // Amount is no sum of chips here but a number from 1 to 5, kept with the report.
            // Friendship isn't required.
            case "report" when request.Amount is >= 1 and <= 5:
                graph.Reports.Add((me.Id, other.Id, request.Amount));
                return ("", "Mulțumim: raportarea a ajuns la administrator.");
            default:
                return ("Nu se poate.", "");
        }
    }

    private (string, string) Ask(PeerPlayer me, PeerPlayer other)
    {
        // Guests and players who blocked the asker give the same text, so the answer doesn't
        // reveal a block.
        if (!other.Registered || graph.Blocks.Contains((other.Id, me.Id)))
        {
            return ($"{other.Name} nu poate primi cereri de prietenie.", "");
        }

        if (graph.AreFriends(me.Id, other.Id))
        {
            return ($"Ești deja prieten cu {other.Name}.", "");
        }

        // Two crossing requests make a friendship at once: if B already asked A, then A asking B
        // uses up that request instead of storing a second.
        if (graph.Requests.Remove((other.Id, me.Id)))
        {
            graph.Friendships.Add(SocialGraph.Pair(me.Id, other.Id));
            return ("", $"Acum ești prieten cu {other.Name}.");
        }

        graph.Requests.Add((me.Id, other.Id));
        return ("", $"Cerere trimisă lui {other.Name}.");
    }

    private (string, string) Give(PeerPlayer me, PeerPlayer other, int amount)
    {
        // What remains of the giver's daily allowance: with 300 left, a gift of 250 passes and one
        // of 500 is refused, however many chips the giver has.
        var left = SocialGraph.GiftDailyLimit - me.Given;
        if (!GiftAmounts.Contains(amount) || amount > left || amount > me.Chips)
        {
            return ("Nu poți dărui atât azi.", "");
        }

        // Reaching the receiver's limit exactly is allowed; only going past it is refused.
        if (other.Received + amount > SocialGraph.GiftDailyReceive)
        {
            return ($"{other.Name} a primit azi cât se poate.", "");
        }

        (me.Chips, me.Given, other.Chips, other.Received) = (me.Chips - amount, me.Given + amount, other.Chips + amount, other.Received + amount);
        // Runs once both limits have passed, with the graph's lock held. Without it, Learn would
        // bring back the old balances from the profiles.
        moveChips(me.Id, other.Id, amount);
        graph.Tell(other.Id, $"{me.Name} ți-a dăruit {amount} de jetoane");
        return ("", $"I-ai dăruit lui {other.Name} {amount} de jetoane.");
    }

    private (string, string) Say(PeerPlayer me, PeerPlayer other, string text, long now, out Action<SocialResponse>? extra)
    {
        extra = null;
        if (text.Length is 0 or > LongestMessage)
        {
            return ("Mesajul e gol sau prea lung.", "");
        }

        // Only sending asks for friendship; "chat_list" still shows the conversation after it
        // ends.
        if (!graph.AreFriends(me.Id, other.Id))
        {
            return ($"{other.Name} nu e prietenul tău.", "");
        }

        graph.Chat.Add(new PeerChatLine(me.Id, other.Id, text, now));
        // The conversation is read when the callback runs, after the line was added, so the sender
        // gets the new message back.
        extra = answer => (answer.ChatWith, answer.Chat) = (other.Name, Conversation(me, other));
        return ("", "");
    }

    private void AskIn(string host, (string Asker, string Via) ask)
    {
        if (!graph.JoinAsks.TryGetValue(host, out var asks))
        {
            // One new list goes both into the dictionary and into asks, so the Add below reaches
            // the stored one.
            graph.JoinAsks[host] = asks = [];
        }

        asks.Add(ask);
    }

    /// <summary>
    /// Null for an unknown table, a seat outside it (four ids allow 0 to 3) or an id that the graph
    /// has no player for.
    /// </summary>
    private PeerPlayer? AtSeat(string code, int seat) =>
        graph.Tables.GetValueOrDefault(code) is { } ids && seat >= 0 && seat < ids.Length ? graph.ById(ids[seat]) : null;

    private ChatLine[] Conversation(PeerPlayer me, PeerPlayer other) =>
        [.. graph.Chat.Where(line => (line.From, line.To) == (me.Id, other.Id) || (line.From, line.To) == (other.Id, me.Id))
            .Select(line => new ChatLine { Mine = line.From == me.Id, Text = line.Text, T = line.T })];

    /// <summary>
    /// Seen is at least 1 for anyone seen before, even this very second, because 0 stands for never
    /// seen. Friends are counted on both sides of each pair, as a player may be stored on either.
    /// </summary>
    private SocialProfile SheetOf(PeerPlayer me, PeerPlayer other, long now) => new()
    {
        Name = other.Name,
        Avatar = other.Avatar,
        Frame = other.Frame,
        Level = other.Level,
        Online = graph.IsOnline(other, now),
        Registered = other.Registered,
        Vip = other.Vip,
        Rel = graph.RelationOf(me.Id, other.Id),
        Medal = other.Medal,
        Trophies = [0, 0, 0, 0, 0, 0],
        TableOpen = other.Table.Length > 0,
        Chips = other.Chips,
        RoundsPlayed = other.RoundsPlayed,
        RoundsClosed = other.RoundsClosed,
        BestRound = other.BestRound,
        Friends = graph.Friendships.Count(pair => pair.Item1 == other.Id || pair.Item2 == other.Id),
        Since = other.Since,
        Achievements = other.Achievements,
        Seen = other.SeenAt > 0 ? (int)Math.Max(1, now - other.SeenAt) : 0,
        Rating = other.Rating,
        RatedGames = other.RatedGames,
    };
}
