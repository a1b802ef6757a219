/*
 * Drives the invite link code from test scripts and answers with what it left behind.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestLink(string url)
    {
        // A link that cannot be parsed leaves an earlier waiting one in place, which is then the
        // one reported.
        TakeLink(url);
        return linkCode is null ? "nu e o invitatie" : $"invitatie la masa {linkCode} de la {linkFrom ?? "?"}";
    }

    public string TestShare()
    {
        // Emptied first, because OnRoomShare returns early without a friends' table and would
        // leave the previous invitation to be reported.
        lastInvite = "";
        OnRoomShare();
        return lastInvite.Length > 0 ? lastInvite : "nimic (nu sunt la o masa cu prietenii)";
    }
}
