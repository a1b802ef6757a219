namespace Vano.View;

// Paces the bots, so that the player can follow every move.
public sealed partial class MasaVano
{
    private const float ShortestThought = 0.75f;
    private const float ThoughtSpread = 0.5f;

    /// <summary>The moves after the draw follow each other a little quicker.</summary>
    private const float StepPause = 0.75f;

    /// <summary>A bot that plays the player's own seat, for automation.</summary>
    private PolvekBot? pilot;

    private IEnumerable<Wait> BotLoop()
    {
        while (true)
        {
            if (BotOnTurn() is not { } bot || game.AwaitingServer)
            {
                yield return Wait.NextFrame;
                continue;
            }

            foreach (var pause in PaceTurn(bot))
            {
                yield return pause;
            }
        }
    }

    /// <summary>Anything may happen during a pause, so each move first makes sure that the turn is still this bot's.</summary>
    private IEnumerable<Wait> PaceTurn(PolvekBot bot)
    {
        if (game.Phase == PolvekPhase.Draw)
        {
            yield return Wait.Seconds(Think());
            if (!IsDue(bot, PolvekPhase.Draw))
            {
                yield break;
            }
            bot.PlayDrawPhase(game);
        }

        while (IsDue(bot, PolvekPhase.Play))
        {
            yield return Wait.Seconds(Think() * StepPause);
            while (game.AwaitingServer)
            {
                yield return Wait.NextFrame;
            }
            if (!IsDue(bot, PolvekPhase.Play) || !bot.PlayStep(game))
            {
                yield break;
            }
        }
    }

    private PolvekBot? BotOnTurn() => !InPlay ? null : OnMyTurn ? pilot : bots[game.CurrentPlayerIndex];

    private bool IsDue(PolvekBot bot, PolvekPhase phase) => game.Phase == phase && BotOnTurn() == bot;

    private float Think() => pauzaBoti * (ShortestThought + ThoughtSpread * (float)rng.NextDouble());
}
