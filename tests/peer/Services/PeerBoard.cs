namespace Vano.Peer;

/// <summary>
/// "/api/clasament": the experience of the week and of the month and the season's rating, over every account whose profile the
/// peer holds, on the peer's own day. Saved accounts alone take places: a guest sees the rankings and its own score, with no
/// place and no friends. Friends are the player and those of the player's friends whom the period ranks; last period's leaders
/// are the three who gained most in it, each with at least the experience that a prize asks.
/// </summary>
internal sealed class PeerBoard(PeerAccounts accounts, SocialGraph graph)
{
    private const int LastPlaces = 3;
    private static readonly int TopPlaces = Economy.BoardPlaces[^1]; // as far as the prizes go

    public BoardResponse Answer(SyncRequest request)
    {
        if (!accounts.MayRead(request.Id, request.Key))
        {
            return new BoardResponse { Error = "Cheia nu e a contului." };
        }

        var today = accounts.Today;
        var now = today + DateTime.Now.TimeOfDay;
        var all = accounts.Standings(today);
        var guest = !all.Any(standing => standing.Id == request.Id && standing.Registered);
        var asker = new Asker(request.Id, guest ? [] : CircleOf(request.Id));
        var (week, month) = (Economy.WeekNumber(today), Economy.MonthNumber(today));
        var nextMonth = new DateTime(today.Year, today.Month, 1).AddMonths(1);
        return new BoardResponse
        {
            Ok = true,
            Guest = guest,
            Week = Period(all, asker, s => s.WeekXp.GetValueOrDefault(week), s => s.WeekXp.GetValueOrDefault(week - 1),
                Economy.WeekPrizeMinXp, NextMonday(today) - now),
            Month = Period(all, asker, s => s.MonthXp.GetValueOrDefault(month), s => s.MonthXp.GetValueOrDefault(month - 1),
                Economy.MonthPrizeMinXp, nextMonth - now),
            Rating = Period(all, asker, s => s.Rating, before: null, prizeMin: 0, nextMonth - now),
        };
    }

    /// <param name="before">The score of the period before, whose leaders the period shows; null for none.</param>
    private static BoardPeriod Period(
        PeerStanding[] all, Asker asker, Func<PeerStanding, int> score, Func<PeerStanding, int>? before, int prizeMin,
        TimeSpan left)
    {
        var ranked = Ranked(all, score);
        var friends = all.Where(s => asker.Circle.Contains(s.Id) && (s.Id == asker.Id || score(s) > 0));
        var leaders = before is null ? [] : Ranked(all, before).TakeWhile(s => before(s) >= prizeMin).Take(LastPlaces);
        return new BoardPeriod
        {
            Top = Rows(ranked.Take(TopPlaces), score, asker.Id),
            Friends = Rows(InOrder(friends, score), score, asker.Id),
            Last = before is null ? [] : Rows(leaders, before, asker.Id),
            MyRank = Array.FindIndex(ranked, s => s.Id == asker.Id) + 1,
            MyScore = all.FirstOrDefault(s => s.Id == asker.Id) is { } me ? score(me) : 0,
            Players = ranked.Length,
            EndsIn = (int)Math.Ceiling(left.TotalSeconds),
        };
    }

    /// <summary>The day after the week's last, as the calendar's weeks begin on Mondays.</summary>
    private static DateTime NextMonday(DateTime today) => today.AddDays(7 - ((int)today.DayOfWeek + 6) % 7);

    /// <summary>The saved accounts that gained anything, best first; alike scores keep one order from answer to answer.</summary>
    private static PeerStanding[] Ranked(PeerStanding[] all, Func<PeerStanding, int> score) =>
        [.. InOrder(all.Where(s => s.Registered && score(s) > 0), score)];

    private static IEnumerable<PeerStanding> InOrder(IEnumerable<PeerStanding> standings, Func<PeerStanding, int> score) =>
        standings.OrderByDescending(score).ThenBy(s => s.Id, StringComparer.Ordinal);

    private static BoardRow[] Rows(IEnumerable<PeerStanding> standings, Func<PeerStanding, int> score, string me) =>
    [
        .. standings.Select((s, i) => new BoardRow
        {
            Name = s.Name,
            Avatar = s.Avatar,
            Frame = s.Frame,
            Level = s.Level,
            Rank = i + 1,
            Score = score(s),
            Medal = s.Medal,
            Registered = s.Registered,
            Vip = s.Vip,
            Me = s.Id == me,
        }),
    ];

    /// <summary>The account and its friends.</summary>
    private HashSet<string> CircleOf(string id)
    {
        lock (graph.Lock)
        {
            return
            [
                id,
                .. graph.Friendships.Where(pair => pair.Item1 == id || pair.Item2 == id)
                    .Select(pair => pair.Item1 == id ? pair.Item2 : pair.Item1),
            ];
        }
    }

    private sealed record Asker(string Id, HashSet<string> Circle);
}
