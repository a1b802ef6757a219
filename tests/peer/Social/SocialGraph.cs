namespace Vano.Peer;

/// <summary>
/// Who knows whom: accounts by their id, friendships, requests, blocks, invitations, private messages and the news that the
/// sync hands each account once. Every member is called under <see cref="Lock"/>.
/// </summary>
internal sealed partial class SocialGraph
{
    public const int GiftDailyLimit = 1000;
    public const int GiftDailyReceive = 3000;
    private const long OnlineSeconds = 120;

    public object Lock { get; } = new();

    public Dictionary<string, PeerPlayer> Players { get; } = [];

    /// <summary>Each friendship once, as the pair of ids in order.</summary>
    public HashSet<(string, string)> Friendships { get; } = [];

    /// <summary>Friend requests, from one id to another.</summary>
    public HashSet<(string From, string To)> Requests { get; } = [];

    public HashSet<(string By, string Whom)> Blocks { get; } = [];

    /// <summary>Who invites whom, to which table, when (Unix seconds).</summary>
    public Dictionary<(string From, string To), (string Code, long At, bool Approved, bool Told)> Invites { get; } = [];

    public List<PeerChatLine> Chat { get; } = [];

    /// <summary>What each account is told with its next sync.</summary>
    public Dictionary<string, List<string>> News { get; } = [];

    /// <summary>Those who ask a host to be let in: (asker, a friend of theirs at the table, or "").</summary>
    public Dictionary<string, List<(string Asker, string Via)>> JoinAsks { get; } = [];

    /// <summary>Players met lately at friends' tables, for each id.</summary>
    public Dictionary<string, List<string>> Recent { get; } = [];

    public List<(string By, string Whom, int Reason)> Reports { get; } = [];

    /// <summary>The accounts in each seat of a table, by its code.</summary>
    public Dictionary<string, string[]> Tables { get; } = [];

    /// <summary>The bytes that each private avatar is served as; one without any answers 404.</summary>
    public Dictionary<string, byte[]> Pictures { get; } = [];

    /// <summary>How often each avatar's picture was asked for.</summary>
    public Dictionary<string, int> PictureAsks { get; } = [];

    public byte[]? AskForPicture(string item)
    {
        lock (Lock)
        {
            PictureAsks[item] = PictureAsks.GetValueOrDefault(item) + 1;
            return Pictures.GetValueOrDefault(item);
        }
    }

    public PeerPlayer? ByName(string name) => Players.Values.FirstOrDefault(player => player.Name == name);

    public PeerPlayer? ById(string id) => Players.GetValueOrDefault(id);

    public bool AreFriends(string one, string other) => Friendships.Contains(Pair(one, other));

    public static (string, string) Pair(string one, string other) =>
        string.CompareOrdinal(one, other) < 0 ? (one, other) : (other, one);

    public void Tell(string id, string text)
    {
        if (!News.TryGetValue(id, out var list))
        {
            News[id] = list = [];
        }

        list.Add(text);
    }

    public bool IsOnline(PeerPlayer player, long now) => player.Online || (player.SeenAt > 0 && now - player.SeenAt < OnlineSeconds);

    public int Unread(string reader, string partner) =>
        Chat.Count(line => line.To == reader && line.From == partner && !line.Read);

    /// <summary>Every list of an account, as the friends service answers them.</summary>
    public SocialResponse ListsOf(PeerPlayer me, long now)
    {
        SocialPlayer Row(PeerPlayer other) => RowOf(me, other, now);
        IEnumerable<PeerPlayer> Known(IEnumerable<string> ids) => ids.Select(ById).OfType<PeerPlayer>();

        var friends = Friendships.Where(pair => pair.Item1 == me.Id || pair.Item2 == me.Id)
            .Select(pair => pair.Item1 == me.Id ? pair.Item2 : pair.Item1);
        return new SocialResponse
        {
            Ok = true,
            Friends = [.. Known(friends).Select(Row)],
            Incoming = [.. Known(Requests.Where(request => request.To == me.Id).Select(request => request.From)).Select(Row)],
            Outgoing = [.. Known(Requests.Where(request => request.From == me.Id).Select(request => request.To)).Select(Row)],
            Invites = [.. Invites.Where(invite => invite.Key.To == me.Id && now - invite.Value.At < 300)
                .Select(invite => (Player: ById(invite.Key.From), invite.Value.Code))
                .Where(invite => invite.Player is not null)
                .Select(invite => WithCode(Row(invite.Player!), invite.Code))],
            Blocked = [.. Known(Blocks.Where(block => block.By == me.Id).Select(block => block.Whom)).Select(Row)],
            Recent = [.. Known(Recent.GetValueOrDefault(me.Id) ?? []).Select(Row)],
            GiftLeft = Math.Max(0, GiftDailyLimit - me.Given),
        };
    }

    public SocialPlayer RowOf(PeerPlayer me, PeerPlayer other, long now) => new()
    {
        Name = other.Name,
        Avatar = other.Avatar,
        Frame = other.Frame,
        Level = other.Level,
        Online = IsOnline(other, now),
        Registered = other.Registered,
        Vip = other.Vip,
        Rel = RelationOf(me.Id, other.Id),
        Medal = other.Medal,
        Seen = other.SeenAt > 0 ? (int)Math.Max(1, now - other.SeenAt) : 0,
        Unread = Unread(me.Id, other.Id),
    };

    public int RelationOf(string me, string other) =>
        Blocks.Contains((me, other)) ? Relation.Blocked
        : Requests.Contains((other, me)) ? Relation.Received
        : Requests.Contains((me, other)) ? Relation.Sent
        : AreFriends(me, other) ? Relation.Friend
        : Relation.None;

    private static SocialPlayer WithCode(SocialPlayer row, string code)
    {
        row.Code = code;
        return row;
    }
}
