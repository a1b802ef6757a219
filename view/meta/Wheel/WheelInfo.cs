namespace Vano.View;

/// <summary>The fortune wheel's prizes, and the spins that are left today.</summary>
/// <param name="CanSpin">Today's free spin is unused.</param>
/// <param name="Extra">The spin after the free one: 0 none, 1 for an ad, 2 free for a VIP.</param>
internal readonly record struct WheelInfo(int[] Prizes, bool CanSpin, int Extra);
