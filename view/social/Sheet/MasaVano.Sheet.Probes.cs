/*
 * Drives the player sheet and its gift and report windows through public methods, and reads their
 * state back as booleans or text. The tap and verb methods call the private handlers directly, so
 * the handlers' guards still apply, while the click sound that WireSheet adds around a verb is
 * left out. The readers check the HUD's open flag before they trust the sheet record, because the
 * record stays in its field after the window closes.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public bool TestConfirmOpen() => hud.ConfirmOpen;

    public void TestConfirmNo() => hud.DeclineConfirm();

    public bool TestBanned() => hud.BannedOpen;

    public bool TestNotBanned() => !hud.BannedOpen;

    public void TestSheet(string name) => OnSocialView(new SocialEntry(name, "", 1, 0));

    /// <param name="verb">As the server spells it, such as "add" or "ask_join".</param>
    public void TestSheetDo(string verb) =>
        OnPlayerAction(Enum.GetValues<SocialVerb>().FirstOrDefault(each => SocialVerbs.Wire(each) == verb, SocialVerb.Wardrobe));

    public void TestSheetClose() => hud.HidePlayer();

    public void TestSheetScroll(float t) => hud.PlayerTestScroll(t);

    public bool TestSheetKnown() => hud.PlayerOpen && sheet.Known;

    /// <summary>
    /// Loading is tested before Known, and a hint is added only when there is one. For the sample
    /// sheet below the text is "stiuta, rel 1, Ilinca".
    /// </summary>
    public string TestSheetState() => !hud.PlayerOpen ? "inchisa"
        : (sheet.Loading ? "se incarca" : sheet.Known ? "stiuta" : "nestiuta") + $", rel {sheet.Rel}, {sheet.Name}"
            + (sheet.Hint is { } hint ? " | " + OutsideText.Resolve(hint, own => own) : "");

    /// <summary>
    /// The flags are those ShowSheet last worked out; a sheet still waiting for its answer has them
    /// false.
    /// </summary>
    public string TestSheetCan() =>
        $"cheama {sheet.CanInvite} (chemat {sheet.Invited}), cere sa intre {sheet.CanJoin} (masa {(sheet.TableOpen ? "cu loc" : "-")}"
        + $", cerut {sheet.Asked}), dar {sheet.CanGift}, blocare {sheet.CanBlock}, impreuna {sheet.Together}"
        + $", jetoanele lui {sheet.Chips}, ale mele {profil.Chips}";

    public string TestName() => profil.Name;

    public void TestCardTap(int local) => OnCardTapped(local);

    public void TestSeatTap(int seat) => OnRoomSeatTapped(seat);

    public void TestEndFriend(int seat) => OnEndFriend(seat);

    public void TestGift(int amount) => OnGift(amount);

    public void TestGiftClose() => hud.HideGift();

    public void TestReportPick(int reason) => hud.ReportTestPick(reason);

    public void TestReport(int reason)
    {
        hud.ReportTestPick(reason);
        OnReport(reason);
    }

    public bool TestReportOpen() => hud.ReportOpen;

    public void TestReportClose() => hud.HideReport();

    /// <summary>Shows a made-up friend's sheet, for pictures of it without a server.</summary>
    public void TestSheetSample()
    {
        // ShowSheet grants a friend's actions only when sheetName is set, so it is set here as
        // FillSheet does.
        sheetName = "Ilinca";
        sheet = new PlayerSheet("Ilinca")
        {
            Avatar = "avatar_vulpe",
            Frame = 2,
            Level = 14,
            Verified = true,
            Online = true,
            Known = true,
            ICan = true,
            Rel = 1,
            Where = "la o masă cu prietenii",
            Since = "din martie 2025",
            Chips = 12_450,
            RoundsPlayed = 318,
            RoundsClosed = 97,
            BestRound = 214,
            Friends = 23,
            Together = 41,
            TableOpen = true,
            Medal = 2,
            Trophies = [1, 0, 2, 0, 0, 1],
            Rating = 1460,
            RatedGames = 12,
            Achievements = SheetAchievements(achievement => achievement.Reward <= 200, withProgress: false),
        };
        // Which buttons show still depends on the live room and account.
        ShowSheet();
    }
}
