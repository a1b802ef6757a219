namespace Vano.Core;

/// <summary>The achievements. For a profile each is open, then ready, then claimed, and never goes back.</summary>
public static partial class Achievements
{
    public static Achievement? Find(string? id) => All.FirstOrDefault(achievement => achievement.Id == id);

    /// <summary>Whether it has been claimed.</summary>
    public static bool Has(PlayerProfile profile, Achievement achievement) => profile.Achievements.Contains(achievement.Id);

    /// <summary>Whether it has been reached and waits to be claimed.</summary>
    public static bool IsReady(PlayerProfile profile, Achievement achievement) => profile.Ready.Contains(achievement.Id);

    /// <summary>Makes the newly reached achievements ready and returns them. To be run after a change of the profile.</summary>
    public static List<Achievement> CollectNew(PlayerProfile profile)
    {
        var reached = All.Where(goal => !Has(profile, goal) && !IsReady(profile, goal) && goal.IsReached(profile)).ToList();
        profile.Ready.AddRange(reached.Select(goal => goal.Id));
        Repair(profile);
        return reached;
    }

    /// <summary>Pays a ready achievement and gives its item. Null when it cannot be claimed.</summary>
    public static Achievement? Claim(PlayerProfile profile, string? id)
    {
        if (Find(id) is not { } achievement || !profile.Ready.Remove(achievement.Id) || Has(profile, achievement))
        {
            return null;
        }

        profile.Achievements.Add(achievement.Id);
        profile.AddChips(achievement.Reward);
        if (achievement.Item is { } prize)
        {
            profile.Grant(prize);
        }

        return achievement;
    }

    /// <summary>Claims all that is ready, and whatever those rewards make ready in turn.</summary>
    public static List<Achievement> ClaimAll(PlayerProfile profile)
    {
        // Collecting leaves only claimable ids, and each is claimed once, so the table bounds this loop.
        List<Achievement> claimed = [];
        CollectNew(profile);
        while (Claim(profile, profile.Ready.FirstOrDefault()) is { } achievement)
        {
            claimed.Add(achievement);
            CollectNew(profile);
        }

        return claimed;
    }

    // A profile from another version, or from the server, may hold stale ids or lack the prize of a claimed achievement.
    private static void Repair(PlayerProfile profile)
    {
        profile.Ready.RemoveAll(id => Find(id) is null || profile.Achievements.Contains(id));
        foreach (var prize in Shop.All.Where(item => item.Achievement is { } id && profile.Achievements.Contains(id)))
        {
            profile.Grant(prize);
        }
    }
}
