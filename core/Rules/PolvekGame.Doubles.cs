namespace Vano.Core;

// Refusing a hand that was dealt too many doubles.
public sealed partial class PolvekGame
{
    public int RefusedBy { get; private set; } = NoSeat;

    /// <summary>The pairs of identical tiles in a hand; jokers never count.</summary>
    /// <remarks>The turn's display asks for every turn, so a hand is walked without a query.</remarks>
    public static int CountDoubles(IReadOnlyList<Tile> hand)
    {
        var doubles = 0;
        for (var i = 0; i < hand.Count; i++)
        {
            if (!hand[i].IsJoker && FaceSeenBefore(hand, i))
            {
                doubles++;
            }
        }

        return doubles;
    }

    private static bool FaceSeenBefore(IReadOnlyList<Tile> hand, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (hand[i].SameFace(hand[index]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A seat may refuse until its first draw; the first player, who does not draw, until its first discard.</summary>
    public bool CanRefuseRound() =>
        Phase != PolvekPhase.RoundOver
        && IsFirstTurn(CurrentPlayer)
        && (Phase == PolvekPhase.Draw || CurrentPlayerIndex == RoundFirstPlayer)
        && CountDoubles(CurrentPlayer.Hand) >= PolvekRules.DoublesToRefuse;

    public bool RefuseRound(out string? error)
    {
        if (!CanRefuseRound())
        {
            error = Phase == PolvekPhase.RoundOver ? Refusals.RoundOver : Refusals.CannotRefuse;
            return false;
        }

        error = null;
        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.RefuseRound });
        }

        EndRefused(CurrentPlayer);
        return true;
    }

    private void EndRefused(PolvekPlayer player)
    {
        RefusedBy = player.Index;
        StopRound(NoSeat);
        RoundRefused?.Invoke(player.Index);
    }
}
