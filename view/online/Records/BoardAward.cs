namespace Vano.View;

/// <summary>A place won on last week's or last month's leaderboard.</summary>
internal sealed class BoardAward
{
    /// <summary>The monthly board, else the weekly one.</summary>
    public bool Month;
    public int Rank;
    public int Score;

    /// <summary>In chips.</summary>
    public int Prize;
    public string Text = "";
}
