namespace Vano.View;

/// <summary>Makes up the opponents of one table, so that none shares a name or a face with anybody else.</summary>
internal sealed class BotSeating
{
    private const int NamingAttempts = 500;
    private const int FirstSuffix = 10;
    private const int LastSuffix = 99;

    /// <summary>The player levels that the bots' cards claim, for each table level.</summary>
    private static readonly (int From, int To)[] CardLevels = [(1, 4), (5, 12), (12, 28)];

    private readonly SeededRandom rng;
    private readonly HashSet<string> reserved;
    private readonly List<string> names;
    private readonly List<string> avatars;

    /// <param name="takenNames">The folded names that real players use.</param>
    public BotSeating(SeededRandom rng, int opponents, string myName, string myAvatar, IEnumerable<string> takenNames)
    {
        this.rng = rng;
        reserved = [.. takenNames, BotNamePool.Fold(myName)];
        names = [.. BotNamePool.All.Where(IsFree)];
        avatars = [.. Shop.All.Where(IsCommonAvatar).Select(item => item.Id).Where(id => id != myAvatar)];
        AddNumberedNames(opponents);
    }

    /// <param name="offeredName">The name that the table's listing showed for this seat, if any.</param>
    public Opponent Next(BotDifficulty level, string? offeredName)
    {
        var name = !string.IsNullOrEmpty(offeredName) && IsFree(offeredName) ? offeredName : Pick(names);
        names.Remove(name);
        var bot = new PolvekBot(level, rng.Next());
        var avatar = TakeAvatarFor(name);
        var (from, to) = CardLevels[(int)level];
        return new Opponent(name, bot, avatar, rng.Next(from, to + 1));
    }

    private static bool IsCommonAvatar(ShopItem item) =>
        item is { Category: ShopCategory.Avatar, Achievement: null, Private: false } && item != Shop.Default(ShopCategory.Avatar);

    private bool IsFree(string name) => !reserved.Contains(BotNamePool.Fold(name));

    private string Pick(IReadOnlyList<string> choices) => choices[rng.Next(choices.Count)];

    private void AddNumberedNames(int needed)
    {
        for (var attempt = 0; attempt < NamingAttempts && names.Count < needed; attempt++)
        {
            var name = $"{Pick(BotNamePool.All)}{rng.Next(FirstSuffix, LastSuffix + 1)}";
            if (IsFree(name) && !names.Contains(name))
            {
                names.Add(name);
            }
        }
    }

    private string TakeAvatarFor(string name)
    {
        var gender = Genders.NameGender(name);
        var fitting = avatars.FindAll(id => Genders.AvatarGender(id) is var own && (own == gender || own == Genders.Neutral));
        var avatar = Pick(fitting.Count > 0 ? fitting : avatars);
        avatars.Remove(avatar);
        return avatar;
    }

    /// <summary>A bot as the player meets it.</summary>
    public sealed record Opponent(string Name, PolvekBot Bot, string Avatar, int CardLevel);
}
