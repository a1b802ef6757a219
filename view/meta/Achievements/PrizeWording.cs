/*
 * Builds the Romanian phrases for chips and items that toasts, achievement rows and the season
 * prize show. PrizeWord supplies the noun for an item's category, and the other methods add
 * amounts and names around it.
 */
namespace Vano.View;

/// <summary>Puts into words what achievements and leagues pay.</summary>
internal static class PrizeWording
{
    /// <summary>
    /// The joined form from PrizeWord ends with the opening quote, so the closing one is added
    /// here: 50 chips and a frame X give "50 jetoane și rama „X”".
    /// </summary>
    public static string RewardText(Achievement achievement) =>
        Points(achievement.Reward) + " jetoane"
        + (achievement.Item is { } item ? PrizeWord(item, inToast: true) + item.Name + "”" : "");

    /// <summary>
    /// Items are counted, not named: 150 chips with two items give "150 jetoane și 2 lucruri noi".
    /// </summary>
    public static string RewardsText(List<Achievement> achievements)
    {
        var items = achievements.Count(achievement => achievement.Item is not null);
        var chips = Points(achievements.Sum(achievement => achievement.Reward)) + " jetoane";
        return items == 0 ? chips : $"{chips} și {items}" + (items == 1 ? " lucru nou" : " lucruri noi");
    }

    /// <summary>
    /// A league without chips yields an empty text, even if its achievement carries an item.
    /// </summary>
    public static string SeasonPrizeText(int league)
    {
        var chips = Rating.SeasonPrize[league];
        var frame = Achievements.Find(Rating.LeagueAchievement[league])?.Item is { } item ? $" și rama „{item.Name}”" : "";
        return chips > 0 ? $"Dacă termini sezonul aici: {Points(chips)} de jetoane{frame}." : "";
    }

    /// <summary>What kind of item a prize is: by itself, or as it joins the chips in a toast, before the item's name.</summary>
    public static string PrizeWord(ShopItem item, bool inToast)
    {
        // Any category not listed gets the wording for wood, so a new one needs its own case here.
        var (alone, joined) = item.Category switch
        {
            ShopCategory.Felt => ("postav", " și postavul „"),
            ShopCategory.Frame => ("ramă", " și rama „"),
            ShopCategory.Avatar => ("avatar", " și avatarul „"),
            ShopCategory.Tiles => ("piese", " și piesele „"),
            ShopCategory.Backs => ("spate de piese", " și spatele de piese „"),
            ShopCategory.Effects => ("efect", " și efectul „"),
            _ => ("lemn", " și lemnul „"),
        };
        return inToast ? joined : alone;
    }
}
