/*
 * Checks the wording of a player's sheet without a game or a peer: which wide buttons it offers
 * and which note stands on it. Two tables pair a sheet with the expected words, and each test
 * walks one of them through SheetWording. The situation's name serves as the failure message, so a
 * broken case can be told from the others.
 */
namespace Vano.View.Tests;

public class SheetWordingTests
{
    /// <summary>
    /// The starting point is a stranger: both have accounts and Rel keeps its default. The cases
    /// copy it and change only what they are about.
    /// </summary>
    private static readonly PlayerSheet Known = new("Ana") { Known = true, ICan = true, Verified = true };

    /// <summary>
    /// Null means no button in that place. The labels show the values of Rel: 1 a friend, 2 asked
    /// by me, 3 asking me, 4 blocked. Some cases set two things to check which one wins: a loading
    /// sheet has no buttons even for a friend, and Invited changes the first label that CanInvite
    /// gives.
    /// </summary>
    private static readonly (string Situation, PlayerSheet Sheet, string? First, string? Second)[] ButtonCases =
    [
        ("own", new("Eu") { Known = true, IsMe = true }, "Lucrurile mele", null),
        ("friend, invite", Known with { Rel = 1, CanInvite = true }, "Cheamă la masă", "Șterge din prieteni"),
        ("friend, invited", Known with { Rel = 1, CanInvite = true, Invited = true }, "Cheamă din nou", "Șterge din prieteni"),
        ("friend, join", Known with { Rel = 1, CanJoin = true }, "Cere să intri la masă", "Șterge din prieteni"),
        ("friend, asked", Known with { Rel = 1, CanJoin = true, Asked = true }, "Cere din nou", "Șterge din prieteni"),
        ("friend", Known with { Rel = 1 }, null, "Șterge din prieteni"),
        ("asks me", Known with { Rel = 3 }, "Acceptă cererea", "Refuză"),
        ("asked", Known with { Rel = 2 }, null, "Retrage cererea"),
        ("stranger", Known, "Adaugă la prieteni", null),
        ("stranger, no account", Known with { Verified = false }, null, null),
        ("blocked", Known with { Rel = 4 }, null, null),
        ("no own account", Known with { ICan = false }, null, null),
        ("loading", Known with { Loading = true, Rel = 1 }, null, null),
    ];

    /// <summary>
    /// Only the start of each note is given, so its ending may change freely. An empty start stands
    /// for no note at all, as while the sheet loads.
    /// </summary>
    private static readonly (string Situation, PlayerSheet Sheet, string Start)[] NoteCases =
    [
        ("loading", Known with { Loading = true }, ""),
        ("own", new("Eu") { Known = true, IsMe = true }, "Așa te văd ceilalți jucători."),
        ("friend, invited", Known with { Rel = 1, CanInvite = true, Invited = true }, "L-ai chemat la masă."),
        ("friend, invite", Known with { Rel = 1, CanInvite = true }, "Îl poți chema la masa la care stai."),
        ("friend", Known with { Rel = 1 }, "Sunteți prieteni"),
        ("friend, asked", Known with { Rel = 1, CanJoin = true, Asked = true }, "Ai cerut să intri la masă."),
        ("friend, table", Known with { Rel = 1, CanJoin = true }, "Stă la o masă cu prietenii"),
        ("blocked", Known with { Rel = 4 }, "L-ai blocat"),
        ("no own account", Known with { ICan = false }, "Salvează-ți contul"),
        ("no account", Known with { Verified = false }, "Ana joacă fără cont salvat"),
        ("asks me", Known with { Rel = 3 }, "Ți-a trimis o cerere"),
        ("asked", Known with { Rel = 2 }, "I-ai trimis o cerere."),
        ("stranger", Known, "Deveniți prieteni abia după ce îți acceptă cererea."),
    ];

    [Fact]
    public void The_wide_buttons_offer_what_the_two_may_do()
    {
        foreach (var (situation, sheet, first, second) in ButtonCases)
        {
            var (shownFirst, shownSecond) = SheetWording.Buttons(sheet);
            // A missing button gives a null label, so the pairs compare equal only when the same
            // places are empty.
            Assert.True((first, second) == (shownFirst?.Label, shownSecond?.Label), situation);
        }
    }

    [Fact]
    public void The_note_says_where_the_two_stand()
    {
        foreach (var (situation, sheet, start) in NoteCases)
        {
            // The note may carry text from outside, such as the name Ana, so it is resolved to a
            // plain string before comparing; the game's own words pass through unchanged.
            var note = OutsideText.Resolve(SheetWording.Note(sheet), own => own);
            // Any text starts with an empty one, so the loading case needs the second condition to
            // prove that its note is empty.
            Assert.True(note.StartsWith(start, StringComparison.Ordinal) && (start.Length > 0 || note.Length == 0), situation);
        }
    }
}
