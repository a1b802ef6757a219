namespace Vano.View;

/// <summary>One placed player of the last evening tournament.</summary>
internal sealed class EveningWinner
{
    public string Name = "";

    /// <summary>Counted from 1.</summary>
    public int Rank;

    /// <summary>Points over all tables.</summary>
    public int Score;

    public int Prize;

    /// <summary>This row is the player's.</summary>
    public bool Me;
}
