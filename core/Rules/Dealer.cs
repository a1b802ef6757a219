namespace Vano.Core;

/// <summary>Seating and dealing, which <see cref="PolvekGame"/> and the classic game do alike.</summary>
internal static class Dealer
{
    public const int TilesPerPlayer = 14;

    private const int MinSeats = 2;
    private const int MaxSeats = 4;

    /// <summary>Makes one seat per name from its index, name and bot flag; a seat with no flag is a person.</summary>
    public static List<T> Seat<T>(IReadOnlyList<string>? names, IReadOnlyList<bool>? isBot, Func<int, string, bool, T> create)
    {
        if (names is not { Count: >= MinSeats and <= MaxSeats })
        {
            throw new ArgumentException("Vano se joacă în 2-4 jucători.");
        }

        return [.. names.Select((name, index) => create(index, name, isBot?.ElementAtOrDefault(index) ?? false))];
    }

    /// <summary>Shuffles a full set into the stock and deals from its end: seat 0 first, one extra to the first player.</summary>
    public static void Deal(List<Tile> stock, IReadOnlyList<List<Tile>> hands, int firstPlayer, SeededRandom rng)
    {
        stock.Refill(TileSet.CreateFullSet());
        TileSet.Shuffle(stock, rng);
        for (var dealt = 0; dealt < TilesPerPlayer * hands.Count; dealt++)
        {
            hands[dealt % hands.Count].Add(stock.Pop());
        }

        hands[firstPlayer].Add(stock.Pop());
    }
}
