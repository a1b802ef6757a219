/*
 * Runs each club request from start to finish under the graph's lock, on the clubs and players
 * that the shared SocialGraph holds. Answer brings the asker's account into the graph, checks its
 * key, lets Carry perform the verb and then has StateOf build the reply from what the verb left
 * behind. The private methods lock nothing themselves and count on Answer for it. Refusals travel
 * as non-empty texts and are decided before a verb changes a club. The order of a club's members
 * carries meaning: the first one leads.
 */
namespace Vano.Peer;

/// <summary>
/// "/api/club": founding, joining and leaving clubs, removing members, the message board and the week's ranking. Every
/// answer carries the asker's club with its members and messages (times in Unix seconds), the ranking, the week's end and
/// last week's prized clubs; a search that finds nothing says so in <c>Text</c>, which the game shows as a warning.
/// </summary>
/// <param name="account">The profile's side of the peer, which knows the accounts that the games made and saved.</param>
internal sealed class ClubService(SocialGraph graph, Func<string, string, PeerPlayer?> account)
{
    public const int Cost = 2000;
    private const int LongestMessage = 200;
    /// <summary>
    /// Weeks are counted in whole blocks from the Unix epoch. One day into a block, now %
    /// WeekSeconds is 86400, so 518400 seconds are left; right on the boundary a full 604800 are
    /// left, never 0.
    /// </summary>
    private const int WeekSeconds = 7 * 86400;
    private static readonly string[] LastWeek = ["Vulturii", "Dealul Mare"];
    private int count;

    public ClubResponse Answer(ClubRequest request, long now)
    {
        var known = account(request.Id, request.Key);
        lock (graph.Lock)
        {
            // A player already in the graph is updated in place, so what only the graph tracks
            // survives. Chips aren't copied here: the price of a club is checked against the
            // graph's own balance.
            if (known is not null && graph.ById(known.Id) is null)
            {
                graph.Players[known.Id] = known;
            }
            else if (known is not null && graph.ById(known.Id) is { } player)
            {
                (player.Name, player.Registered, player.Level) = (known.Name, known.Registered, known.Level);
            }

            // A player without a key passes with the request's key and takes it below; once one is
            // set, a different key is refused.
            if (graph.ById(request.Id) is not { } me || me.Key.Length > 0 && me.Key != request.Key)
            {
                return new ClubResponse { Error = "Contul nu e cunoscut." };
            }

            me.Key = me.Key.Length > 0 ? me.Key : request.Key;
            me.SeenAt = now;
            var (error, text, found) = Carry(request, me, now);
            if (error.Length > 0)
            {
                return new ClubResponse { Error = error };
            }

            // Built after the verb, so a founder already sees the new club and a leaver sees none.
            var answer = StateOf(me, now);
            answer.Text = text;
            // Null means that nothing was searched and the full ranking stays; an empty array is a
            // search without matches and does replace it.
            answer.List = found ?? answer.List;
            return answer;
        }
    }

    /// <summary>
    /// When Error isn't empty, Answer drops the other two values, so "create" and "join" can name
    /// their success text before knowing how they ended.
    /// </summary>
    private (string Error, string Text, ClubRow[]? Found) Carry(ClubRequest request, PeerPlayer me, long now)
    {
        var mine = graph.ClubOf(me.Id);
        switch (request.Do)
        {
            case "get":
                return ("", "", null);
            case "read":
                if (mine is not null)
                {
                    // The mark is a count of lines, not an index: with 5 lines read it is 5, and
                    // the next line to arrive lies beyond it.
                    mine.Read[me.Id] = mine.Chat.Count;
                }

                return ("", "", null);
            case "list":
                var search = request.Text.Trim();
                if (search.Length == 0)
                {
                    return ("", "", null);
                }

                // Filters the finished ranking, so a club placed third keeps Rank 3 even as the
                // only match.
                var found = Ranking(me).Where(row => row.Name.Contains(search, StringComparison.OrdinalIgnoreCase)).ToArray();
                return ("", found.Length == 0 ? "Niciun club cu numele ăsta." : "", found);
            case "create":
                return (Create(request, me, mine, now), "Clubul e al tău. Cheamă-ți prietenii!", null);
            case "join":
                return (Join(request.Club, me, mine, now), "Bun venit în club!", null);
            case "leave":
                if (mine is null)
                {
                    return ("Nu ești în niciun club.", "", null);
                }

                Leave(mine, me, now, me.Name + " a ieșit din club.");
                return ("", "Ai ieșit din club.", null);
            case "kick":
                return (Kick(request.Name.Trim(), me, mine, now), "", null);
            case "say":
                var message = request.Text.Trim();
                if (mine is null)
                {
                    return ("Nu ești în niciun club.", "", null);
                }

                if (message.Length is 0 or > LongestMessage)
                {
                    return ("Mesajul are între 1 și 200 de caractere.", "", null);
                }

                mine.Chat.Add((me.Id, message, now));
                mine.Read[me.Id] = mine.Chat.Count;
                return ("", "", null);
            case "open":
                if (mine is null || mine.Members[0] != me.Id)
                {
                    return ("Doar șeful clubului hotărăște asta.", "", null);
                }

                mine.Open = request.Open;
                return ("", request.Open ? "Clubul primește membri noi." : "Clubul nu mai primește membri.", null);
            default:
                return ("Cerere necunoscută.", "", null);
        }
    }

    private string Create(ClubRequest request, PeerPlayer me, PeerClub? mine, long now)
    {
        var name = request.Name.Trim();
        if (!me.Registered)
        {
            return "Cluburile sunt pentru conturile salvate.";
        }

        if (mine is not null)
        {
            return "Ești deja într-un club.";
        }

        if (name.Length is < 3 or > 16)
        {
            return "Numele are între 3 și 16 caractere.";
        }

        if (graph.Clubs.Values.Any(club => string.Equals(club.Name, name, StringComparison.OrdinalIgnoreCase)))
        {
            return "Există deja un club cu numele ăsta.";
        }

        if (me.Chips < Cost)
        {
            return "Nu ai destule jetoane.";
        }

        me.Chips -= Cost;
        // The counter only rises, so the id of a removed club isn't handed out again by this
        // service. An emblem out of range is pulled to the nearest end: 9 becomes 7, -1 becomes 0.
        var made = new PeerClub { Id = "club" + ++count, Name = name, Emblem = Math.Clamp(request.Emblem, 0, 7) };
        // Being added first is what makes the founder the leader.
        made.Members.Add(me.Id);
        made.Xp[me.Id] = 0;
        // An empty author marks a notice of the club, which StateOf sends without a name.
        made.Chat.Add(("", "Clubul a fost înființat.", now));
        made.Read[me.Id] = made.Chat.Count;
        graph.Clubs[made.Id] = made;
        return "";
    }

    private string Join(string id, PeerPlayer me, PeerClub? mine, long now)
    {
        if (mine is not null)
        {
            return "Ești deja într-un club.";
        }

        if (graph.Clubs.GetValueOrDefault(id) is not { } club)
        {
            return "Clubul nu mai există.";
        }

        if (!club.Open || club.Members.Count >= Economy.ClubMaxMembers)
        {
            return "Clubul nu primește membri noi.";
        }

        club.Members.Add(me.Id);
        club.Xp[me.Id] = 0;
        club.Chat.Add(("", me.Name + " a intrat în club.", now));
        // Set after the notice is added, so a newcomer starts with the whole earlier chat counted
        // as read.
        club.Read[me.Id] = club.Chat.Count;
        return "";
    }

    private string Kick(string name, PeerPlayer me, PeerClub? mine, long now)
    {
        if (mine is null || mine.Members[0] != me.Id)
        {
            return "Doar șeful clubului poate scoate membri.";
        }

        // The name must match exactly, case included, and is sought only among this club's
        // members. Leaders can't remove themselves this way; they use "leave".
        if (mine.Members.Select(graph.ById).OfType<PeerPlayer>().FirstOrDefault(member => member.Name == name) is not { } whom
            || whom.Id == me.Id)
        {
            return "Jucătorul nu e în club.";
        }

        Leave(mine, whom, now, whom.Name + " a fost scos din club.");
        return "";
    }

    /// <summary>
    /// Shared by "leave" and "kick", which differ only in the notice. Members move up when one
    /// goes: in A, B, C, the exit of A makes B the leader. The last one out takes the club along,
    /// so Members[0] stays valid for the clubs that remain. Experience goes too; a return starts
    /// from 0.
    /// </summary>
    private void Leave(PeerClub club, PeerPlayer who, long now, string notice)
    {
        club.Members.Remove(who.Id);
        club.Xp.Remove(who.Id);
        club.Read.Remove(who.Id);
        if (club.Members.Count == 0)
        {
            graph.Clubs.Remove(club.Id);
            return;
        }

        club.Chat.Add(("", notice, now));
    }

    /// <summary>
    /// Ties are settled by id in ordinal order ("club10" before "club2"), so places don't shift
    /// between answers. Open here also needs a free place, while StateOf sends the leader's bare
    /// setting.
    /// </summary>
    private ClubRow[] Ranking(PeerPlayer me) =>
    [
        .. graph.Clubs.Values.OrderByDescending(club => club.WeekXp).ThenBy(club => club.Id, StringComparer.Ordinal)
            .Select((club, i) => new ClubRow
            {
                Id = club.Id,
                Name = club.Name,
                Emblem = club.Emblem,
                Members = club.Members.Count,
                WeekXp = club.WeekXp,
                Rank = i + 1,
                Open = club.Open && club.Members.Count < Economy.ClubMaxMembers,
                Mine = club.Members.Contains(me.Id),
            }),
    ];

    private ClubResponse StateOf(PeerPlayer me, long now)
    {
        var list = Ranking(me);
        var answer = new ClubResponse
        {
            Ok = true,
            List = list,
            WeekLeft = (int)(WeekSeconds - now % WeekSeconds),
            Last = LastWeek,
        };
        if (graph.ClubOf(me.Id) is not { } club)
        {
            return answer;
        }

        answer.InClub = true;
        // First relies on the ranking holding each club of the graph. A member last seen 119
        // seconds ago still counts as online, one at 120 only if its own Online flag is set. Seen
        // is 0 for a member never seen, and also for one seen this very second.
        answer.Club = new ClubInfo
        {
            Id = club.Id,
            Name = club.Name,
            Emblem = club.Emblem,
            WeekXp = club.WeekXp,
            Rank = list.First(row => row.Id == club.Id).Rank,
            MyXp = club.Xp.GetValueOrDefault(me.Id),
            Open = club.Open,
            Leader = club.Members[0] == me.Id,
            Members = [.. club.Members.Select(graph.ById).OfType<PeerPlayer>().Select(member => new ClubMemberInfo
            {
                Name = member.Name,
                Avatar = member.Avatar,
                Frame = member.Frame,
                Level = member.Level,
                Medal = member.Medal,
                WeekXp = club.Xp.GetValueOrDefault(member.Id),
                Seen = member.SeenAt > 0 ? (int)(now - member.SeenAt) : 0,
                Online = member.Online || member.SeenAt > 0 && now - member.SeenAt < 120,
                Registered = member.Registered,
                Vip = member.Vip,
                Leader = club.Members[0] == member.Id,
                Me = member.Id == me.Id,
            })],
        };
        // Authors are stored by id and named at answer time, so old lines follow a rename, and
        // those of former members keep a name while the graph knows the player.
        answer.Chat = [.. club.Chat.Select(line => new ClubLine
        {
            Name = line.By.Length == 0 ? "" : graph.ById(line.By)?.Name ?? "",
            Text = line.Text,
            T = line.T,
            Mine = line.By == me.Id,
        })];
        return answer;
    }
}
