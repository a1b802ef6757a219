/*
 * Follows goals through a PlayerProfile, which holds all the state. CollectNew puts newly reached
 * goals in Ready, and Claim pays a ready goal and takes it out again. ClaimAll carries on while
 * the rewards themselves reach further goals.
 */
namespace Vano.Core.Tests;

public class AchievementTests
{
    [Fact]
    public void The_table_agrees_with_the_catalogue_and_the_leagues()
    {
        // OfType drops the nulls of items and leagues that have no achievement.
        var named = Shop.All.Select(item => item.Achievement).Concat(Rating.LeagueAchievement).OfType<string>();

        Assert.All(named, id => Assert.NotNull(Achievements.Find(id)));
        // Counting distinct ids makes a duplicated id show up as a missing one. These three totals
        // have to be updated whenever the table changes.
        Assert.Equal(68, Achievements.All.DistinctBy(goal => goal.Id).Count());
        Assert.Equal(29, Achievements.All.Count(goal => goal.Item is not null));
        Assert.Equal(28, Achievements.All.Count(goal => goal.Counted));
    }

    [Fact]
    public void Reached_goals_become_ready_once_in_table_order()
    {
        var profile = new PlayerProfile();
        Assert.Empty(Achievements.CollectNew(profile));

        profile.RoundsPlayed = 100;

        Assert.Equal(["prima_runda", "veteran", "neobosit"], Achievements.CollectNew(profile).Select(goal => goal.Id));
        Assert.Empty(Achievements.CollectNew(profile));
        Assert.Equal(["prima_runda", "veteran", "neobosit"], profile.Ready);
    }

    [Fact]
    public void Only_a_ready_goal_pays_and_only_once()
    {
        // The id is listed twice on purpose: one claim must remove both copies, or the second
        // claim would pay again. A new profile has 1000 chips, so the goal pays 600.
        var profile = new PlayerProfile { Ready = ["nivel_15", "nivel_15"] };

        Assert.Null(Achievements.Claim(profile, "nivel_20"));
        Assert.NotNull(Achievements.Claim(profile, "nivel_15"));
        Assert.Null(Achievements.Claim(profile, "nivel_15"));

        Assert.Equal(1600, profile.Chips);
        Assert.Equal(["postav_negru"], profile.Owned);
        Assert.Empty(profile.Ready);
    }

    [Fact]
    public void Collecting_drops_stale_ids_and_restores_a_missing_prize()
    {
        // The first id is not in the table and is dropped. The second was already claimed, so it
        // leaves Ready and its missing frame is handed over. The third is still waiting and stays.
        var profile = new PlayerProfile { Ready = ["uitata", "legenda", "atu"], Achievements = ["legenda"] };

        Assert.Empty(Achievements.CollectNew(profile));
        Assert.Equal(["atu"], profile.Ready);
        Assert.Equal(["rama_legenda"], profile.Owned);
    }

    /// <summary>
    /// Two "postav" items are not enough for the first goal, while one with a "tabla" item is. For
    /// the second, a goal's prize, an avatar that is not sold and an unknown id do not count as
    /// purchases.
    /// </summary>
    [Theory]
    [InlineData("masa_mea", "postav_oliv postav_safir", false)]
    [InlineData("masa_mea", "postav_oliv tabla_nuc", true)]
    [InlineData("prima_cumparatura", "postav_negru avatar_portret_1 uitat", false)]
    [InlineData("prima_cumparatura", "avatar_stea", true)]
    public void Collectors_goals_count_the_right_items(string id, string owned, bool reached) =>
        Assert.Equal(reached, Achievements.Find(id)!.IsReached(new PlayerProfile { Owned = [.. owned.Split(' ')] }));

    [Fact]
    public void Claiming_all_follows_the_rewards_to_further_goals()
    {
        // The two tutorial rewards lift 9900 past 10000, which reaches the third goal within the
        // same call.
        var profile = new PlayerProfile { Chips = 9900, Tutorial = 2 };

        Assert.Equal(["primii_pasi", "lectia_2", "jetoane_10k"], Achievements.ClaimAll(profile).Select(goal => goal.Id));
        Assert.Equal(10400, profile.Chips);
    }
}
