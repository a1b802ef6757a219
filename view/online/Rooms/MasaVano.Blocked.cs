namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Whether the last friends' list has the player blocking someone of this name.</summary>
    private bool IsBlocked(string name) => socialData?.Blocked.Any(player => player.Name == name) == true;
}
