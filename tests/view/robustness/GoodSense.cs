/*
 * Makes one sensible move per call of Move. It first tries the buttons that lead onward; failing
 * that, and only on the player's turn, it follows the coach's step if there is one, or else the
 * bot's hint. Each helper tells whether it found something to act on, and when none did, Move lets
 * time pass instead.
 */
namespace Vano.View.Tests;

/// <summary>
/// The move that a sensible player would make next, made with the mouse. Chance alone would never finish a lesson or lay a meld.
/// </summary>
internal sealed class GoodSense(GameFixture game)
{
    private const float Patience = 1f;

    private static readonly string[] ButtonsThatLeadOn =
    [
        WayOn.No, "Buton " + CoachBubble.NextLabel, "Buton Rundă nouă", "Buton Lecția a doua", "Buton Joacă o rundă",
        WayOn.Start, WayOn.AgainstBots, WayOn.Close, WayOn.Play,
    ];

    private MasaVano Table => game.Table;

    public void Move()
    {
        var moved = game.TryPress(ButtonsThatLeadOn)
            || (game.IsMyTurn() && (Table.TutNow is { } step ? FollowCoach(step) : FollowBot()));
        if (!moved)
        {
            game.Wait(Patience);
        }
    }

    private bool FollowCoach(TutStep step) => step.Wait switch
    {
        TutWait.Draw => Tap(Table.wallViews[0]),
        TutWait.TakeRow => Tap(Table.rowViews.LastOrDefault()),
        TutWait.CloseAtu => Tap(Table.atuView),
        TutWait.Arrange => game.TryPress("Buton Aranjează"),
        TutWait.LayDown => game.TryPress("Buton Zuntează"),
        TutWait.ClaimAtu => game.TryPress("Buton Am atu"),
        TutWait.Discard => Drag(step.Tile, game.DiscardPoint()),
        TutWait.Add or TutWait.ReplaceJoker => Table.TutMeldCenter(step) is { } meld && Drag(step.Tile, game.PointOf(meld)),
        _ => false,
    };

    /// <summary>
    /// The first arm that fits wins, so taking a tile comes before melding, and the discard comes
    /// last. A claim that the game does not allow now falls through to the arms below.
    /// </summary>
    private bool FollowBot() => HintMove.HintFromBot(Table.game, MasaVano.Me) switch
    {
        { Refused: true } => game.TryPress("Buton Refuz jocul") && game.TryPress(WayOn.Yes),
        { Claimed: true } when Table.game.CanClaimAtu() => game.TryPress("Buton Am atu"),
        { Atu: true } => Tap(Table.atuView),
        { RowFrom: >= 0 } move => Tap(Table.rowViews[move.RowFrom]),
        { Drew: true } => Tap(Table.wallViews.FirstOrDefault()),
        { JokerMeld: >= 0 } move => Drag(move.JokerTile, PointOfMeld(move.JokerMeld)),
        { Melds.Count: > 0 } => LayDown(),
        { AddMeld: >= 0 } move => Drag(move.AddTile, PointOfMeld(move.AddMeld)),
        { Discard: { } tile } => Drag(tile, game.DiscardPoint()),
        _ => false,
    };

    // Only a beginner has the hint to set the melds out. Where arranging does not find them, the turn is given up.
    private bool LayDown()
    {
        var hand = Table.game.CurrentPlayer.Hand;
        // Kept as a number because the same list is read again below: if it is no shorter after
        // the presses, nothing was laid down and its last tile is discarded.
        var before = hand.Count;
        game.TryPress("Buton sugestie", "Buton Aranjează");
        game.TryPress("Buton Zuntează");
        return hand.Count < before || Drag(hand[^1], game.DiscardPoint());
    }

    private Vector2 PointOfMeld(int id) => game.PointOf(Table.meldViews[id][1]);

    /// <summary>
    /// True means that there was a view to click, not that the click had an effect.
    /// </summary>
    private bool Tap(TileView? view)
    {
        if (view is not null)
        {
            game.Hand.Click(game.PointOf(view));
        }
        return view is not null;
    }

    private bool Drag(Tile? tile, Vector2 to)
    {
        // A tile that is not on the rack cannot be dragged, so the move counts as not made.
        if (tile is null || Table.rack.FindTile(tile) is not { } view)
        {
            return false;
        }

        game.Hand.Drag(game.PointOf(view), to);
        return true;
    }
}
