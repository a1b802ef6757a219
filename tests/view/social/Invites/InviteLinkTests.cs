/*
 * Checks how an invitation link is read and written, and what the game does with one at launch
 * when no peer is there. The first two tests call PartajareVano directly, with no game; the last
 * starts a fixture and follows the link by the texts on the screen.
 */
namespace Vano.View.Tests;

public class InviteLinkTests
{
    [Theory]
    [InlineData("https://vano.example/?masa=AB12C&de=Ana+Maria", "AB12C", "Ana Maria")]
    [InlineData("vano://x?cod=ab12c&de=Ana%20Maria", "AB12C", "Ana Maria")]
    [InlineData("https://h/?MASA=ab12c", "AB12C", null)]
    [InlineData("https://h/?masa=AB12C#&de=Ana", "AB12C", null)] // the fragment is cut first
    [InlineData("https://h/?masa=XXXXX&masa=AB12C&de=Ion&de=%C8%98tefan", "AB12C", "Ștefan")] // later keys win
    [InlineData("https://h/?de=Ana&masa=AB12C&=x&de=%E2%28&masa", "AB12C", "Ana")] // broken parts are skipped
    [InlineData("https://h/?masa=AB12C&de=+%20", "AB12C", null)] // a blank inviter is none
    [InlineData("https://h/?masa=AB1C&de=Ana", null, "Ana")]
    [InlineData("https://h/?masa=AB-2C", null, null)]
    [InlineData("https://h/masa=AB12C", null, null)]
    [InlineData("", null, null)]
    public void A_link_gives_a_table_code_of_five_letters_and_digits_and_an_inviter(string url, string? code, string? from)
    {
        // The result depends on the code alone: AB1C is too short and gives false, yet its inviter
        // Ana is still read.
        Assert.Equal(code is not null, PartajareVano.TryParse(url, out var readCode, out var readFrom));
        Assert.Equal(code, readCode);
        Assert.Equal(from, readFrom);
    }

    [Fact]
    public void A_long_inviter_is_cut_at_a_whole_letter_and_a_shared_name_is_escaped()
    {
        // The name has 21 whole characters and 20 are kept. An emoji takes two chars in a .NET
        // string, so a cut at 20 chars would split the first one.
        PartajareVano.TryParse("h?masa=AB12C&de=" + Uri.EscapeDataString(new string('a', 19) + "😀😀"), out _, out var from);

        Assert.Equal(new string('a', 19) + "😀", from);
        // An unescaped & would end the name at Ana Maria and start a new key.
        Assert.Equal("https://h/?masa=AB12C&de=Ana%20Maria%26Co", PartajareVano.Link("https://h/", "AB12C", "Ana Maria&Co"));
    }

    [Fact]
    public void A_launch_link_waits_for_the_first_sync_a_few_seconds_then_joins_naming_the_inviter()
    {
        using var game = new GameFixture { LaunchLink = "https://h/?cod=ab12c&de=Ana+Maria" }.Start();

        // No sync arrives here, so the link has to stop waiting by itself, between 6 and 9 seconds
        // after the start.
        game.Wait(6);
        Assert.DoesNotContain(game.Texts, text => text.Contains("te-a chemat", StringComparison.Ordinal));
        game.Wait(3);
        Assert.Contains("Ana Maria te-a chemat la masă: intri acum.", game.Texts);
        Assert.Equal("nu e o invitatie", game.Call("TestLink", "https://h/?cod=AB"));
    }
}
