/*
 * Keeps a few late-round positions, written as tile faces, and turns a chosen one into a
 * StateMessage that the game can load. Of picks the position by number; ToState looks up the tile
 * ids and fills in the counts for the other seats. TileText gives the first copy of a face, so a
 * face written twice in hand, row, atu and melds would put one tile in two places.
 */
namespace Vano.View;

/// <summary>A fixed position late in a round, from which a move can be tried. The player, at seat 0, is on turn.</summary>
/// <param name="JokerMeld">The next seat has a meld with a joker on the table, and the player has drawn.</param>
internal sealed record StagedScene(
    string Hand, string Row = "8G 5G", string Atu = "2R", bool JokerMeld = false, bool JokerSpent = false)
{
    private const string OwnMeld = "9A 10A 11A";
    private const string OtherMeld = "5G JK 7G";
    private const int StockTiles = 30;
    private const int OpponentTiles = 9;
    private const int TurnsPlayed = 3;
    /// <summary>
    /// One above the highest id a scene uses, which is 2 when the joker meld is there.
    /// </summary>
    private const int NextMeldId = 3;

    private static readonly StagedScene Plain = new("1R 3R 5N 6N 7N 9G");
    /// <summary>
    /// Sets its own row because the default one holds 5G, which OtherMeld already uses.
    /// </summary>
    private static readonly StagedScene Exchange = new("6G 3A 4A 6A 12R", Row: "8G 5R", JokerMeld: true);

    private static readonly Dictionary<int, StagedScene> Kinds = new()
    {
        [1] = new("2N 3N 7R 9G 13G 4A", Row: "8G 1N 5R"),
        [2] = new("1R 3R 7N"),
        [3] = new("1R 3R 12A 8A 13A 4G"),
        [5] = new("1R 3R 1G"),
        [6] = new("1R 3R JK"),
        [7] = new("2R 3R JK", Atu: "1R"),
        [8] = Exchange,
        [9] = Exchange with { JokerSpent = true },
    };

    /// <summary>
    /// A number that is not listed, such as 4, gives the plain position.
    /// </summary>
    public static StagedScene Of(int kind) => Kinds.GetValueOrDefault(kind, Plain);

    public StateMessage ToState(int seats)
    {
        var hand = Ids(Hand);
        var atu = Ids(Atu).Single();

        // Meld n belongs to seat n − 1.
        int[][] melds = JokerMeld ? [Ids(OwnMeld), Ids(OtherMeld)] : [Ids(OwnMeld)];
        // Arrays per seat have one entry for each seat, while meld tiles are flattened in meld
        // order. With four seats, scene 8 gives Laid 1, 1, 0, 0, MeldSizes 3, 3 and MeldPlacedBy
        // 0, 0, 0, 1, 1, 1.
        return new StateMessage
        {
            Phase = (int)(JokerMeld ? PolvekPhase.Play : PolvekPhase.Draw),
            Atu = atu,
            RoundAtu = atu,
            Pile = StockTiles,
            NextMeldId = NextMeldId,
            HandCounts = [hand.Length, .. Enumerable.Repeat(OpponentTiles, seats - 1)],
            Laid = [.. Enumerable.Range(0, seats).Select(seat => seat < melds.Length ? 1 : 0)],
            LaidThisTurn = new int[seats],
            Turns = [.. Enumerable.Repeat(TurnsPlayed, seats)],
            Hand = hand,
            Row = Ids(Row),
            MeldIds = [.. Enumerable.Range(1, melds.Length)],
            MeldOwners = [.. Enumerable.Range(0, melds.Length)],
            MeldSizes = [.. melds.Select(meld => meld.Length)],
            MeldTiles = [.. melds.SelectMany(meld => meld)],
            MeldPlacedBy = [.. melds.SelectMany((meld, owner) => Enumerable.Repeat(owner, meld.Length))],
            SpentJokers = JokerSpent ? Ids("JK") : [],
        };
    }

    /// <summary>
    /// Faces must be parted by exactly one space; one that matches no tile makes the lookup throw.
    /// </summary>
    private static int[] Ids(string tiles) => [.. TileText.Many(tiles).Select(tile => tile.Id)];
}
