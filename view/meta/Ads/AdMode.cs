namespace Vano.View;

/// <summary>How the rewards that cost an ad are offered.</summary>
internal enum AdMode
{
    /// <summary>Not at all: there are no ads.</summary>
    Hidden = 0,

    WithAd = 1,

    /// <summary>Without the ad, to a VIP.</summary>
    Direct = 2,
}
