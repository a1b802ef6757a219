namespace Vano.View;

// Tells of achievements as they are reached, and pays them when they are claimed.
public sealed partial class MasaVano
{
    /// <summary>More achievements than this, reached at once, share one toast.</summary>
    private const int MostAchievementToasts = 3;

    private readonly HashSet<string> announcedReady = [];

    private void WireAchievements() => hud.OnAchievementClaim = OnAchievementClaim;

    private void OnAchievementClaim(string id)
    {
        if (Achievements.Claim(profil, id) is not { } claimed)
        {
            RefreshOpenProfile();
            return;
        }

        var fresh = Achievements.CollectNew(profil);
        RecordReward(new ProfileAction { Kind = ProfileActionKind.Achievement, Item = claimed.Id });
        CelebrateReward("PREMIU LUAT", claimed.Title + "     +" + PrizeWording.RewardText(claimed));
        Announce(fresh, delay: 1f);

        RefreshShop();
    }

    /// <summary>Refreshes the profile's dots, and tells of the achievements that this run has not told of yet.</summary>
    private void Announce(IEnumerable<Achievement>? fresh, float delay)
    {
        RefreshProfileDot();
        List<Achievement> untold = [.. (fresh ?? []).ExceptBy(announcedReady, achievement => achievement.Id)];
        if (untold.Count == 0)
        {
            return;
        }

        announcedReady.UnionWith(untold.Select(achievement => achievement.Id));
        if (untold.Count > MostAchievementToasts)
        {
            var text = "Ia-ți premiile din Profil: " + PrizeWording.RewardsText(untold);
            hud.ShowToast($"{untold.Count} REALIZĂRI NOI", text, delay);
        }
        else
        {
            foreach (var achievement in untold)
            {
                var text = achievement.Title + ":  ia-ți premiul din Profil, " + PrizeWording.RewardText(achievement);
                hud.ShowToast("REALIZARE NOUĂ", text, delay);
            }
        }

        sound.Play("bonus", 0.75f, delay: delay);
    }
}
