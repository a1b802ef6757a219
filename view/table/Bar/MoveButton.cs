namespace Vano.View;

/// <summary>The buttons of the bottom bar that the coach can point at.</summary>
internal enum MoveButton
{
    LayDown,
    Arrange,
    ClaimAtu,
}
