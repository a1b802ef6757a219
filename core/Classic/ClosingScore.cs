namespace Vano.Core;

/// <summary>What a classic closing is worth, and why.</summary>
/// <param name="Category">The category scored, after launched and closing jokers raised it.</param>
/// <param name="HandCategory">The category of the melds alone.</param>
/// <param name="Kind">The name of the hand's pattern.</param>
/// <param name="JokersInMelds">The jokers among the melds shown.</param>
/// <param name="ClosedWithJoker">The closing tile is a joker.</param>
/// <param name="JokersLaunched">The jokers that the closer discarded earlier in the round.</param>
/// <param name="Points">What each other seat pays.</param>
public sealed record ClosingScore(
    ClosingCategory Category,
    ClosingCategory HandCategory,
    string Kind,
    int JokersInMelds,
    bool ClosedWithJoker,
    int JokersLaunched,
    int Points)
{
    private static readonly string[] CategoryNames = ["Joc simplu", "Joc mare", "Joc special"];

    public string Describe()
    {
        var extras = string.Join(", ", Extras());
        return $"{CategoryNames[(int)Category]}{(extras.Length > 0 ? $" ({extras})" : "")}: {Points} de puncte";
    }

    private IEnumerable<string> Extras()
    {
        if (Kind != Scoring.PlainKind)
        {
            yield return Kind;
        }

        if (ClosedWithJoker)
        {
            yield return "închis în joker";
        }

        if (JokersLaunched > 0)
        {
            yield return JokersLaunched == 1 ? "joker lansat" : $"{JokersLaunched} jokeri lansați";
        }
        else if (!ClosedWithJoker && JokersInMelds > 0)
        {
            yield return JokersInMelds == 1 ? "cu 1 joker" : $"cu {JokersInMelds} jokeri";
        }
    }
}
