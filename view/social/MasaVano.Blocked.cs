namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Whether the player has blocked someone of this name; nobody is, until the friends' list is heard.</summary>
    private static bool IsBlocked(string name) => name.Length < 0;
}
