namespace Vano.Peer;

/// <summary>One account as the peer keeps it: its copy of the profile, its devices and its secrets.</summary>
internal sealed class PeerAccount(string id)
{
    public string Id { get; } = id;

    /// <summary>Null until the game sends the whole profile.</summary>
    public PlayerProfile? Profile { get; set; }

    /// <summary>Each device's key, with the number of the last of its actions that was applied.</summary>
    public Dictionary<string, int> Devices { get; } = [];

    /// <summary>Keys of devices that another device's log-in put out; their next sync hears of it.</summary>
    public HashSet<string> LoggedOut { get; } = [];

    /// <summary>The device that plays the account; the others are told that it is busy.</summary>
    public string ActiveKey { get; set; } = "";

    public string User { get; set; } = "";
    public string PasswordHash { get; set; } = "";
    public string Mail { get; set; } = "";

    /// <summary>An address waiting for its code, and the code.</summary>
    public (string Mail, string Code)? MailCheck { get; set; }

    /// <summary>The code that resets the password, once mailed.</summary>
    public string ResetCode { get; set; } = "";

    /// <summary>Administrator operations, in rising ids; each reaches the copy once the game says it applied it.</summary>
    public List<AdminOp> Ops { get; } = [];

    /// <summary>Every action applied, as "N kind", oldest first: what tests count to see that nothing came twice.</summary>
    public List<string> Applied { get; } = [];

    public HashSet<string> GiftsTaken { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The experience of each week and month that the copy held, by number, kept once the copy forgets it.</summary>
    public Dictionary<int, int> WeekXp { get; } = [];

    public Dictionary<int, int> MonthXp { get; } = [];

    public AdminOp[] OpsAbove(int lastOp) => [.. Ops.Where(op => op.Id > lastOp)];

    /// <summary>Notes the copy's week and month, so that the leaderboard still knows them after they are over.</summary>
    public void KeepPeriods()
    {
        if (Profile is { WeekNo: > 0 } week)
        {
            WeekXp[week.WeekNo] = week.WeekXp;
        }

        if (Profile is { MonthNo: > 0 } month)
        {
            MonthXp[month.MonthNo] = month.MonthXp;
        }
    }

    /// <summary>Puts out every device but this one.</summary>
    public void KeepOnly(string key, int seq)
    {
        foreach (var other in Devices.Keys.Where(other => other != key).ToArray())
        {
            Devices.Remove(other);
            LoggedOut.Add(other);
        }

        LoggedOut.Remove(key);
        Devices[key] = seq;
    }
}
