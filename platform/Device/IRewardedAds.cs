namespace Vano.Platform;

/// <summary>A provider of ads that are watched for a reward. It works on its own and is polled; any call may throw.</summary>
public interface IRewardedAds
{
    AdState State { get; }

    /// <summary>The text of the last failure, for the log.</summary>
    string LastError { get; }

    /// <summary>Starts loading an ad, which ends as ready or failed.</summary>
    void Load(string unit);

    /// <summary>Shows the ad that is ready.</summary>
    void Show();

    /// <summary>Goes back to idle after a finished or failed ad. One that is loading or ready stays.</summary>
    void Reset();
}
