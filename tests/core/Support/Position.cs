/*
 * Builds a StateMessage from tile texts and counts and loads it into a game. Load starts a new
 * two-player game, while LoadInto fills the caller's and returns that same instance. Texts are
 * parsed only then, so an unknown tile throws at loading, not when the record is made.
 */
namespace Vano.Core.Tests;

/// <summary>A two-seat round with seat 0 to move. The melds on the table are seat 1's, with ids from 0.</summary>
internal sealed record Position(string Hand)
{
    public PolvekPhase Phase { get; init; } = PolvekPhase.Play;

    /// <summary>
    /// The apostrophes take second copies, so Hand can name a plain 2N or 9A without using one tile
    /// twice.
    /// </summary>
    public string Other { get; init; } = "2N' 9A'";

    public string Row { get; init; } = "";

    public string Table { get; init; } = "";

    public string Atu { get; init; } = "7G'";

    /// <summary>
    /// Covers seat 0 only; seat 1 counts as laid when Table holds at least one meld.
    /// </summary>
    public bool Laid { get; init; } = true;

    public int Turns { get; init; } = 2;

    public int Pile { get; init; } = 20;

    public int Reshuffles { get; init; }

    public PolvekGame Load() => LoadInto(new PolvekGame(["Ana", "Radu"], null, 1));

    public PolvekGame LoadInto(PolvekGame game)
    {
        var melds = Tiles.Melds(Table);
        // Flattened in meld order, so MeldSizes tells where each meld ends: two melds of three
        // give six ids and sizes 3, 3.
        var onTable = melds.SelectMany(meld => meld).Ids();
        game.LoadState(new StateMessage
        {
            Phase = (int)Phase,
            Atu = Tiles.One(Atu).Id,
            RoundAtu = Tiles.One(Atu).Id,
            Pile = Pile,
            Reshuffles = Reshuffles,
            NextMeldId = melds.Count,
            HandCounts = [Tiles.Parse(Hand).Count, Tiles.Parse(Other).Count],
            AllHands = Tiles.Parse($"{Hand} {Other}").Ids(),
            Laid = [Laid ? 1 : 0, melds.Count > 0 ? 1 : 0],
            LaidThisTurn = [0, 0],
            Turns = [Turns, Turns],
            Row = Tiles.Parse(Row).Ids(),
            MeldIds = [.. Enumerable.Range(0, melds.Count)],
            MeldOwners = [.. melds.Select(_ => 1)],
            MeldSizes = [.. melds.Select(meld => meld.Count)],
            MeldTiles = onTable,
            MeldPlacedBy = [.. onTable.Select(_ => 1)],
        });
        return game;
    }
}
