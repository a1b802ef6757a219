namespace Vano.View.Tests;

/// <summary>What the random player is after, for a stretch of actions.</summary>
internal enum Mood
{
    /// <summary>Tries every control.</summary>
    Browsing,

    /// <summary>Wants to finish the round or the lesson, and slips now and then.</summary>
    Playing,

    /// <summary>Does anything at the worst moment.</summary>
    Wild,
}
