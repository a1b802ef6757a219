namespace Vano.View;

/// <summary>One player on a leaderboard, as the server sends it.</summary>
internal sealed class BoardRow
{
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level;
    public int Rank;
    public int Score;
    public int Medal;

    /// <summary>The account is saved with a login.</summary>
    public bool Registered;
    public bool Vip;
    public bool Me;
}
