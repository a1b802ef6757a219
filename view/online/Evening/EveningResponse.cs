namespace Vano.View;

/// <summary>The evening tournament as the server tells it.</summary>
internal sealed class EveningResponse : ServiceAnswer
{
    /// <summary>A hint for the window after an accepted request.</summary>
    public string Text = "";

    /// <summary>0 registration open, 1 gathering at the tables, 2 playing.</summary>
    public int State;

    /// <summary>The player is registered.</summary>
    public bool In;

    public int Count;

    /// <summary>The pot if every registered player comes.</summary>
    public int Pot;

    /// <summary>Seconds to the next step: the hour in state 0, the tables' start in state 1.</summary>
    public int Left;

    /// <summary>On a refusal, above 0 when the answer's state holds all the same.</summary>
    public int Gather;

    /// <summary>The day of the last tournament, as the server writes it; empty when there was none.</summary>
    public string LastDay = "";

    public int LastPlayers;
    public int LastPot;

    /// <summary>The last tournament's prize winners, and the player's own row when placed lower.</summary>
    public EveningWinner[] Last = [];
}
