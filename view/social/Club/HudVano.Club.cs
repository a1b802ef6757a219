/*
 * Stands between the controller and the two club windows, the club itself and the founding of one.
 * Each window is built the first time it is shown and reused afterwards, so calls made before that
 * do nothing or give a default. What the player does in them comes out through the OnClub and
 * OnSocialView callbacks.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>
    /// Shared by both windows.
    /// </summary>
    private readonly ClubEmblems clubEmblems = new();
    private ClubScreen? club;
    private ClubCreateScreen? clubCreate;

    public bool ClubOpen => club is { IsOpen: true };

    public bool ClubCreateOpen => clubCreate is { IsOpen: true };

    /// <summary>0 members, 1 messages, 2 clubs.</summary>
    public int ClubTab => club?.Tab ?? 0;

    /// <param name="toNewest">Scrolls the messages to the newest, as after the player's own.</param>
    public void ShowClub(ClubWindow w, bool toNewest)
    {
        // The callbacks are looked up at each press, not when the window is built, so a handler
        // set later is still reached.
        club ??= AddWindow(new ClubScreen(
            canvasRect, Avatars, clubEmblems, host.Clock, (what, arg) => OnClubDo?.Invoke(what, arg),
            member => OnSocialView?.Invoke(MemberEntry(member)), () => OnClubClosed?.Invoke()));
        club.Show(w, toNewest);
    }

    /// <summary>A message that the club got, which leaves the field even while the field is put away.</summary>
    public void ClubSaid(string text) => club?.Said(text);

    /// <summary>
    /// The founding window goes too, so it is not left open without the club window.
    /// </summary>
    public void HideClub()
    {
        clubCreate?.Hide();
        club?.Hide();
    }

    public void ShowClubCreate(int chips, string? error)
    {
        clubCreate ??= AddWindow(new ClubCreateScreen(canvasRect, clubEmblems, (name, emblem) => OnClubCreate?.Invoke(name, emblem)));
        clubCreate.Show(chips, error);
    }

    public void HideClubCreate() => clubCreate?.Hide();

    public void ClubTestTab(int tab) => club?.TestTab(tab);

    public void ClubTestSay(string text) => club?.TestSay(text);

    public void ClubTestSearch(string text) => club?.TestSearch(text);

    public void ClubTestScroll(float t) => club?.TestScroll(t);

    public void ClubTestCreate(string name, int emblem) => clubCreate?.TestCreate(name, emblem);

    /// <summary>
    /// Turns a club member into the entry that the player's card takes: Registered becomes
    /// Verified, and a negative frame becomes 0.
    /// </summary>
    private static SocialEntry MemberEntry(ClubMemberInfo member) =>
        new(member.Name, KnownAvatar(member.Avatar), member.Level, Math.Max(0, member.Frame))
        {
            Online = member.Online,
            Vip = member.Vip,
            Medal = member.Medal,
            Verified = member.Registered,
        };
}
