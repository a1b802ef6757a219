namespace Vano.Platform;

/// <summary>Where an <see cref="IRewardedAds"/> stands with its one ad.</summary>
public enum AdState
{
    Idle = 0,
    Loading = 1,
    Ready = 2,
    Showing = 3,

    /// <summary>Watched to its end.</summary>
    Rewarded = 4,

    /// <summary>Closed before its end.</summary>
    Closed = 5,

    Failed = 6,
}
