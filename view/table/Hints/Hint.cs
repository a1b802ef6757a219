namespace Vano.View;

/// <summary>A bot's move put into words for the player, with the things on the table that the words point at.</summary>
internal sealed record Hint(string Advice)
{
    private static readonly string[] ColorWords = ["galben", "albastru", "roșu", "negru"];

    public bool OnAtu { get; private init; }

    public bool OnStock { get; private init; }

    public int RowIndex { get; private init; } = HintMove.None;

    public int MeldId { get; private init; } = HintMove.None;

    public IReadOnlyList<Tile> RackTiles { get; private init; } = [];

    /// <summary>Melds to set out on the rack, ready to be laid down.</summary>
    public IReadOnlyList<Meld> Melds { get; private init; } = [];

    /// <summary>The first thing that the current player has to do to make the move; null when there is nothing to say.</summary>
    public static Hint? For(HintMove? move, PolvekGame game) => move switch
    {
        { Refused: true } => new(
            $"piesele sunt slabe și ai {PolvekGame.CountDoubles(game.CurrentPlayer.Hand)} duble: poți apăsa „Refuz jocul”."),
        { Claimed: true } when game.CanClaimAtu() => new(
            $"ai perechea atu-ului: apasă „Am atu” (+{PolvekRules.AtuBonus} de puncte)."),
        { Atu: true } => new("poți închide runda cu atu-ul: atinge-l sau trage-l pe tabla ta.") { OnAtu = true },
        { RowFrom: >= 0 } when move.RowFrom < game.DiscardRow.Count => TakeFromRow(move.RowFrom, game),
        { Drew: true } => new("trage o piesă din grămadă.") { OnStock = true },
        { JokerMeld: >= 0 } => OnRack(
            $"trage {HintName(move.JokerTile)} peste formația verde: iei jokerul de pe masă.", move.JokerTile, move.JokerMeld),
        { Melds.Count: > 0 } => LayDown(move.Melds, game.CurrentPlayer.Hand),
        { AddMeld: >= 0 } => OnRack(
            $"lipește {HintName(move.AddTile)}: trage piesa peste formația verde.", move.AddTile, move.AddMeld),
        { Discard: { } tile } => OnRack(
            $"aruncă {HintName(tile)} pe șirul aruncat{(move.Ended ? ": închizi runda!" : ".")}", tile),
        _ => null,
    };

    /// <summary>Advice to keep a joker or an ace for last, once the hand is nearly played out; null when there is none.</summary>
    public static string? CloserHint(PolvekPlayer me)
    {
        var multiplier = me.Hand.Count is 2 or 3 ? me.Hand.Max(PolvekRules.CloseMultiplier) : 1;
        var tile = multiplier == PolvekRules.CloseJokerMultiplier ? "jokerul" : "piesa de 1";
        return multiplier > 1 ? $"Păstrează {tile} pentru sfârșit: dacă închizi aruncând-o, toată runda e ×{multiplier}." : null;
    }

    private static string HintName(Tile? tile) => tile switch
    {
        null => "piesa",
        { IsJoker: true } => "jokerul",
        _ => $"{tile.Number} {ColorWords[(int)tile.Color]}",
    };

    private static Hint OnRack(string advice, Tile? tile, int meldId = HintMove.None) =>
        new(advice) { RackTiles = tile is null ? [] : [tile], MeldId = meldId };

    private static Hint TakeFromRow(int index, PolvekGame game)
    {
        var extra = (game.DiscardRow.Count - 1 - index) switch
        {
            0 => " cu el.",
            1 => ", dar iei și piesa de după.",
            var after => $", dar iei și cele {after} piese de după.",
        };
        var gain = game.CurrentPlayer.HasLaidDown ? "faci o formație" + extra : "te zuntezi cu el.";
        return new($"ia {HintName(game.DiscardRow[index])} din șir (atinge-l): {gain}") { RowIndex = index };
    }

    private static Hint? LayDown(List<Meld> melds, IReadOnlyList<Tile> hand)
    {
        List<Tile> tiles = [.. melds.SelectMany(meld => meld.Tiles)];
        var points = melds.Sum(meld => PolvekRules.MeldPoints(meld.Tiles));
        var done = melds.Count == 1 ? "am așezat sus o formație de polvek" : "am așezat sus formațiile de polvek";
        return tiles.TrueForAll(hand.Contains)
            ? new($"{done} ({points} de puncte): apasă „Zuntează”.") { RackTiles = tiles, Melds = melds }
            : null;
    }
}
