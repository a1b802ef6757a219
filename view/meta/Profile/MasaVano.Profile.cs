namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Something waits in the profile: a name to choose, or an achievement to claim.</summary>
    private bool ProfileDotNow => profil.HasGeneratedName || profil.Ready.Count > 0;

    private void RefreshProfileDot()
    {
        hud.SetProfileBadge(ProfileDotNow);
        hud.SetMenuProfileDot(ProfileDotNow);
    }

    private void OnOpenProfile() => hud.ShowProfile(new ProfileInfo(
        MyName,
        profil.HasGeneratedName,
        MyVerified,
        MyVip,
        MyMedal,
        myFrame,
        myAvatar,
        profil.Level,
        Levels.Fraction(profil.Xp),
        XpText,
        profil.Chips,
        RoundsLine(profil.RoundsPlayed, profil.RoundsClosed),
        [.. Achievements.All.Select(DescribeAchievement).OrderByDescending(achievement => achievement.Ready)]));

    private void RefreshOpenProfile()
    {
        if (hud.ProfileOpen)
        {
            OnOpenProfile();
        }
    }

    private static string RoundsLine(int played, int closed) =>
        (played == 1 ? "o rundă jucată" : $"{played} runde jucate") + "   ·   "
        + (closed == 1 ? "una închisă" : $"{closed} închise");

    private AchievementInfo DescribeAchievement(Achievement achievement)
    {
        var done = Achievements.Has(profil, achievement);
        var reached = Math.Min(achievement.Value(profil), achievement.Target);
        return new AchievementInfo(
            achievement.Title,
            achievement.Description,
            Progress: achievement.Counted ? $"{reached} / {achievement.Target}" : null,
            Prize: achievement.Item is { } item ? PrizeWord(item, inToast: false) : null,
            achievement.Reward,
            done,
            achievement.Id,
            Ready: !done && Achievements.IsReady(profil, achievement));
    }
}
