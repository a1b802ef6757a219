/*
 * Each handler checks that the move is open at this moment, passes it to the rack, the game or
 * AtuCloser, and hands the error of a failed move to Refuse. The tutorial narrows this further: it
 * pins the arrangement to the first one, supplies its own melds and lets a step through only when
 * TutAllows agrees. Only the arrange button keeps state between presses.
 */
namespace Vano.View;

// The moves that need no drag: arranging the rack, laying down, and claiming or closing with the atu.
public sealed partial class MasaVano
{
    /// <summary>What successive presses of the arrange button do to an unchanged hand.</summary>
    private static readonly (Action<LocalRack, IReadOnlyList<Tile>> Arrange, string Message)[] Arrangements =
    [
        ((rack, hand) => rack.Arrange(hand),
            "Aranjate pe formații. Apasă din nou „Aranjează” ca să le sortezi pe culori."),
        ((rack, hand) => rack.ArrangeBy(hand, byColor: true),
            "Sortate pe culori. Apasă din nou „Aranjează” ca să le sortezi pe numere."),
        ((rack, hand) => rack.ArrangeBy(hand, byColor: false),
            "Sortate pe numere. Apasă din nou „Aranjează” pentru aranjarea pe formații."),
    ];

    /// <summary>
    /// Index of the arrangement that the next press applies, provided the hand still has the key in
    /// arrangeHandKey.
    /// </summary>
    private int arrangeMode;
    private int arrangeHandKey;

    /// <summary>
    /// Depends on order as well as content: ids 1, 2 give 2, 70, 2179, while 2, 1 give 2, 71, 2209.
    /// </summary>
    private static int HandKey(IReadOnlyList<Tile> hand) => hand.Aggregate(hand.Count, (key, tile) => key * 31 + tile.Id + 7);

    private void OnArrangePressed()
    {
        if (!CanTouchRack)
        {
            return;
        }

        var key = HandKey(MyHand);
        // Presses on an unchanged hand run 0, 1, 2 and then 0 again; a changed hand or the
        // tutorial starts at 0. The local copy keeps the current mode after the field has moved on
        // to the next.
        var mode = key == arrangeHandKey && !Tutorial ? arrangeMode : 0;
        (arrangeHandKey, arrangeMode) = (key, (mode + 1) % Arrangements.Length);

        Rearrange(() => Arrangements[mode].Arrange(rack, MyHand));
        ShowRack();
        SayOutsideTutorial(Arrangements[mode].Message);
        TutDone(TutWait.Arrange, null);
    }

    private void OnLayDownPressed()
    {
        if (!MyTurn(PolvekPhase.Play))
        {
            return;
        }

        // In normal play the melds come from how the tiles stand on the rack; the tutorial ignores
        // the rack and lays down its own.
        if (!Tutorial)
        {
            LayDown(RackMelds());
        }
        else if (TutAllows(TutWait.LayDown))
        {
            LayDown(TutMelds);
        }
    }

    private void LayDown(IReadOnlyList<IReadOnlyList<Tile>>? melds)
    {
        if (!game.LayDown(melds, out var error))
        {
            Refuse(error);
        }
    }

    private void OnClaimAtuPressed()
    {
        if (!OnMyTurn || dealing || (Tutorial && !TutAllows(TutWait.ClaimAtu)))
        {
            return;
        }

        if (!game.ClaimAtu(out var error))
        {
            Refuse(error);
        }

        // Reached after a refusal too, so the button is refreshed whatever the game answered.
        UpdateAtuButton();
    }

    private void TryCloseWithAtuAt(int row, int slot)
    {
        // Out of turn or without an atu there is no meld to look for, so null goes on and
        // TryCloseWithAtu or AtuCloser decides the outcome.
        if (!MyTurn(PolvekPhase.Draw) || game.Atu is not { } atu)
        {
            TryCloseWithAtu(null);
        }
        else if (DropMeld.MeldAtDrop(rack, row, slot, atu) is { } meld)
        {
            TryCloseWithAtu(meld);
        }
        else
        {
            Refuse("Atu-ul nu face o formație cu piesele lângă care l-ai pus.");
        }
    }

    /// <param name="atuMeld">The meld that the atu goes into; null leaves the choice to the planner.</param>
    private void TryCloseWithAtu(IReadOnlyList<Tile>? atuMeld)
    {
        if (!MyTurn(PolvekPhase.Draw))
        {
            Refuse("Atu-ul se poate lua doar la începutul turei tale, în loc să tragi.");
        }
        else if (!AtuCloser.TryClose(game, out var error, atuMeld))
        {
            Refuse(error);
        }
    }
}
