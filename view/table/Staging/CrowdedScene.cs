namespace Vano.View;

/// <summary>A round far along: a dozen melds, long runs among them, a long discard row and a full rack.</summary>
internal static class CrowdedScene
{
    // Per seat of a four-seat table; a smaller table gives a missing seat's melds to seat (seat mod seats).
    private static readonly string[][] MeldsBySeat =
    [
        ["1R 2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R 13R", "5G 5A 5N", "7A 8A 9A 10A"],
        ["1N 2N 3N 4N 5N 6N 7N 8N 9N 10N 11N 12N 13N", "11G 11A 11R"],
        ["1G 2G 3G 4G 5G 6G 7G 8G 9G 10G 11G 12G 13G", "12A 12N 12R"],
        ["8G 8N 8R 8A", "JK 10N 11N", "3A 4A 5A"],
    ];

    private const string Atu = "2A";
    private const int OpponentTiles = 3;
    private const int StockTiles = 2;
    private const int TurnsPlayed = 12;

    /// <summary>The position, with <paramref name="handTiles"/> tiles on the rack and the rest of the spare tiles in the row.</summary>
    public static StateMessage ToState(int seats, int handTiles)
    {
        var pool = TileSet.CreateFullSet();
        var atu = Take(pool, Atu);
        List<int> owners = [], sizes = [], tiles = [], placedBy = [];
        for (var seat = 0; seat < MeldsBySeat.Length; seat++)
        {
            foreach (var meld in MeldsBySeat[seat])
            {
                var faces = meld.Split(' ');
                owners.Add(seat % seats);
                sizes.Add(faces.Length);
                foreach (var face in faces)
                {
                    tiles.Add(Take(pool, face).Id);
                    placedBy.Add(seat % seats);
                }
            }
        }

        var spare = pool.Count - OpponentTiles * (seats - 1) - StockTiles;
        var hand = Math.Clamp(handTiles, 1, spare - 1);
        var dealt = pool.GetRange(0, spare);
        return new StateMessage
        {
            Phase = (int)PolvekPhase.Play,
            Atu = atu.Id,
            RoundAtu = atu.Id,
            Pile = StockTiles,
            NextMeldId = owners.Count + 1,
            HandCounts = [hand, .. Enumerable.Repeat(OpponentTiles, seats - 1)],
            Laid = [.. Enumerable.Repeat(1, seats)],
            LaidThisTurn = new int[seats],
            Turns = [.. Enumerable.Repeat(TurnsPlayed, seats)],
            Hand = [.. dealt.Take(hand).Select(tile => tile.Id)],
            Row = [.. dealt.Skip(hand).Select(tile => tile.Id)],
            MeldIds = [.. Enumerable.Range(1, owners.Count)],
            MeldOwners = [.. owners],
            MeldSizes = [.. sizes],
            MeldTiles = [.. tiles],
            MeldPlacedBy = [.. placedBy],
        };
    }

    private static Tile Take(List<Tile> pool, string face)
    {
        var tile = pool.First(tile => tile.ToString() == face);
        pool.Remove(tile);
        return tile;
    }
}
