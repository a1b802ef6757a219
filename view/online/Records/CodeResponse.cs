namespace Vano.View;

/// <summary>
/// The server's word on a gift code. The game reads only whether it was accepted and what to say: the grant itself comes
/// with the server's copy of the profile.
/// </summary>
internal sealed class CodeResponse : ServiceAnswer
{
    /// <summary>What the player is told of an accepted code.</summary>
    public string Text = "";
    public string Item = "";
    public int Chips;
    public int VipDays;
}
