namespace Vano.View;

/// <summary>The rankings of one period, as the server sends them.</summary>
internal sealed class BoardPeriod
{
    public BoardRow[] Top = [];
    public BoardRow[] Friends = [];

    /// <summary>The winners of the period before.</summary>
    public BoardRow[] Last = [];

    /// <summary>0 while the player is not ranked.</summary>
    public int MyRank;
    public int MyScore;
    public int Players;

    /// <summary>Seconds until the period ends.</summary>
    public int EndsIn;
}
