namespace Vano.View;

/// <summary>What the strongest bot would do next in a player's place, found out on a copy of the round.</summary>
internal sealed class HintMove
{
    public const int None = -1;

    // Fixed, so that asking twice gives the same advice.
    private const int BotSeed = 2026;

    private HintMove(PolvekGame copy)
    {
        copy.AtuClaimed += _ => Claimed = true;
        copy.RoundRefused += _ => Refused = true;
        copy.AtuTaken += (_, _) => Atu = true;
        copy.TileDrawn += (_, _) => Drew = true;
        copy.RowTaken += (_, from, _) => RowFrom = from;
        copy.TileDiscarded += (_, tile) => Discard = tile;
        copy.MeldLaid += (_, meld) => Melds.Add(new Meld(meld.Type, meld.Tiles));
        copy.JokerReplaced += (_, meld, placed, _) =>
            (JokerMeld, JokerTile) = JokerMeld == None ? (meld.Id, placed.FirstOrDefault()) : (JokerMeld, JokerTile);
        copy.TileAdded += (_, meld, tile, _) => (AddMeld, AddTile) = AddMeld == None ? (meld.Id, tile) : (AddMeld, AddTile);

        // The closing tile is not announced as a discard, though the player throws it in the same way.
        copy.RoundEnded += _ => (Ended, Discard) = (true, copy.ClosingTile ?? Discard);
    }

    public bool Claimed { get; private set; }

    public bool Refused { get; private set; }

    /// <summary>It took the atu to close with.</summary>
    public bool Atu { get; private set; }

    public bool Drew { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>The index from which it took the discard row.</summary>
    public int RowFrom { get; private set; } = None;

    /// <summary>The first meld whose joker it took, with <see cref="JokerTile"/>.</summary>
    public int JokerMeld { get; private set; } = None;

    /// <summary>The first meld to which it added, with <see cref="AddTile"/>.</summary>
    public int AddMeld { get; private set; } = None;

    public Tile? JokerTile { get; private set; }

    public Tile? AddTile { get; private set; }

    public Tile? Discard { get; private set; }

    public List<Meld> Melds { get; } = [];

    /// <summary>The bot sees only what the seat sees. Null when it is not that seat's turn.</summary>
    public static HintMove? HintFromBot(PolvekGame game, int seat)
    {
        var copy = game.CopyFor(seat);
        if (copy.CurrentPlayerIndex != seat || copy.Phase == PolvekPhase.RoundOver)
        {
            return null;
        }

        var move = new HintMove(copy);
        var bot = new PolvekBot(BotDifficulty.Greu, BotSeed);
        if (copy.Phase == PolvekPhase.Play)
        {
            bot.PlayStep(copy);
        }
        else
        {
            bot.PlayDrawPhase(copy);
        }

        return move;
    }
}
