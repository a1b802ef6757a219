namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestTimeout()
    {
        if (!InPlay || !OnMyTurn)
        {
            return "nu e randul tau";
        }

        actedThisTurn = false;
        PlayForMeOnTimeout();
        return $"ture de absenta: {afkTurns}";
    }

    /// <summary>Also true once the round is over, so that waiting for the turn always ends.</summary>
    public bool TestMyTurn() => RoundOver || (!dealing && OnMyTurn);
}
