namespace Vano.View;

/// <summary>A place won on a leaderboard.</summary>
/// <param name="Month">The monthly board, else the weekly one.</param>
/// <param name="Score">The experience that earned it.</param>
/// <param name="Prize">In chips.</param>
internal readonly record struct AwardInfo(bool Month, int Rank, int Score, int Prize);
