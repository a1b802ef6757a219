/*
 * Apply refreshes the VIP flag, then sends the action by its kind to a profile method or to a
 * helper here. The helpers clamp the action's numbers before the profile uses them, and the
 * profile's own checks decide whether a claim or purchase is allowed. The result says only whether
 * the action was accepted; the caller gets no amounts.
 */
namespace Vano.Core;

/// <summary>The server's replay of queued actions: the profile's own rules, with every number a client sent bounded.</summary>
public static class ProfileRules
{
    /// <summary>
    /// Bounds a round's points in both directions, since a lost round has negative points.
    /// </summary>
    public const int MaxRoundPoints = 8000;

    private const int MaxJokers = 10;
    private const int MaxRowTake = 60;
    private const int Lessons = 2;

    /// <summary>False when the action is unknown or refused.</summary>
    public static bool Apply(PlayerProfile? profile, ProfileAction? action, DateTime today)
    {
        if (profile is null || action?.Kind is null)
        {
            return false;
        }

        // Comes before the dispatch because the daily bonus and item ownership read the Vip flag,
        // which may have run out since the last action.
        profile.RefreshVip(today);
        // Claims return the chips paid, and 0 means refused, so a positive amount serves as
        // success.
        return action.Kind switch
        {
            ProfileActionKind.Buy => Buy(profile, Shop.Find(action.Item), today),
            ProfileActionKind.Equip => profile.Equip(Shop.Find(action.Item)),
            ProfileActionKind.Bonus => profile.ClaimDailyBonus(today) > 0,
            ProfileActionKind.BonusAd => profile.DoubleBonus(today) > 0,
            ProfileActionKind.ChipsAd => profile.ClaimAdChips(today) > 0,
            ProfileActionKind.Calendar => profile.ClaimCalendar(action.Level, today) > 0,
            ProfileActionKind.Advent => profile.OpenAdvent(today) > 0,
            ProfileActionKind.Wheel => profile.SpinWheel(today, out _) > 0,
            ProfileActionKind.WheelAd => profile.SpinWheelExtra(today, out _) > 0,
            ProfileActionKind.Rescue => profile.ClaimRescue(today) > 0,
            ProfileActionKind.Mission => profile.ClaimMission(action.Level, Economy.DayNumber(today)) > 0,
            ProfileActionKind.Achievement => ClaimAchievement(profile, action.Item),
            ProfileActionKind.Tutorial => FinishLesson(profile, Math.Clamp(action.Level, 1, Lessons)),
            ProfileActionKind.Begin => BeginRound(profile, action.Level),
            ProfileActionKind.Round => FinishRound(profile, action, today),
            ProfileActionKind.Leave => LeaveRound(profile),
            ProfileActionKind.Table => CountTable(profile),
            _ => false,
        };
    }

    /// <summary>
    /// The profile leaves the item's season to its caller, so Shop.Sold is asked first. The item is
    /// worn only once the purchase succeeds.
    /// </summary>
    private static bool Buy(PlayerProfile profile, ShopItem? item, DateTime today) =>
        Shop.Sold(item?.Id, today) && profile.Buy(item) && profile.Equip(item);

    private static bool ClaimAchievement(PlayerProfile profile, string? id)
    {
        // Collects first because some actions, such as a purchase or a finished lesson, change the
        // profile without collecting achievements.
        Achievements.CollectNew(profile);
        return Achievements.Claim(profile, id) is not null;
    }

    private static bool FinishLesson(PlayerProfile profile, int lesson)
    {
        // Progress only moves forward: after lesson 2, a late lesson 1 is refused.
        if (profile.Tutorial >= lesson)
        {
            return false;
        }

        profile.Tutorial = lesson;
        return true;
    }

    private static bool BeginRound(PlayerProfile profile, int tableLevel)
    {
        // A level above what the player may use is lowered, not refused: asking for 4 with a
        // maximum of 2 begins at 2.
        profile.BeginRound(Math.Clamp(tableLevel, 0, profile.MaxTableLevel));
        return true;
    }

    private static bool FinishRound(PlayerProfile profile, ProfileAction action, DateTime today)
    {
        // A result without a running round begins one at the action's level, clamped as usual.
        // Otherwise the stored level counts and the action's is ignored.
        if (!profile.RoundInProgress)
        {
            BeginRound(profile, action.Level);
        }

        profile.FinishRound(StatsOf(action, profile.RoundTableLevel), today);
        return true;
    }

    /// <summary>
    /// The closing details count only if the round was closed. Fields not set here, such as Friends
    /// and the boosts, keep their RoundStats defaults.
    /// </summary>
    private static RoundStats StatsOf(ProfileAction action, int tableLevel) => new()
    {
        RoundPoints = Math.Clamp(action.Points, -MaxRoundPoints, MaxRoundPoints),
        LaidPoints = Math.Clamp(action.Laid, 0, MaxRoundPoints),
        Closed = action.Closed,
        ClosedWithJoker = action.Closed && action.ClosedJoker,
        ClosedWithAtu = action.Closed && action.AtuClose,
        ClaimedAtu = action.Atu,
        JokersReplaced = Math.Clamp(action.Jokers, 0, MaxJokers),
        BiggestRowTake = Math.Clamp(action.RowTake, 0, MaxRowTake),
        TableLevel = tableLevel,
    };

    private static bool LeaveRound(PlayerProfile profile)
    {
        // Without a running round there is nothing to abandon, so a repeated leave does not charge
        // twice.
        if (!profile.RoundInProgress)
        {
            return false;
        }

        profile.LeaveRound();
        return true;
    }

    private static bool CountTable(PlayerProfile profile)
    {
        profile.TablesPlayed++;
        return true;
    }
}
