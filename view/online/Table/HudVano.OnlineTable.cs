namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>The waiting room of a friends' table is shown, which takes a link to the server.</summary>
    public bool FriendsOpen => false;
}
