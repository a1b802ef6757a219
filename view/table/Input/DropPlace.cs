namespace Vano.View;

/// <summary>Where a drag ended, as seen from the player's rack.</summary>
/// <param name="Row">With <paramref name="Slot"/>, the nearest slot however far it is.</param>
/// <param name="OnSlot">That slot is within reach.</param>
/// <param name="NearRack">On a slot, or at least down at the rack's height.</param>
internal readonly record struct DropPlace(Vector2 Screen, int Row, int Slot, bool OnSlot, bool NearRack);
