using System.Globalization;
using System.Security.Cryptography;

namespace Vano.Peer;

/// <summary>
/// Every account that the peer knows, behind one lock. The profile's services answer from here, on the game's own rules:
/// queued actions are replayed with <see cref="ProfileRules"/>, each once, and the copy is what every answer carries.
/// </summary>
internal sealed class PeerAccounts(PeerSwitches switches)
{
    private const int MinPassword = 6;
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private readonly Lock gate = new();
    private readonly Dictionary<string, PeerAccount> byId = [];
    private readonly Dictionary<string, string> linkCodes = [];
    private readonly Dictionary<string, (int Chips, string Text)> gifts = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> reports = [];

    /// <summary>The game's day, for the replay and the leaderboard: the "Today" switch (yyyy-MM-dd), or the machine's.</summary>
    public DateTime Today => DateTime.TryParse(switches.Text("Today"), CultureInfo.InvariantCulture, out var day) ? day.Date : DateTime.Today;

    public SyncResponse Sync(SyncRequest request)
    {
        lock (gate)
        {
            if (!byId.TryGetValue(request.Id, out var account) || account.Profile is null)
            {
                return request.Import.Length > 0 && Json.Read<PlayerProfile>(request.Import) is { } imported
                    ? Import(account ?? Add(request.Id, request.Key), request, imported)
                    : new SyncResponse { Ok = true, NeedImport = true };
            }

            if (Refusal(account, request.Key) is { } refused)
            {
                return refused;
            }

            if (request.Import.Length > 0 && Json.Read<PlayerProfile>(request.Import) is { } again)
            {
                return Import(account, request, again);
            }

            Replay(account, request);
            return Answer(account, request);
        }
    }

    /// <summary>Whether the long poll has something for the account now: an operation that the game has not applied.</summary>
    public bool HasNews(SyncRequest request)
    {
        lock (gate)
        {
            return byId.TryGetValue(request.Id, out var account) && account.OpsAbove(request.LastOp).Length > 0;
        }
    }

    public SyncResponse Save(SyncRequest request)
    {
        var user = request.User.Trim().ToLowerInvariant();
        lock (gate)
        {
            var account = byId.GetValueOrDefault(request.Id) ?? Add(request.Id, request.Key);
            if (Refusal(account, request.Key) is { } refused)
            {
                return refused;
            }

            if (account.User.Length > 0)
            {
                return Refuse("Contul e salvat deja.");
            }

            if (user.Length < 3)
            {
                return Refuse("Utilizatorul are cel puțin 3 caractere.");
            }

            if (byId.Values.Any(other => other.User == user))
            {
                return Refuse("Utilizatorul e luat. Alege altul.");
            }

            if (request.Pass.Length < MinPassword)
            {
                return Refuse("Parola trebuie să aibă cel puțin 6 caractere.");
            }

            (account.User, account.PasswordHash) = (user, PeerPasswords.Hash(request.Pass));
            account.Profile?.User = user;
            return new SyncResponse { Ok = true };
        }
    }

    public SyncResponse LogIn(SyncRequest request)
    {
        lock (gate)
        {
            var account = byId.Values.FirstOrDefault(account => account.User == request.User.Trim().ToLowerInvariant());
            if (account is null || !PeerPasswords.Matches(request.Pass, account.PasswordHash))
            {
                return Refuse("Utilizatorul sau parola nu se potrivesc.");
            }

            account.KeepOnly(request.Key, request.Seq);
            return new SyncResponse { Ok = true, Text = account.Id };
        }
    }

    public SyncResponse LogOut(SyncRequest request)
    {
        lock (gate)
        {
            if (Known(request) is not { } account)
            {
                return Refuse("Contul nu e pe dispozitivul ăsta.");
            }

            account.Devices.Remove(request.Key);
            if (account.ActiveKey == request.Key)
            {
                account.ActiveKey = "";
            }

            return new SyncResponse { Ok = true };
        }
    }

    public SyncResponse SetMail(SyncRequest request)
    {
        lock (gate)
        {
            if (Known(request) is not { User.Length: > 0 } account)
            {
                return Refuse("Întâi salvează contul.");
            }

            if (account.Mail.Length > 0 && !PeerPasswords.Matches(request.Pass, account.PasswordHash))
            {
                return Refuse("Parola nu e cea a contului.");
            }

            account.MailCheck = (request.Mail.Trim(), SixDigits());
            return new SyncResponse { Ok = true, Text = request.Mail.Trim() };
        }
    }

    public SyncResponse CheckMail(SyncRequest request)
    {
        lock (gate)
        {
            if (Known(request) is not { MailCheck: { } check } account || check.Code != request.Code.Trim())
            {
                return Refuse("Codul nu e bun sau a expirat.");
            }

            (account.Mail, account.MailCheck) = (check.Mail, null);
            account.Profile?.Mail = check.Mail;
            return new SyncResponse { Ok = true, Text = check.Mail };
        }
    }

    public SyncResponse Forgot(SyncRequest request)
    {
        lock (gate)
        {
            if (Named(request.User) is { Mail.Length: > 0 } account)
            {
                account.ResetCode = SixDigits();
            }

            // Whether the account exists is nobody's business.
            return new SyncResponse { Ok = true };
        }
    }

    public SyncResponse Reset(SyncRequest request)
    {
        lock (gate)
        {
            if (Named(request.User) is not { ResetCode.Length: > 0 } account || account.ResetCode != request.Code.Trim())
            {
                return Refuse("Codul nu e bun sau a expirat.");
            }

            if (request.Pass.Length < MinPassword)
            {
                return Refuse("Parola trebuie să aibă cel puțin 6 caractere.");
            }

            (account.PasswordHash, account.ResetCode) = (PeerPasswords.Hash(request.Pass), "");
            account.KeepOnly(request.Key, request.Seq);
            return new SyncResponse { Ok = true, Text = account.Id };
        }
    }

    public SyncResponse NewLink(SyncRequest request)
    {
        lock (gate)
        {
            var account = byId.GetValueOrDefault(request.Id);
            if (account is null || Refusal(account, request.Key) is not null)
            {
                return Refuse("Contul nu e încă pe server. Încearcă peste un minut.");
            }

            var code = RandomNumberGenerator.GetString(CodeLetters, 6);
            linkCodes[code] = account.Id;
            return new SyncResponse { Ok = true, Text = code };
        }
    }

    public SyncResponse UseLink(SyncRequest request)
    {
        lock (gate)
        {
            if (!linkCodes.Remove(request.Code.Trim().ToUpperInvariant(), out var id) || !byId.TryGetValue(id, out var account))
            {
                return Refuse("Codul nu e bun sau a fost folosit.");
            }

            account.LoggedOut.Remove(request.Key);
            account.Devices[request.Key] = request.Seq;
            return new SyncResponse { Ok = true, Text = account.Id };
        }
    }

    /// <summary>Null when the peer is switched to know no deletion (status 404).</summary>
    public SyncResponse? Delete(SyncRequest request)
    {
        if (switches.On("NoDelete"))
        {
            return null;
        }

        lock (gate)
        {
            if (Known(request) is not { } account)
            {
                return Refuse("Contul nu e pe dispozitivul ăsta.");
            }

            if (account.User.Length > 0 && !PeerPasswords.Matches(request.Pass, account.PasswordHash))
            {
                return Refuse("Parola nu e cea a contului.");
            }

            byId.Remove(account.Id);
            return new SyncResponse { Ok = true };
        }
    }

    public CodeResponse Gift(CodeRequest request)
    {
        lock (gate)
        {
            if (byId.GetValueOrDefault(request.Id) is not { Profile: { } profile } account || Refusal(account, request.Key) is not null)
            {
                return new CodeResponse { Error = "Contul nu e încă pe server. Încearcă peste un minut." };
            }

            if (!gifts.TryGetValue(request.Code, out var gift))
            {
                return new CodeResponse { Error = "Codul nu există." };
            }

            if (!account.GiftsTaken.Add(request.Code))
            {
                return new CodeResponse { Error = "Ai folosit deja codul ăsta." };
            }

            profile.Chips += gift.Chips;
            return new CodeResponse { Ok = true, Text = gift.Text, Chips = gift.Chips };
        }
    }

    public SyncResponse Rename(SyncRequest request)
    {
        lock (gate)
        {
            if (Known(request) is not { Profile: { } profile })
            {
                return Refuse("");
            }

            return profile.ChangeName(request.Name) ? new SyncResponse { Ok = true } : Refuse("");
        }
    }

    /// <summary>Whether a device may read what an account sees: one of its own, or any for an id new to the peer.</summary>
    public bool MayRead(string id, string key)
    {
        lock (gate)
        {
            return byId.GetValueOrDefault(id) is not { } account || account.Devices.ContainsKey(key);
        }
    }

    /// <summary>Every account with a copy of its profile, as the leaderboard ranks it on the day given.</summary>
    public PeerStanding[] Standings(DateTime today)
    {
        var (week, month) = (Economy.WeekNumber(today), Economy.MonthNumber(today));
        lock (gate)
        {
            return [.. byId.Values.Where(account => account.Profile is not null).Select(held => Standing(held, week, month))];
        }
    }

    /// <summary>Chips that one player gives another: both profiles change here, so that each one's next sync brings them.</summary>
    public void MoveChips(string from, string to, int amount)
    {
        lock (gate)
        {
            if (byId.GetValueOrDefault(from)?.Profile is { } giver)
            {
                giver.Chips -= amount;
            }

            if (byId.GetValueOrDefault(to)?.Profile is { } taker)
            {
                taker.Chips += amount;
            }
        }
    }

    /// <summary>
    /// A round played out at a table, paid to the copy of each account that sat at it from a device of its own, so that the
    /// account's next sync brings it: the round's chips, experience and counts, and at a rated table the rating against the
    /// others at the table, as they stood before the round. Bots and guests the peer holds no copy of get nothing.
    /// </summary>
    public void PayRound(PaidRound round)
    {
        lock (gate)
        {
            var held = round.Seats.Select(seat => seat.Bot ? null : Held(seat.Id, seat.Key)).ToArray();
            var ratings = round.Seats.Select((seat, i) => seat.Bot ? round.BotRating : Rating.Of(held[i])).ToArray();
            foreach (var (i, seat) in round.Seats.Index())
            {
                if (seat.Paid && held[i] is { } profile)
                {
                    profile.FinishRound(seat.Stats, Today);
                    if (round.Rated)
                    {
                        Rate(profile, round.Seats, ratings, i);
                    }
                }
            }
        }
    }

    public void Report(string report)
    {
        lock (gate)
        {
            reports.Add(report);
        }
    }

    // What tests ask and set.

    /// <summary>Who an account is to the friends' part of the peer; null for an id without a profile, or a key not its own.</summary>
    public PeerPlayer? Player(string id, string key)
    {
        lock (gate)
        {
            return byId.TryGetValue(id, out var account) && account is { Profile: { } profile } && account.Devices.ContainsKey(key)
                ? new PeerPlayer { Id = id, Key = key, Name = profile.Name, Registered = account.User.Length > 0, Level = profile.Level, Chips = profile.Chips }
                : null;
        }
    }

    /// <summary>A saved account that a test made, held by the device with this key: its profile comes with the first sync.</summary>
    public void AddSaved(string id, string key, string user)
    {
        lock (gate)
        {
            var account = Add(id, key);
            (account.User, account.ActiveKey) = (user.ToLowerInvariant(), key);
        }
    }

    public void AddGift(string code, int chips, string text)
    {
        lock (gate)
        {
            gifts[code] = (chips, text);
        }
    }

    public void AddOp(string id, AdminOp op)
    {
        lock (gate)
        {
            byId.GetValueOrDefault(id)?.Ops.Add(op);
        }
    }

    /// <summary>The profile as the peer holds it, as JSON; empty for an unknown account.</summary>
    public string ProfileOf(string id)
    {
        lock (gate)
        {
            return byId.GetValueOrDefault(id)?.Profile is { } profile ? Json.Write(profile) : "";
        }
    }

    public string AppliedBy(string id)
    {
        lock (gate)
        {
            return string.Join('\n', byId.GetValueOrDefault(id)?.Applied ?? []);
        }
    }

    public string AccountOf(string user)
    {
        lock (gate)
        {
            return Named(user)?.Id ?? "";
        }
    }

    /// <summary>The code last mailed to an address or user: the address's check, else the reset.</summary>
    public string MailedTo(string userOrMail)
    {
        lock (gate)
        {
            var checking = byId.Values.FirstOrDefault(account => account.MailCheck?.Mail == userOrMail);
            return checking?.MailCheck?.Code ?? Named(userOrMail)?.ResetCode ?? "";
        }
    }

    public string Reports()
    {
        lock (gate)
        {
            return string.Join('\n', reports);
        }
    }

    /// <summary>A guest's account, which the device that first names it holds.</summary>
    private PeerAccount Add(string id, string key)
    {
        var account = byId[id] = new PeerAccount(id);
        account.Devices[key] = 0;
        return account;
    }

    private PlayerProfile? Held(string id, string key) =>
        byId.GetValueOrDefault(id) is { Profile: { } profile } account && account.Devices.ContainsKey(key) ? profile : null;

    /// <summary>The rating that one seat's round brings, in the season of the peer's day.</summary>
    private void Rate(PlayerProfile profile, IReadOnlyList<PaidSeat> seats, int[] ratings, int mine)
    {
        profile.RollSeason(Economy.MonthNumber(Today), out _, out _, out _);
        var others = Enumerable.Range(0, seats.Count).Where(seat => seat != mine).ToArray();
        profile.ApplyRating(Rating.Delta(
            Rating.Of(profile),
            seats[mine].Stats.RoundPoints,
            [.. others.Select(seat => ratings[seat])],
            [.. others.Select(seat => seats[seat].Stats.RoundPoints)],
            [.. others.Select(seat => seats[seat].Bot)],
            Rating.Calibrating(profile)));
    }

    private PeerAccount? Known(SyncRequest request) =>
        byId.GetValueOrDefault(request.Id) is { } account && account.Devices.ContainsKey(request.Key) ? account : null;

    private PeerAccount? Named(string userOrMail)
    {
        var name = userOrMail.Trim();
        return byId.Values.FirstOrDefault(account =>
            account.User == name.ToLowerInvariant() || (account.Mail.Length > 0 && account.Mail == name));
    }

    /// <summary>A device that is not the account's gets nothing; one that another's log-in put out is told so.</summary>
    private static SyncResponse? Refusal(PeerAccount account, string key) =>
        account.Devices.ContainsKey(key) ? null
        : account.LoggedOut.Contains(key) ? new SyncResponse { Ok = true, LoggedOut = true }
        : Refuse("Cheia nu e a contului.");

    private SyncResponse Import(PeerAccount account, SyncRequest request, PlayerProfile profile)
    {
        if (Refusal(account, request.Key) is { } refused)
        {
            return refused;
        }

        profile.Key = "";
        (profile.User, profile.Mail) = (account.User, account.Mail);
        account.Profile = profile;
        account.Devices[request.Key] = request.Seq;
        return Answer(account, request);
    }

    /// <summary>The device's actions above the last applied, each once; a refused one counts as applied.</summary>
    private void Replay(PeerAccount account, SyncRequest request)
    {
        var profile = account.Profile!;
        var last = account.Devices[request.Key];
        foreach (var action in request.Actions.Where(action => action.N > last).OrderBy(action => action.N))
        {
            var applied = ProfileRules.Apply(profile, action, Today);
            account.Applied.Add($"{action.N} {action.Kind}{(applied ? "" : " refused")}");
            last = action.N;
        }

        Achievements.CollectNew(profile);
        account.Devices[request.Key] = last;
        foreach (var op in account.Ops.Where(op => op.Id <= request.LastOp && op.Id > profile.LastOp))
        {
            profile.ApplyAdminOp(op);
        }
    }

    private SyncResponse Answer(PeerAccount account, SyncRequest request)
    {
        account.KeepPeriods();
        if (request.Take || account.ActiveKey.Length == 0)
        {
            account.ActiveKey = request.Key;
        }

        return new SyncResponse
        {
            Ok = true,
            Seq = account.Devices[request.Key],
            Profile = Json.Write(account.Profile!),
            Ops = account.OpsAbove(request.LastOp),
            Busy = account.ActiveKey != request.Key || switches.On("Busy"),
            Ban = switches.Number("Ban"),
            BanText = switches.Text("BanText"),
            Notes = Once("Notes"),
            News = Once("News"),
            Awards = [.. Once("Award").Select(int.Parse).Chunk(3).Select(won => new BoardAward { Rank = won[0], Score = won[1], Prize = won[2] })],
            EventXp = switches.Number("EventXp"),
            EventChips = switches.Number("EventChips"),
            EventLeft = switches.Number("EventLeft"),
            EventTitle = switches.Text("EventTitle"),
        };
    }

    /// <summary>A switch that goes out with one answer, its parts split at "|".</summary>
    private string[] Once(string name)
    {
        var text = switches.Take(name);
        return text.Length == 0 ? [] : text.Split('|');
    }

    private static PeerStanding Standing(PeerAccount account, int week, int month)
    {
        var profile = account.Profile!;
        var rated = profile.SeasonNo == month && profile.SeasonGames > 0;
        return new PeerStanding(
            account.Id, profile.Name, profile.Avatar, Shop.FrameNumber(profile.Frame), profile.Level,
            Registered: account.User.Length > 0, profile.Vip, profile.Medal(week, month), rated ? Rating.Of(profile) : 0,
            new Dictionary<int, int>(account.WeekXp), new Dictionary<int, int>(account.MonthXp));
    }

    private static SyncResponse Refuse(string error) => new() { Error = error };

    private static string SixDigits() => RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
}
