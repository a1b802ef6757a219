/*
 * Lets probes drive the club part of the game and read back how it stands. Actions go in either
 * through the window, as a press would, or straight to the controller's handlers, so account
 * checks and confirmations still apply. Requests finish over later frames, so a probe acts first
 * and then asks the yes-or-no methods until the answer is in. The sample methods fill the windows
 * without a server.
 */
using System.Globalization;

namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>
    /// How many messages were known at the last TestClubMark; TestClubMore compares against it.
    /// </summary>
    private int clubMark;

    public void TestClubOpen() => OnOpenClub();

    /// <summary>
    /// The same two steps as the window's X: hiding alone would leave the refresh loop to find out
    /// at its next turn.
    /// </summary>
    public void TestClubClose()
    {
        hud.HideClub();
        OnClubClosed();
    }

    public void TestClubTab(int tab) => hud.ClubTestTab(tab);

    /// <summary>
    /// Underscores stand for spaces: "salut_tuturor" is said as "salut tuturor".
    /// </summary>
    public void TestClubSay(string text) => hud.ClubTestSay(text.Replace('_', ' '));

    /// <summary>
    /// A lone "-" stands for an empty search, which lists the clubs again.
    /// </summary>
    public void TestClubSearch(string text) => hud.ClubTestSearch(text == "-" ? "" : text.Replace('_', ' '));

    /// <summary>
    /// Rows count from 0 in the last answer's list; a number outside it is ignored.
    /// </summary>
    public void TestClubJoin(int row)
    {
        if (clubData?.List is { } list && row >= 0 && row < list.Length)
        {
            OnClubDo(ClubAct.Join, list[row].Id);
        }
    }

    public void TestClubCreateOpen() => OnClubDo(ClubAct.CreateOpen, "");

    public void TestClubCreate(string name, int emblem) => hud.ClubTestCreate(name.Replace('_', ' '), emblem);

    public void TestClubCreateClose() => hud.HideClubCreate();

    /// <summary>
    /// Opens the confirmation; the request goes out when that is accepted. TestClubKick works the
    /// same way.
    /// </summary>
    public void TestClubLeave() => OnClubDo(ClubAct.Leave, "");

    public void TestClubKick(string name) => OnClubDo(ClubAct.Kick, name);

    public void TestClubToggle()
    {
        if (InClub)
        {
            OnClubDo(ClubAct.Open, clubData!.Club!.Open ? "0" : "1");
        }
    }

    public void TestClubScroll(float t) => hud.ClubTestScroll(t);

    public string TestClubState()
    {
        var state = (hud.ClubOpen ? "deschisă" : "închisă") + " | ";
        if (InClub)
        {
            var club = clubData!.Club!;
            // The invariant culture keeps the numbers alike whatever the machine's language, so a
            // probe can compare the text.
            state += string.Create(
                CultureInfo.InvariantCulture,
                $"în clubul „{club.Name}”, locul {club.Rank}, {club.WeekXp} XP, {club.Members.Length} membri, "
                + $"{clubData.Chat.Length} rânduri de mesaje") + (club.Leader ? ", șef" : "");
        }
        else
        {
            state += "fără club";
        }

        state += string.Create(
            CultureInfo.InvariantCulture, $" | cluburi în listă {clubData?.List.Length ?? 0} | necitite {clubUnread} | fila {hud.ClubTab}");
        return clubHint.Length > 0 ? state + " | " + OutsideText.Plain(clubHint) : state;
    }

    /// <summary>
    /// A kept answer is not enough: reopening the window sets clubLoading until a new one arrives.
    /// </summary>
    public bool TestClubLoaded() => hud.ClubOpen && clubData is not null && !clubLoading && !clubBusy;

    public bool TestInClub() => InClub && !clubBusy;

    /// <summary>
    /// Not the plain opposite of TestInClub: before the first answer both are false.
    /// </summary>
    public bool TestNoClub() => clubData is not null && !InClub && !clubBusy;

    public void TestClubMark() => clubMark = clubData?.Chat.Length ?? 0;

    /// <summary>
    /// With 12 messages at the mark, a 13th makes this true once no request of the player's is
    /// running.
    /// </summary>
    public bool TestClubMore() => (clubData?.Chat.Length ?? 0) > clubMark && !clubBusy;

    public bool TestClubUnread() => clubUnread > 0;

    /// <summary>Hands the controller a sync's count of unread club messages, as the server would.</summary>
    public void TestClubNews(int unread) => TakeClubNews(new SyncResponse { ClubUnread = unread });

    /// <summary>Shows the club window over a made-up club, for pictures of it without a server.</summary>
    /// <param name="inClub">The player's club on the given tab, or the ranking of clubs that an outsider sees.</param>
    public void TestClubSample(bool inClub, int tab)
    {
        // The window must be shown before the tab is chosen, because a tab press on a closed
        // window is ignored.
        clubData = ClubSample.Answer(inClub, new DateTimeOffset(host.Clock.UtcNow).ToUnixTimeSeconds(), MyName);
        (clubLoading, clubHint, clubUnread) = (false, "", inClub ? 3 : 0);
        hud.ShowClub(ClubNow, toNewest: true);
        hud.ClubTestTab(tab);
    }

    /// <summary>Shows the creation window, with the chips given, for pictures of it.</summary>
    public void TestClubCreateSample(int chips) => hud.ShowClubCreate(chips, null);
}
