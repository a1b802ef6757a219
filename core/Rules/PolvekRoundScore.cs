namespace Vano.Core;

/// <summary>The points of a round, by seat, with <see cref="Multiplier"/> already applied.</summary>
public sealed class PolvekRoundScore
{
    /// <summary>The tiles that each seat placed on the table, in anybody's meld.</summary>
    public int[] Laid { get; init; } = [];

    /// <summary>The penalty for what is left in hand, as a positive number.</summary>
    public int[] Rack { get; init; } = [];

    /// <summary>The bonus for closing.</summary>
    public int[] Bonus { get; init; } = [];

    /// <summary>The bonus for claiming the atu.</summary>
    public int[] Atu { get; init; } = [];

    public int[] Total { get; init; } = [];

    public bool ClosedWithJoker { get; init; }

    public bool ClosedWithAce { get; init; }

    public int AtuMultiplier { get; init; } = 1;

    public int CloseMultiplier { get; init; } = 1;

    public int Multiplier => AtuMultiplier * CloseMultiplier;

    /// <summary>Scores the round as it stands, whether or not it is over.</summary>
    public static PolvekRoundScore Compute(PolvekGame game)
    {
        var closing = game.WinnerIndex >= 0 ? game.ClosingTile : null;
        var multiplier = game.RoundMultiplier * PolvekRules.CloseMultiplier(closing);
        int[] BySeat(Func<PolvekPlayer, int> points) => [.. game.Players.Select(player => points(player) * multiplier)];

        var laid = BySeat(player => game.TableMelds.Sum(meld => PointsPlaced(meld, player.Index)));
        var rack = BySeat(RackPenalty);
        var bonus = BySeat(player => player.Index == game.WinnerIndex ? PolvekRules.ClosingBonus : 0);
        var atu = BySeat(player => player.Index == game.AtuClaimedBy ? PolvekRules.AtuBonus : 0);
        var total = new int[laid.Length];
        for (var seat = 0; seat < total.Length; seat++)
        {
            total[seat] = laid[seat] + bonus[seat] + atu[seat] - rack[seat];
        }

        return new PolvekRoundScore
        {
            Laid = laid,
            Rack = rack,
            Bonus = bonus,
            Atu = atu,
            Total = total,
            ClosedWithJoker = closing is { IsJoker: true },
            ClosedWithAce = closing is { IsAce: true },
            AtuMultiplier = game.RoundMultiplier,
            CloseMultiplier = PolvekRules.CloseMultiplier(closing),
        };
    }

    private static int PointsPlaced(TableMeld meld, int seat) =>
        meld.Tiles.Select((tile, index) => meld.PlacedBy(tile) == seat ? PolvekRules.TileValueAt(meld.Tiles, index) : 0).Sum();

    private static int RackPenalty(PolvekPlayer player) =>
        player.HasLaidDown ? player.Hand.Sum(PolvekRules.RackPenalty) : PolvekRules.NotLaidDownPenalty;
}
