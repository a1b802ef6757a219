namespace Vano.View;

// The profile window, and the dot that calls the player to it.
public sealed partial class MasaVano
{
    /// <summary>
    /// Something waits in the profile: a name to choose, or an achievement to claim. The server's copy may hold ready ids that
    /// this version does not know, or has already paid, and those have nothing to claim in the window.
    /// </summary>
    private bool ProfileDotNow => profil.HasGeneratedName
        || profil.Ready.Exists(id => Achievements.Find(id) is { } known && !Achievements.Has(profil, known));

    private string XpText => ProfileWording.XpLine(profil);

    private void RefreshProfileDot()
    {
        hud.SetProfileBadge(ProfileDotNow);
        hud.SetMenuProfileDot(ProfileDotNow);
    }

    private ProfileInfo ProfileNow() => new(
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
        ProfileWording.RoundsLine(profil),
        AchievementsNow());

    /// <summary>Those waiting to be claimed first, then the rest, each in the table's order.</summary>
    private AchievementInfo[] AchievementsNow()
    {
        AchievementInfo[] all = [.. Achievements.All.Select(each => AchievementInfo.Of(each, profil))];
        return [.. all.Where(each => each.Ready), .. all.Where(each => !each.Ready)];
    }

    private void OnOpenProfile() => hud.ShowProfile(ProfileNow());

    private void RefreshOpenProfile()
    {
        if (hud.ProfileOpen)
        {
            OnOpenProfile();
        }
    }
}
