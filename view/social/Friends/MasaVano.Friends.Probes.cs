/*
 * Drives the friends window from outside through its handlers, request routine and HUD, and
 * reports what the last answer taken left in socialData and friendReqs.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestSocialOpen() => OnSocialOpen();

    public void TestSocialClose() => hud.HideSocial();

    public void TestSocialTab(int tab) => hud.SocialTestTab(tab, 0);

    public void TestSocialPage(int tab, int page) => hud.SocialTestTab(tab, page);

    public void TestSocialSearch(string text) => OnSocialSearch(text);

    /// <summary>
    /// Goes straight to the request, so "remove" skips both confirmations and "ask_join" skips
    /// CanJoinNow.
    /// </summary>
    public void TestSocialDo(string what, string name) => StartTask(SocialRoutine(what, name));

    /// <summary>
    /// With no name, the duplicate guard in SocialRoutine does not apply: each call sends a
    /// request.
    /// </summary>
    public void TestSocialSeat(int seat) => StartTask(SocialRoutine("add_seat", seat: seat, code: room?.Code ?? ""));

    public string TestSocial() => socialData is not { } data
        ? "fara liste"
        : $"prieteni {data.Friends.Length}, primite {data.Incoming.Length}, trimise {data.Outgoing.Length}"
            + $", invitatii {data.Invites.Length}, gasiti {data.Found.Length}, cereri in asteptare {friendReqs}";

    public bool TestHasFriend() => socialData is { Friends.Length: > 0 };

    public bool TestHasRequest() => friendReqs > 0;

    /// <summary>Shows the friends window over a made-up answer, for pictures of it without a server.</summary>
    public void TestSocialSample(int tab)
    {
        socialData = SocialSample.Answer;
        TakeSocialCounts(socialData);
        // Out-of-range tabs are clamped: -1 opens tab 0.
        hud.ShowSocial(SocialNow("", warning: false), (SocialTab)Math.Clamp(tab, 0, (int)SocialTab.Blocked));
    }
}
