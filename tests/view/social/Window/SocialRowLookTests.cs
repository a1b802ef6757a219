/*
 * Checks which tag and which buttons SocialRowLook gives a row in the friends window. The look is
 * computed from a SocialEntry, the kind of row and two flags on the player's own table, so no game
 * is started. The first theory covers the kinds of row away from a table, the second a friend's
 * row while the player sits at one.
 */
namespace Vano.View.Tests;

public class SocialRowLookTests
{
    /// <summary>
    /// The number after the kind is the entry's Rel. For a Found row it decides the look: 0 offers
    /// to add, 1 only says friend, 3 offers to accept and 4 to unblock.
    /// </summary>
    [Theory]
    [InlineData((int)SocialRowKind.Friend, 1, false, false, null, "Șterge", null)]
    [InlineData((int)SocialRowKind.Friend, 1, true, false, "LA O MASĂ CU LOC", "Cere să intri", null)]
    [InlineData((int)SocialRowKind.Invite, 1, false, false, "TE CHEAMĂ LA MASĂ", "Intră", "Nu acum")]
    [InlineData((int)SocialRowKind.Incoming, 3, false, false, "VREA SĂ FIȚI PRIETENI", "Acceptă", "Refuză")]
    [InlineData((int)SocialRowKind.Outgoing, 2, false, false, "CERERE TRIMISĂ", "Retrage", null)]
    [InlineData((int)SocialRowKind.Found, 0, false, false, null, "Adaugă prieten", null)]
    [InlineData((int)SocialRowKind.Found, 1, false, false, "PRIETEN", null, null)]
    [InlineData((int)SocialRowKind.Found, 3, false, false, "ȚI-A TRIMIS O CERERE", "Acceptă", null)]
    [InlineData((int)SocialRowKind.Found, 4, false, false, "BLOCAT", "Deblochează", null)]
    [InlineData((int)SocialRowKind.Blocked, 4, false, false, "BLOCAT", "Deblochează", null)]
    public void Each_kind_of_row_says_what_the_player_is_and_offers_its_verbs(
        int kind, int relation, bool tableOpen, bool atTable, string? tag, string? first, string? second)
    {
        var look = SocialRowLook.Of(new SocialEntry("Ana", "", 1, 0) { Rel = relation, TableOpen = tableOpen }, (SocialRowKind)kind, atTable, false);

        Assert.Equal(tag, Untagged(look.Tag));
        // A missing button gives a null label, so null in a case means that no button is offered.
        Assert.Equal(first, look.First?.Label);
        Assert.Equal(second, look.Second?.Label);
    }

    /// <summary>
    /// TableOpen is true in all these cases, yet the offer to join the friend's table never shows:
    /// at the player's own table only inviting counts. A seated friend gets no button even though
    /// there is room.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "LA MASĂ", null)]
    [InlineData(false, false, false, null, "Cheamă la masă")]
    [InlineData(false, true, false, "CHEMAT", "Cheamă din nou")]
    [InlineData(false, false, true, null, null)] // the table is full or plays
    public void At_the_players_own_table_friends_are_asked_to_it(bool seated, bool invited, bool full, string? tag, string? first)
    {
        var friend = new SocialEntry("Ana", "", 1, 0) { Rel = 1, AtTable = seated, Invited = invited, TableOpen = true };

        var look = SocialRowLook.Of(friend, SocialRowKind.Friend, atTable: true, canInvite: !full);

        Assert.Equal(tag, Untagged(look.Tag));
        Assert.Equal(first, look.First?.Label);
    }

    /// <summary>
    /// Drops rich text tags, so "&lt;b&gt;CHEMAT&lt;/b&gt;" would compare as "CHEMAT". Null stays
    /// null, which keeps a missing tag apart from an empty one.
    /// </summary>
    private static string? Untagged(string? text) => text is null ? null : System.Text.RegularExpressions.Regex.Replace(text, "<[^>]+>", "");
}
