namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Drops all that is known of the last account's friends, conversations, club and sheets.</summary>
    private void ForgetSocial()
    {
        ForgetFriends();
        ForgetChat();
        ForgetClub();
        joinAsks.Clear();
        (sheetName, giftSending, reportSending) = (null, false, false);
        sheetAsk++;
        hud.HidePlayer();
    }
}
