/*
 * Opens a player's sheet in two stages. A tap on a seat or a friends entry first shows a
 * provisional record, made from what the table or the list already holds, and starts a "view"
 * request; FillSheet then replaces it with the server's profile, and ShowSheet works out which
 * actions are allowed. The own sheet skips the request and is built from the profile. The sheet,
 * sheetName and sheetAsk fields carry this state between the steps, and apart from the wardrobe no
 * verb is acted on until sheetName is set.
 */
namespace Vano.View;

// Players' sheets: the own one from the profile, anyone else's from the server's "view". Their buttons become friends verbs.
public sealed partial class MasaVano
{
    /// <summary>
    /// The comparison is strict: an ask made 119 seconds ago still counts as sent, one made 120
    /// seconds ago does not.
    /// </summary>
    private const float AskedSeconds = 120f;

    /// <summary>Where a player sits who sits at the player's own table.</summary>
    private const string AtOwnTable = "la masa ta";

    /// <summary>The open or last sheet.</summary>
    private PlayerSheet sheet = new("");

    /// <summary>Whose server data fills the sheet; null while it is provisional, and for the own sheet.</summary>
    private string? sheetName;

    /// <summary>The ticket of the latest "view": an older answer is ignored.</summary>
    private int sheetAsk;

    /// <summary>
    /// Verbs get their click sound here, so calling OnPlayerAction directly is silent. The card,
    /// seat and entry handlers play it themselves, once they know that a sheet will open.
    /// </summary>
    private void WireSheet()
    {
        hud.OnCardTapped = OnCardTapped;
        hud.OnSocialView = OnSocialView;
        hud.OnRoomSeatTapped = OnRoomSeatTapped;
        hud.OnPlayerAction = verb =>
        {
            PlayClick();
            OnPlayerAction(verb);
        };
        hud.OnEndFriend = WithClick<int>(OnEndFriend);
    }

    private void OnCardTapped(int local)
    {
        if (watching)
        {
            return;
        }

        MarkActive();
        if (local == Me)
        {
            OpenMySheet();
        }
        else if (room is { Bots: false } table && table.Players.Length == numarJucatori)
        {
            // The length check above comes first because the conversion counts with numarJucatori
            // while the result indexes table.Players. Both numbers are passed on: the seat finds
            // the player, and the local place finds the running total.
            var seat = SeatView.ToServer(local, table.You, numarJucatori);
            if (!table.Players[seat].Bot)
            {
                OpenSheetAtSeat(seat, local);
            }
        }
    }

    /// <summary>
    /// The seat is already the server's here, so nothing is converted; the range checks must stand
    /// before the indexing. The -1 says that no local place is known, which makes OpenSheetAtSeat
    /// take the total from the room's player.
    /// </summary>
    private void OnRoomSeatTapped(int seat)
    {
        if (room is { Bots: false } table && seat >= 0 && seat < table.Players.Length && seat != table.You && !table.Players[seat].Bot)
        {
            OpenSheetAtSeat(seat, -1);
        }
    }

    private void OpenMySheet()
    {
        PlayClick();
        // With no name set, the wardrobe is the one verb that OnPlayerAction lets through. Raising
        // the ticket makes a "view" answer still on its way out of date, so it cannot replace the
        // own sheet.
        sheetName = null;
        sheetAsk++;
        ShowMySheet();
    }

    /// <summary>An open own sheet follows a profile that changed without the player, as one from another device.</summary>
    private void RefreshOpenOwnSheet()
    {
        // The record stays after closing, so IsMe alone would bring a closed sheet back on screen.
        if (hud.PlayerOpen && sheet.IsMe)
        {
            ShowMySheet();
        }
    }

    private void ShowMySheet()
    {
        var total = totals.ElementAtOrDefault(Me);
        // The arms are tried in order: a public room is named so whatever its Bots flag says, and
        // no room at all counts as a table with bots.
        var kind = room switch
        {
            { Public: true } => "la o masă publică",
            null or { Bots: true } => "la masa cu boți",
            _ => "la masa cu prietenii",
        };
        sheet = new PlayerSheet(MyName)
        {
            Avatar = myAvatar,
            Frame = myFrame,
            Level = profil.Level,
            Verified = MyVerified,
            ICan = MyVerified,
            Vip = MyVip,
            Online = true,
            IsMe = true,
            Known = true,
            Rating = Rating.Of(profil),
            RatedGames = SeasonGamesNow,
            Chips = profil.Chips,
            RoundsPlayed = profil.RoundsPlayed,
            RoundsClosed = profil.RoundsClosed,
            BestRound = profil.BestRoundLaid,
            Friends = profil.FriendsCount,
            Together = profil.FriendsRounds,
            Medal = MyMedal,
            Trophies = profil.Trophies,
            Where = kind + "   ·   " + Points(total) + (Math.Abs(total) == 1 ? " punct" : " puncte") + " la masa asta",
            Achievements = SheetAchievements(achievement => Achievements.Has(profil, achievement), withProgress: true),
        };
        // Goes to the HUD without ShowSheet, so the invite, join, gift and block flags keep their
        // default of false.
        hud.ShowPlayer(sheet);
    }

    private void OpenSheetAtSeat(int seat, int local)
    {
        // A seat out of range or one whose player has left ends here, before the click sound.
        if (room is not { } table || seat < 0 || seat >= table.Players.Length || table.Players[seat].Left)
        {
            return;
        }

        PlayClick();
        var player = table.Players[seat];
        var total = local >= 0 && local < totals.Length ? totals[local] : player.Total;
        // The text has to begin with AtOwnTable, since ShowSheet recognises a player of this table
        // by that prefix. Points are left out in the lobby; elsewhere a total of 1 or -1 takes
        // "punct", and others, 0 included, take "puncte".
        var where = AtOwnTable + (table.State == "lobby" ? ""
            : "   ·   " + Points(total) + (Math.Abs(total) == 1 ? " punct" : " puncte") + " la masa asta");
        sheet = new PlayerSheet(player.Name)
        {
            Avatar = KnownAvatar(player.Avatar),
            Frame = Math.Max(0, player.Frame),
            Level = Math.Max(1, player.Level),
            Verified = player.Registered,
            Vip = player.Vip,
            Medal = player.Medal,
            Online = true,
            Loading = true,
            ICan = MyVerified,
            Where = where,
        };
        // Cleared before the request starts, so a name left from the previous sheet cannot receive
        // a verb pressed while this one loads.
        sheetName = null;
        hud.ShowPlayer(sheet);
        StartTask(SocialRoutine("view", seat: seat, code: table.Code));
    }

    private void OnSocialView(SocialEntry player)
    {
        // An entry without a name opens nothing and asks the server nothing.
        if (player.Name.Length == 0)
        {
            return;
        }

        PlayClick();
        sheet = new PlayerSheet(player.Name)
        {
            Avatar = player.Avatar,
            Verified = player.Verified,
            Vip = player.Vip,
            Online = player.Online,
            Frame = player.Frame,
            Level = Math.Max(1, player.Level),
            Rel = player.Rel,
            Seen = player.Seen,
            Loading = true,
            ICan = MyVerified,
            Where = player.AtTable ? AtOwnTable : null,
        };
        sheetName = null;
        hud.ShowPlayer(sheet);
        StartTask(SocialRoutine("view", player.Name));
    }

    /// <summary>
    /// Turns the server's answer into the full sheet. The name is set first because ShowSheet and
    /// OnPlayerAction both need it.
    /// </summary>
    private void FillSheet(SocialProfile player)
    {
        sheetName = player.Name;
        // Inside the initializer the sheet field still holds the provisional record, so its Where
        // survives the replacement. Someone opened from this table therefore counts as online even
        // if the answer says otherwise, and an open table gives the place only when none was
        // known. An earlier hint is dropped.
        sheet = new PlayerSheet(player.Name)
        {
            Avatar = KnownAvatar(player.Avatar),
            Frame = Math.Max(0, player.Frame),
            Level = Math.Max(1, player.Level),
            Verified = player.Registered,
            Vip = player.Vip,
            Online = player.Online || sheet.Where is not null,
            Known = true,
            ICan = MyVerified,
            Rel = player.Rel,
            Where = sheet.Where ?? (player.TableOpen ? "la o masă cu prietenii" : null),
            Since = SinceText(player.Since),
            Chips = player.Chips,
            RoundsPlayed = player.RoundsPlayed,
            RoundsClosed = player.RoundsClosed,
            BestRound = player.BestRound,
            Friends = player.Friends,
            Together = player.Together,
            TableOpen = player.TableOpen,
            Medal = player.Medal,
            Trophies = player.Trophies,
            Seen = player.Seen,
            Rating = player.Rating,
            RatedGames = player.RatedGames,
            Achievements = SheetAchievements(achievement => player.Achievements.Contains(achievement.Id), withProgress: false),
        };
        ShowSheet();
    }

    /// <summary>"din" and the month and year when the account was made; null for a time that no calendar holds.</summary>
    private string? SinceText(long unix)
    {
        // FromUnixTimeSeconds throws above this upper bound, so such a value is turned away first.
        if (unix <= 0 || unix > 253_402_300_799)
        {
            return null;
        }

        // The month is taken in the clock's time zone: 22:30 UTC on 31 March is already April at
        // UTC+3. MonthNames counts from 0, so March, month 3, is entry 2.
        var made = TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeSeconds(unix).UtcDateTime, host.Clock.TimeZone);
        return "din " + CalendarInfo.MonthNames[made.Month - 1] + " " + Digits(made.Year);
    }

    /// <summary>Claimed achievements first, then the rest, each in the table's order.</summary>
    private AchievementInfo[] SheetAchievements(Func<Achievement, bool> claimed, bool withProgress) =>
    [
        .. Achievements.All.Where(claimed).Concat(Achievements.All.Where(achievement => !claimed(achievement)))
            .Select(achievement => AchievementInfo.Of(achievement, profil) with
            {
                Done = claimed(achievement),
                Ready = false,
                Progress = withProgress ? AchievementInfo.Of(achievement, profil).Progress : null,
            }),
    ];

    /// <summary>Works out what the player may do with the sheet's player now, and shows it.</summary>
    private void ShowSheet()
    {
        var friendsRoom = room is { IsStaked: false } table ? table : null;
        var seatedHere = sheetName is not null && SitsHere(sheetName);
        if (friendsRoom is not null)
        {
            KeepInvitesOf(friendsRoom.Code);
        }

        // Matched by prefix because points may follow the words. Having no room counts as not
        // sitting together, so the place is cleared then too; a provisional sheet, without a name,
        // keeps its text.
        if (sheetName is not null && sheet.Where?.StartsWith(AtOwnTable, StringComparison.Ordinal) == true
            && !(room?.Players.Any(player => !player.Left && player.Name == sheetName) ?? false))
        {
            sheet = sheet with { Where = null }; // they have left the table since the sheet was opened there
        }

        // The base of the friend actions: a provisional sheet, the own sheet and a stranger's all
        // fail it. Inviting also needs the friend to be elsewhere, and joining needs the player to
        // be in no room.
        var friend = sheet is { Known: true, IsMe: false, Rel: Relation.Friend } && sheetName is not null;
        var canInvite = friend && CanInviteNow && !seatedHere;
        var canJoin = friend && sheet.TableOpen && room is null && CanJoinNow(out _);
        // Invited and Asked are true only together with the action they qualify. Blocking needs
        // the other's account to be saved, except that an existing block can still be lifted.
        sheet = sheet with
        {
            CanInvite = canInvite,
            Invited = canInvite && RecentlyInvited(sheetName!),
            CanJoin = canJoin,
            Asked = canJoin && askedAt.TryGetValue(sheetName!, out var at) && RealNow - at < AskedSeconds,
            CanGift = friend && MyVerified,
            CanBlock = sheet is { Known: true, IsMe: false } && sheetName is not null && MyVerified
                && (sheet.Verified || sheet.Rel == Relation.Blocked),
        };
        hud.ShowPlayer(sheet);
    }

    private void OnPlayerAction(SocialVerb verb)
    {
        // Handled before the name check, which would otherwise drop it: the own sheet has no
        // sheetName.
        if (verb == SocialVerb.Wardrobe)
        {
            hud.HidePlayer();
            OpenWardrobe();
            return;
        }

        if (sheetName is not { } name || !hud.PlayerOpen)
        {
            return;
        }

        MarkActive();
        switch (verb)
        {
            case SocialVerb.Remove:
                AskRemoveFriend(name);
                break;
            // Checked again at the press, as things may have changed since the button was shown.
            // The reason stays on the sheet as a warning; when joining is possible the guard fails
            // and the verb goes to the default case.
            case SocialVerb.AskJoin when !CanJoinNow(out var why):
                sheet = sheet with { Hint = why, HintWarning = true };
                ShowSheet();
                PlayRefusal();
                break;
            case SocialVerb.Gift:
                ShowGift(name);
                break;
            case SocialVerb.Chat:
                OpenChat(name);
                break;
            case SocialVerb.Report:
                hud.ShowReport(name);
                break;
            case SocialVerb.Block:
                AskBlock(name);
                break;
            default:
                // Verbs without a window or question of their own go straight to the server in
                // their wire spelling.
                StartTask(SocialRoutine(SocialVerbs.Wire(verb), name));
                break;
        }
    }

    private void AskBlock(string name)
    {
        var after = sheet.Rel == Relation.Friend
            ? "\nNu mai sunteți prieteni după asta."
            : "\nEl nu e anunțat. Îl poți debloca oricând de la Prieteni.";
        // The name is captured with the question, so opening another sheet meanwhile does not
        // change who gets blocked.
        hud.ShowConfirm(
            "Blochezi jucătorul?",
            InGold(OutsideText.Insert(name)) + " nu-ți mai poate trimite cereri de prietenie și nu te mai poate chema la masă." + after,
            "Blochează", "Renunță", onYes: ForThisAccount(() => StartTask(SocialRoutine("block", name))), danger: true);
    }

    /// <summary>The server's seat + 1 of a player at this table who can be asked to be a friend; 0 when none can.</summary>
    private int EndFriendSeat(int local)
    {
        if (local == Me || room is not { Bots: false } table || !MyVerified || table.Players.Length != numarJucatori)
        {
            return 0;
        }

        var seat = SeatView.ToServer(local, table.You, numarJucatori);
        var player = table.Players[seat];
        // Friends and those already asked are left out. While socialData is null nobody counts as
        // known.
        var known = socialData is { } data
            && (data.Friends.Any(friend => friend.Name == player.Name) || data.Outgoing.Any(sent => sent.Name == player.Name));
        // The added 1 keeps 0 free to mean none: seat 0 gives 1 and seat 3 gives 4.
        return player is { Bot: false, Left: false, Registered: true } && !known ? seat + 1 : 0;
    }

    private void OnEndFriend(int seat)
    {
        if (room is not { Bots: false } table)
        {
            return;
        }

        MarkActive();
        // Marked as sent before the request starts, without waiting for the answer.
        hud.SetEndFriendSent(seat);
        StartTask(SocialRoutine("add_seat", seat: seat, code: table.Code));
    }
}
