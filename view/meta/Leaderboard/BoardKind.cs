namespace Vano.View;

/// <summary>The three leaderboards, in the order of their buttons.</summary>
internal enum BoardKind
{
    Week,
    Month,
    Rating,
}
