namespace Vano.View;

// Shows each move that the engine has made, whoever made it. Nothing here decides anything about the rules.
public sealed partial class MasaVano
{
    private const int MostMeldSounds = 5;
    private const float FirstMeldSound = 0.14f;
    private const float MeldSoundGap = 0.07f;

    /// <summary>The player's own jokers taken off the table this round, which the round's progress counts.</summary>
    internal int roundJokersReplaced;

    /// <summary>The most tiles that the player took from the row at once this round.</summary>
    internal int roundBiggestRowTake;

    private void Follow(PolvekGame engine)
    {
        engine.TurnStarted += OnTurnStarted;
        engine.TileDrawn += OnTileDrawn;
        engine.RowTaken += OnRowTaken;
        engine.MeldLaid += OnMeldLaid;
        engine.TileAdded += OnTileAdded;
        engine.JokerReplaced += OnJokerReplaced;
        engine.AtuClaimed += OnAtuClaimed;
        engine.AtuTaken += OnAtuTaken;
        engine.TileDiscarded += OnTileDiscarded;
        engine.StockReshuffled += OnStockReshuffled;
        engine.RoundEnded += OnRoundEnded;
        engine.RoundRefused += OnRoundRefused;
    }

    private void OnTurnStarted(int seat)
    {
        if (seat == Me)
        {
            actedThisTurn = false;
        }
        BeginTurnTime();
        UpdateTurnUI();
        if (seat == Me && !dealing)
        {
            CallToTurn();
        }
    }

    private void OnTileDrawn(int seat, Tile tile)
    {
        var view = TakeFromWall();
        PlaceAtu();
        GiveToPlayer(seat, view, tile);
        PlayPickUp(seat);
        if (seat == Me)
        {
            sound.Play("tabla", 0.7f, pitchJitter: 0.05f, delay: 0.24f);
        }
        AfterMove(seat);
        UpdateTurnUI();
        TellCoach(seat, TutWait.Draw);
    }

    /// <summary>The melds laid with the take follow at once, and refresh the turn's display.</summary>
    private void OnRowTaken(int seat, int fromIndex, IReadOnlyList<Tile> tiles)
    {
        if (seat == Me)
        {
            roundBiggestRowTake = Math.Max(roundBiggestRowTake, tiles.Count);
        }
        foreach (var (view, tile) in TakeFromRow(fromIndex).Zip(tiles))
        {
            GiveToPlayer(seat, view, tile);
        }
        PlayPickUp(seat);
        AfterMove(seat);
        TellCoach(seat, TutWait.TakeRow);
    }

    private void OnMeldLaid(int seat, TableMeld meld)
    {
        var views = TakeFromPlayer(seat, meld.Tiles);
        meldViews[meld.Id] = views;
        for (var i = 0; i < Math.Min(MostMeldSounds, meld.Tiles.Count); i++)
        {
            PlayLanding(seat, FirstMeldSound + MeldSoundGap * i);
        }
        AfterMeldChange(seat);
        PlayLayEffect(seat, views);
        TellCoach(seat, TutWait.LayDown);
    }

    private void OnTileAdded(int seat, TableMeld meld, Tile tile, int index)
    {
        if (TakeFromPlayer(seat, tile) is { } view && meldViews.TryGetValue(meld.Id, out var views))
        {
            views.Insert(Math.Clamp(index, 0, views.Count), view);
        }
        PlayLanding(seat);
        AfterMeldChange(seat);
        TellCoach(seat, TutWait.Add, tile);
    }

    private void OnJokerReplaced(int seat, TableMeld meld, IReadOnlyList<Tile> placed, Tile joker)
    {
        if (seat == Me)
        {
            roundJokersReplaced++;
        }
        if (!meldViews.TryGetValue(meld.Id, out var before))
        {
            return;
        }

        var viewsOf = before.Concat(TakeFromPlayer(seat, placed)).ToLookup(view => view.Tile);
        meldViews[meld.Id] = [.. meld.Tiles.SelectMany(tile => viewsOf[tile])];
        if (viewsOf[joker].FirstOrDefault() is { } jokerView)
        {
            GiveToPlayer(seat, jokerView, joker);
        }
        PlayLanding(seat);
        PlayPickUp(seat, delay: 0.05f);
        AfterMeldChange(seat);
        TellCoach(seat, TutWait.ReplaceJoker);
    }

    private void OnAtuClaimed(int seat)
    {
        // A server gives the seat a whole turn again for the claim, as for every move of the seat that it accepts.
        if (room is not null)
        {
            RestartMyTimer(seat);
        }

        UpdateTurnUI();
        PlaySuccess();
        if (seat == Me)
        {
            Say($"Ai anunțat atu-ul: +{PolvekRules.AtuBonus} de puncte la finalul rundei.");
        }
        else
        {
            ShowNotice($"{SeatName(seat)} are atu: +{PolvekRules.AtuBonus} de puncte.");
        }
        TellCoach(seat, TutWait.ClaimAtu);
    }

    /// <summary>Silent: the melds and the round's end that follow make their own sounds.</summary>
    private void OnAtuTaken(int seat, Tile tile)
    {
        if (atuView is not { } view)
        {
            return;
        }

        LetGoOf(view);
        atuView = null;
        GiveToPlayer(seat, view, tile);
        RefreshHand(seat);
    }

    private void OnTileDiscarded(int seat, Tile tile)
    {
        var view = TakeFromPlayer(seat, tile);
        RefreshHand(seat);
        TellCoach(seat, TutWait.Discard, tile);
        if (view is not null)
        {
            rowViews.Add(view);
            LayoutDiscardRow();
            PlayLanding(seat);
        }
    }

    /// <summary>The views keep their order: a drawn tile is always the next view, shown as whatever the engine says.</summary>
    private void OnStockReshuffled()
    {
        var views = TakeFromRow(0);
        views.ForEach(view => view.Show(null));
        wallDrawn = Math.Max(0, wallDrawn - views.Count);
        wallViews.AddRange(views);
        LayoutWall();
        PlaceAtu();
        sound.Play("trage", 0.8f, pitchJitter: 0.1f);
        sound.Play("trage", 0.6f, pitchJitter: 0.1f, delay: 0.18f);
        ShowNotice("Grămada s-a terminat: piesele aruncate au fost amestecate și puse la loc.");
    }

    private void AfterMove(int seat)
    {
        RestartMyTimer(seat);
        RefreshHand(seat);
    }

    private void AfterMeldChange(int seat)
    {
        AfterMove(seat);
        LayoutAllMelds();
        UpdateTurnUI();
    }

    private void TellCoach(int seat, TutWait move, Tile? tile = null)
    {
        if (seat == Me)
        {
            TutDone(move, tile);
        }
    }
}
