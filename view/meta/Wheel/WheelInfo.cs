namespace Vano.View;

/// <summary>The fortune wheel's prizes, and the spins that are left today.</summary>
/// <param name="CanSpin">Today's free spin is unused.</param>
/// <param name="Extra">What the second spin costs; hidden before the free one and once it is used.</param>
internal readonly record struct WheelInfo(int[] Prizes, bool CanSpin, AdMode Extra);
