namespace Vano.Core;

/// <summary>
/// The computer player. It plays whichever seat is current through the moves a person uses: <see cref="PlayDrawPhase"/> once,
/// then <see cref="PlayStep"/> until it returns false, so that the table can show one action at a time.
/// </summary>
public sealed class PolvekBot(BotDifficulty difficulty, int seed)
{
    private const int DiscardSeedOffset = 7;
    private const int MaxStepsPerTurn = 61;
    private const int MaxLookAheadMoves = 40;
    private const int MaxHandToAddJoker = 3;
    private const double EasyOversightChance = 0.5;

    private readonly SeededRandom rng = new(seed);
    private readonly BotPlayer discardChooser = new(difficulty, seed + DiscardSeedOffset);
    private bool skipAddsThisTurn;

    public BotDifficulty Difficulty { get; } = difficulty;

    /// <summary>How many tiles at the end of the row the bot looks at, and up to what hand size it holds on to an ace.</summary>
    private (int RowLookBack, int AceGuard) Skill => Difficulty switch
    {
        BotDifficulty.Usor => (1, 0),
        BotDifficulty.Mediu => (2, 2),
        _ => (3, 3),
    };

    private bool IsEasy => Difficulty == BotDifficulty.Usor;

    public void PlayTurn(PolvekGame game)
    {
        PlayDrawPhase(game);
        for (var step = 0; step < MaxStepsPerTurn; step++)
        {
            if (!PlayStep(game))
            {
                return;
            }
        }
    }

    public void PlayDrawPhase(PolvekGame game)
    {
        if (game.Phase != PolvekPhase.Draw || TryRefuse(game))
        {
            return;
        }

        game.ClaimAtu(out _);
        if (!IsEasy && AtuCloser.TryClose(game, out _))
        {
            return;
        }

        skipAddsThisTurn = IsEasy && rng.NextDouble() < EasyOversightChance;
        var skipRow = IsEasy && rng.NextDouble() >= EasyOversightChance;
        if (skipRow || !TryTakeFromRow(game))
        {
            game.DrawFromPile();
        }
    }

    /// <summary>Makes one move: true when the turn goes on, false once the bot has discarded.</summary>
    public bool PlayStep(PolvekGame game)
    {
        if (game.Phase != PolvekPhase.Play || TryRefuse(game))
        {
            return false;
        }

        game.ClaimAtu(out _);
        if (Advance(game, FindKeeper(game)))
        {
            return true;
        }

        var player = game.CurrentPlayer;
        game.Discard(player.Hand.Count == 1 ? player.Hand[0] : ChooseDiscard(player));
        return false;
    }

    /// <summary>The largest meld of the best cover; with <paramref name="keepOne"/>, cut short if it is the whole hand.</summary>
    internal static IReadOnlyList<Tile>? NextMeldToLay(IReadOnlyList<Tile> hand, bool keepOne)
    {
        var meld = HandSolver.FindBest(hand).Melds.MaxBy(found => found.Tiles.Count)?.Tiles;
        if (meld is null || !keepOne || meld.Count < hand.Count)
        {
            return meld;
        }

        var shortened = meld.SkipLast(1).ToList();
        return MeldValidator.TryGetType(shortened, out _) ? shortened : null;
    }

    private static bool TryRefuse(PolvekGame game) =>
        game.CanRefuseRound() && HandSolver.FindBest(game.CurrentPlayer.Hand).Melds.Count == 0 && game.RefuseRound(out _);

    private static bool TryTakeAt(PolvekGame game, int index)
    {
        if (!game.CanTakeFromRow(index, out _))
        {
            return false;
        }

        var (hand, tile) = (game.CurrentPlayer.Hand, game.DiscardRow[index]);
        var melds = game.CurrentPlayer.HasLaidDown
            ? [.. MeldFinder.MeldsWith(hand, tile).Take(1)]
            : MeldFinder.FindFirstLayDown(hand, tile, 0);
        return melds is { Count: > 0 } && game.TakeFromRow(index, melds, out _);
    }

    private static bool TryReplaceJoker(PolvekGame game, List<Tile> playable) =>
        game.TableMelds.Any(meld =>
            playable.Exists(tile => game.CanReplaceJoker(meld.Id, tile) && game.ReplaceJoker(meld.Id, tile, out _)));

    private static bool TryAddOne(PolvekGame game, List<Tile> playable)
    {
        var savesJokers = game.CurrentPlayer.Hand.Count > MaxHandToAddJoker;
        return playable
            .Where(tile => !(tile.IsJoker && savesJokers))
            .Any(tile => game.TableMelds.Any(meld => game.AddToMeld(meld.Id, tile, out _)));
    }

    private bool TryTakeFromRow(PolvekGame game) =>
        Enumerable.Range(1, Skill.RowLookBack).Any(back => TryTakeAt(game, game.DiscardRow.Count - back));

    /// <summary>The joker, or else the ace, to hold back because the bot can close with it this turn for a multiplier.</summary>
    private Tile? FindKeeper(PolvekGame game)
    {
        if (IsEasy || game.CurrentPlayer.Hand.Count <= 1)
        {
            return null;
        }

        return game.CurrentPlayer.Hand
            .Where(tile => PolvekRules.CloseMultiplier(tile) > 1)
            .OrderByDescending(PolvekRules.CloseMultiplier)
            .FirstOrDefault(tile => CanCloseKeeping(game, tile));
    }

    private bool CanCloseKeeping(PolvekGame game, Tile keeper)
    {
        try
        {
            var copy = game.CopyFor(-1);
            for (var moves = 0; moves < MaxLookAheadMoves && copy.CurrentPlayer.Hand.Count > 1; moves++)
            {
                if (!Advance(copy, keeper))
                {
                    return false;
                }
            }

            return copy.CurrentPlayer.Hand is [var last] && last == keeper;
        }
        catch (ReplicaMismatchException)
        {
            // A round that cannot be copied costs the bot its look-ahead, not its turn.
            return false;
        }
    }

    /// <summary>Makes one move that puts tiles on the table, leaving the keeper in hand.</summary>
    private bool Advance(PolvekGame game, Tile? keeper) =>
        (game.CurrentPlayer.Hand.Count > 1 && TryPlayTiles(game, keeper)) || game.TryAutoPlaceJoker();

    private bool TryPlayTiles(PolvekGame game, Tile? keeper)
    {
        var player = game.CurrentPlayer;
        var playable = player.Hand.Without(keeper);
        if (!player.HasLaidDown)
        {
            return !PolvekGame.IsFirstTurn(player)
                && MeldFinder.FindFirstLayDown(playable, null, keeper is null ? 0 : 1) is { } melds
                && game.LayDown(melds, out _);
        }

        return (!skipAddsThisTurn && TryReplaceJoker(game, playable))
            || (NextMeldToLay(playable, keepOne: keeper is null) is { } meld && game.LayDown([meld], out _))
            || (!skipAddsThisTurn && TryAddOne(game, playable));
    }

    private Tile ChooseDiscard(PolvekPlayer player)
    {
        var choice = discardChooser.ChooseDiscard(player.Hand);

        // So close to the end, an ace is worth keeping: closing with it doubles the round.
        var guardsAce = choice.IsAce && player.HasLaidDown && player.Hand.Count <= Skill.AceGuard;
        return guardsAce ? player.Hand.Where(tile => !tile.IsJoker && !tile.IsAce).MaxBy(tile => tile.Number) ?? choice : choice;
    }
}
