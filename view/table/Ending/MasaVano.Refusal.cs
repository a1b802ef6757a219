namespace Vano.View;

// Refusing a hand of too many doubles. The round counts for nothing, and the same seat begins the next.
public sealed partial class MasaVano
{
    private const float RedealDelay = 2.4f;

    private bool MayRefuse => !dealing && OnMyTurn && game.CanRefuseRound();

    private void OnRefusePressed()
    {
        if (!MayRefuse)
        {
            return;
        }

        var body = $"Ai {PolvekGame.CountDoubles(MyHand)} duble. Dacă refuzi, runda asta nu se mai joacă și nu se punctează:\n"
            + "piesele se împart din nou, pentru toată masa.";
        hud.ShowConfirm("Refuzi jocul?", body, "Refuz jocul", "Joc mai departe", Clicked(RefuseHand));
    }

    /// <summary>Checks again: the timer runs under the question, and the engine refuses for whoever is on turn.</summary>
    private void RefuseHand()
    {
        if (MayRefuse && !game.RefuseRound(out var error))
        {
            Refuse(error);
        }
    }

    private void OnRoundRefused(int seat)
    {
        ReleaseHeldTile();
        hud.HideConfirm();
        DisableMoveButtons();
        SetAtuGlow(false);
        var who = seat == Me ? "Ai refuzat jocul" : SeatName(seat) + " a refuzat jocul";
        hud.ShowToast("JOC REFUZAT", $"{who} ({PolvekRules.DoublesToRefuse}+ duble). Se împart din nou piesele");
        hud.SetStatus("JOC REFUZAT", mine: false);
        Say($"{who}: runda nu se punctează. Se împart din nou piesele…");
        sound.Play("eroare", 0.5f);
        if (room is null)
        {
            redealRoutine?.Stop();
            redealRoutine = StartTask(RedealAfterRefusal());
        }
    }

    private IEnumerable<Wait> RedealAfterRefusal()
    {
        yield return Wait.Seconds(RedealDelay);
        redealRoutine = null;
        if (room is null && RoundOver && game.RefusedBy >= 0)
        {
            DealPracticeRound();
        }
    }
}
