namespace Vano.View;

/// <summary>What an extra reward costs this player.</summary>
internal static class AdModes
{
    /// <summary>There are no ads to show, so no extra is offered.</summary>
    public const int None = 0;

    /// <summary>An ad, watched to its end.</summary>
    public const int Ad = 1;

    /// <summary>Nothing: a VIP takes it at once.</summary>
    public const int Vip = 2;
}
