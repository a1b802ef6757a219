namespace Vano.View;

// The turn's countdown. Online the server owns the deadline; at a practice table a late turn is played for the player.
public sealed partial class MasaVano
{
    private const int AfkTurnsLimit = 3;
    private const int ShortestOnlineTurn = 5;
    private const int TickingSeconds = 5;
    private const int NoTick = -1;

    internal float turnTimeLeft;

    private int lastTickSecond = NoTick;

    /// <summary>The player's turns in a row that ran out untouched.</summary>
    private int afkTurns;
    private bool actedThisTurn;
    private bool autoPlaying;

    private float TurnSeconds =>
        room is null ? TableLevels.SecondsFor((int)dificultateBoti) : Math.Max(ShortestOnlineTurn, room.Seconds);

    private int WholeSecondsLeft => (int)MathF.Ceiling(turnTimeLeft);

    // A round that the server played out while the link was down stays loaded, but no longer counts down.
    private bool TimerRuns => InPlay && (room is null
        ? OnMyTurn && !Tutorial
        : netRoundLive && !netReconnecting && room.State == "playing" && (OnMyTurn || !room.Bots));

    private void MarkActive()
    {
        afkTurns = 0;
        actedThisTurn = true;
    }

    private void BeginTurnTime()
    {
        turnTimeLeft = TurnSeconds;
        lastTickSecond = NoTick;
    }

    /// <summary>Every move buys its seat a whole turn's time again.</summary>
    private void RestartMyTimer(int seat)
    {
        if (seat != (room is null ? Me : game.CurrentPlayerIndex))
        {
            return;
        }

        turnTimeLeft = TurnSeconds;
        if (room is null && !autoPlaying)
        {
            MarkActive();
        }
    }

    private void TurnTimerTick()
    {
        if (!TimerRuns)
        {
            return;
        }

        // The server's deadline runs on in real time, also while the window is minimised and game time stands still.
        var passed = room is null ? host.Clock.Step : host.Clock.RealStep;
        turnTimeLeft = MathF.Max(0f, turnTimeLeft - passed);
        TickLastSeconds();
        if (turnTimeLeft == 0f && room is null)
        {
            PlayForMeOnTimeout();
        }
    }

    private void TickLastSeconds()
    {
        var second = WholeSecondsLeft;
        if (!OnMyTurn || second > TickingSeconds)
        {
            lastTickSecond = NoTick;
        }
        else if (second > 0 && second != lastTickSecond)
        {
            lastTickSecond = second;
            sound.Play("tic", 0.7f);
        }
    }

    private void PlayForMeOnTimeout()
    {
        var acted = actedThisTurn;
        autoPlaying = true;
        try
        {
            AutoPlayMyTurn();
        }
        finally
        {
            autoPlaying = false;
        }
        if (!acted && !RoundOver)
        {
            CountMissedTurn();
        }
    }

    private void AutoPlayMyTurn()
    {
        turnTimeLeft = TurnSeconds;
        ReleaseHeldTile();
        game.AutoPlayTurn(rng, keep: TilesOfRackMelds());
    }

    /// <summary>Lazy, so that the melds are read off the rack only after the draw has joined it.</summary>
    private IEnumerable<Tile> TilesOfRackMelds()
    {
        foreach (var tile in RackMelds().SelectMany(meld => meld))
        {
            yield return tile;
        }
    }

    private void CountMissedTurn()
    {
        afkTurns++;
        if (afkTurns >= AfkTurnsLimit)
        {
            LeaveRound(afk: true);
        }
        else if (afkTurns == AfkTurnsLimit - 1)
        {
            hud.ShowToast("EȘTI LA MASĂ?", "Încă o tură fără nicio mutare și ești scos de la masă");
        }
    }
}
