namespace Vano.View;

// The deal: the tiles are stacked in a spread, then fly to the racks a stack at a time.
public sealed partial class MasaVano
{
    private const float PauseBeforeDeal = 0.6f;
    private const float PauseAfterTile = 0.022f;
    private const float PauseAfterPass = 0.17f;
    private const float PauseBeforeWall = 0.35f;
    private const float PauseAfterWall = 0.55f;
    private const int TilesPerDealSound = 3;

    /// <summary>While set, the moves, the bots, the timer and the server's events all wait.</summary>
    internal bool dealing;

    private WaitingTask? dealRoutine;
    private WaitingTask? redealRoutine;
    private DealPass[] dealPlan = [];

    /// <summary>Shows the round that the engine has just dealt. <see cref="dealing"/> must be set already.</summary>
    internal void AnimateDeal()
    {
        // The tiles' pictures are decoded while their views are made.
        host.Scene.Foresee(TileVisuals.TileMaterial.Surface);
        host.Scene.Foresee(TileVisuals.BackMaterial.Surface);
        CreateViews();
        LayoutAllMelds();
        UpdateTurnUI();
        dealRoutine = StartTask(DealRound());
    }

    private void CreateViews()
    {
        var spread = DealSpread.For(numarJucatori, game.Atu, rng);
        var start = layout.SpreadSlot(spread.StackOfPass(0), 0, faceUp: false);
        var hands = Enumerable.Range(0, numarJucatori).Select(seat => FlightsOf(seat, start)).ToArray();
        dealPlan = [.. Enumerable.Range(0, spread.Passes).Select(pass => StackUp(spread, pass, hands))];
        for (var i = 0; i < game.DrawPileCount; i++)
        {
            var (stack, level) = spread.WallPlace(i);
            wallViews.Add(CreateView(null, layout.SpreadSlot(stack, level, faceUp: false)));
        }
        atuView = CreateAtuView(layout.SpreadSlot(spread.AtuStack, DealSpread.TopLevel, faceUp: true));
    }

    /// <summary>Makes the views of a seat's hand, and gives them in the order in which they fly.</summary>
    private Flight[] FlightsOf(int seat, Pose start)
    {
        if (seat != Me)
        {
            CreateHiddenHand(seat);
            return [.. handViews[seat].Select(view => new Flight(view, view.Pose))];
        }

        CreateOwnHand(start);

        return [.. rack.Views().Select(view => new Flight(view, PoseInRack(view)))];
    }

    private DealPass StackUp(DealSpread spread, int pass, Flight[][] hands)
    {
        var owner = (game.CurrentPlayerIndex + pass) % numarJucatori;
        var flights = hands[owner][spread.ShareOfPass(pass, hands[owner].Length)];
        for (var i = 0; i < flights.Length; i++)
        {
            // The first to fly lies on top.
            flights[i].View.SnapTo(layout.SpreadSlot(spread.StackOfPass(pass), flights.Length - 1 - i, faceUp: false));
            flights[i].View.ShowBackUntilTurned();
        }
        return new DealPass(owner, flights);
    }

    private IEnumerable<Wait> DealRound()
    {
        yield return Wait.Seconds(PauseBeforeDeal);
        foreach (var (owner, flights) in dealPlan)
        {
            for (var i = 0; i < flights.Length; i++)
            {
                flights[i].View.MoveTo(flights[i].Target);
                PlayDealSound(owner, i);
                yield return Wait.Seconds(PauseAfterTile);
            }
            yield return Wait.Seconds(PauseAfterPass);
        }
        yield return Wait.Seconds(PauseBeforeWall);
        LayoutWall();
        PlaceAtu();
        sound.Play("postav", 0.5f, pitchJitter: 0.06f, delay: 0.1f);
        yield return Wait.Seconds(PauseAfterWall);
        TellAtuMultiplier();
        FinishDeal();
    }

    private void PlayDealSound(int owner, int tile)
    {
        if (owner == Me)
        {
            sound.Play("tabla", 0.5f, pitchJitter: 0.08f, delay: 0.22f);
        }
        else if (tile % TilesPerDealSound == 0)
        {
            sound.Play("trage", 0.22f, pitchJitter: 0.1f);
        }
    }

    private void TellAtuMultiplier()
    {
        if (game.RoundMultiplier > 1)
        {
            var title = game.RoundAtu is { IsJoker: true } ? "ATU-UL E JOKER" : "ATU-UL E UN 1";
            hud.ShowToast(title, $"Punctele rundei se înmulțesc cu {game.RoundMultiplier}");
        }
    }

    private void FinishDeal()
    {
        dealing = false;
        dealRoutine = null;
        if (relayoutAfterDeal)
        {
            RelayoutTable();
        }
        BeginTurnTime();
        UpdateTurnUI();
        UpdateAtuButton();

        // Online, the server's turn event was held back during the deal, and brings the call itself.
        if (room is null && !RoundOver && OnMyTurn)
        {
            CallToTurn();
        }
    }

    private void StopDealing()
    {
        dealRoutine?.Stop();
        redealRoutine?.Stop();
        dealRoutine = null;
        redealRoutine = null;
        dealing = false;
    }

    // Classes rather than structs: the framework's generic code over them is then compiled already, where over a struct the
    // JIT would compile it afresh in the first deal's frame.
    private sealed record Flight(TileView View, Pose Target);

    /// <summary>One stack of the spread, and the seat that gets it.</summary>
    private sealed record DealPass(int Owner, Flight[] Flights);
}
