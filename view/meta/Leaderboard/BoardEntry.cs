namespace Vano.View;

/// <summary>One player on a leaderboard.</summary>
/// <param name="Avatar">The id of a shop avatar, or empty.</param>
internal readonly record struct BoardEntry(
    string Name, string Avatar, int Frame, int Level, int Rank, int Score, int Medal, bool Verified, bool Me, bool Vip);
