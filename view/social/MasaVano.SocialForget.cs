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

    /// <summary>
    /// The answer to a question about the account's friends or club, given only while that account plays here: one entered since
    /// has other friends and another club, and the question was not about them.
    /// </summary>
    private Action ForThisAccount(Action answer)
    {
        var account = profil.Id;
        return () =>
        {
            if (profil.Id == account)
            {
                answer();
            }
        };
    }
}
