namespace Vano.View;

// A class, so that the framework's shared code for queries and lists serves it: the profile would otherwise wait for the JIT.
/// <summary>One achievement as a list shows it.</summary>
/// <param name="Progress">The count against the target, for an achievement that counts.</param>
/// <param name="Prize">The kind of cosmetic that comes with it, if any.</param>
/// <param name="Done">Claimed.</param>
/// <param name="Ready">Reached and not claimed.</param>
internal sealed record AchievementInfo(
    string Title, string Description, string? Progress, string? Prize, int Reward, bool Done, string Id, bool Ready)
{
    public static AchievementInfo Of(Achievement achievement, PlayerProfile profile)
    {
        var done = Achievements.Has(profile, achievement);
        var reached = Math.Min(achievement.Value(profile), achievement.Target);
        return new AchievementInfo(
            achievement.Title,
            achievement.Description,
            Progress: achievement.Counted ? $"{reached}\u00A0/\u00A0{achievement.Target}" : null,
            Prize: achievement.Item is { } item ? PrizeWording.PrizeWord(item, inToast: false) : null,
            achievement.Reward,
            done,
            achievement.Id,
            Ready: !done && Achievements.IsReady(profile, achievement));
    }
}
