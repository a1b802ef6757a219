using System.Diagnostics.CodeAnalysis;

namespace Vano.Core;

// The atu (the face-up trump tile): the bonus for being dealt its twin, and closing with it.
public sealed partial class PolvekGame
{
    /// <summary>The face-up trump tile; null once a seat has taken it to close.</summary>
    public Tile? Atu { get; private set; }

    /// <summary>The round's trump tile, which sets the multiplier even after it is taken.</summary>
    public Tile? RoundAtu { get; private set; }

    /// <summary>The seat that was dealt the atu's twin, or -1.</summary>
    public int AtuHolder { get; private set; } = NoSeat;

    public int AtuTakenBy { get; private set; } = NoSeat;

    public int AtuClaimedBy { get; private set; } = NoSeat;

    public int RoundMultiplier => PolvekRules.RoundMultiplier(RoundAtu);

    public bool CanClaimAtu() => ValidateAtuClaim() is null;

    public bool ClaimAtu(out string? error)
    {
        error = ValidateAtuClaim();
        if (error is not null)
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.ClaimAtu });
        }

        RecordAtuClaim(CurrentPlayer);
        return true;
    }

    [MemberNotNullWhen(true, nameof(Atu))]
    public bool CanTakeAtu([NotNullWhen(false)] out string? error)
    {
        error = Atu switch
        {
            _ when Phase != PolvekPhase.Draw => Refusals.AtuInsteadOfDraw,
            null => Refusals.AtuAlreadyTaken,
            _ when TooEarlyToLay => Refusals.AtuInFirstTurn,
            _ => null,
        };
        return error is null;
    }

    /// <summary>Takes the atu instead of drawing, lays it and the whole hand but one tile in new melds, and closes.</summary>
    public bool CloseWithAtu(IReadOnlyList<IReadOnlyList<Tile>>? melds, Tile? discard, out string? error)
    {
        if (!CanTakeAtu(out error) || melds is null || discard is null || !Holds(discard))
        {
            error ??= Refusals.AtuRule;
            return false;
        }

        error = ValidateAtuMelds(melds, discard);
        if (error is not null)
        {
            return false;
        }

        if (Remote is not null)
        {
            var request = GameRequest.WithMelds(RequestKind.CloseWithAtu, -1, melds);
            request.Tile = discard.Id;
            return SendRemote(request);
        }

        TakeAtu(CurrentPlayer, Atu);
        PutOnTable(melds);
        return Discard(discard, out error);
    }

    private void TurnUpAtu(Tile atu)
    {
        Atu = RoundAtu = atu;
        AtuHolder = players.FindIndex(player => player.Hand.Any(atu.SameFace));
    }

    private string? ValidateAtuClaim() => Phase switch
    {
        PolvekPhase.RoundOver => Refusals.RoundOver,
        _ when AtuClaimedBy != NoSeat => Refusals.AtuAlreadyClaimed,
        _ when !IsFirstTurn(CurrentPlayer) => Refusals.AtuClaimTooLate,
        _ when CurrentPlayerIndex != AtuHolder => Refusals.NotAtuHolder,
        _ => null,
    };

    private string? ValidateAtuMelds(IReadOnlyList<IReadOnlyList<Tile>> melds, Tile discard)
    {
        var laid = TilesIn(melds);
        var fromHand = laid.Without(Atu);
        var usesAtuOnce = laid.Count == fromHand.Count + 1;
        var leavesOnlyDiscard = CurrentPlayer.Hand.Count == fromHand.Count + 1 && !laid.Contains(discard);
        return usesAtuOnce && leavesOnlyDiscard ? ValidateMelds(melds, fromHand) : Refusals.AtuRule;
    }

    private void RecordAtuClaim(PolvekPlayer player)
    {
        AtuClaimedBy = player.Index;
        AtuClaimed?.Invoke(player.Index);
    }

    private void TakeAtu(PolvekPlayer player, Tile atu)
    {
        player.Held.Add(atu);
        Atu = null;
        AtuTakenBy = player.Index;
        Phase = PolvekPhase.Play;
        AtuTaken?.Invoke(player.Index, atu);
    }
}
