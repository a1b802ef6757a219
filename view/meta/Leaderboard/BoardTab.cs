namespace Vano.View;

/// <summary>What is shown of a leaderboard, in the order of the buttons.</summary>
internal enum BoardTab
{
    Friends,
    Everybody,
    Prizes,
}
