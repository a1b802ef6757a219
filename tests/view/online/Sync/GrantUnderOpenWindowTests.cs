/*
 * Opens the club, gift or try-on window with 1.000 chips, has the server set the chips to 5.000,
 * and checks that the window stays open and follows the new amount. The constructor prepares a
 * peer with a friend and a game for the account \"me\". Each test then calls Open, sends the
 * operation and waits until LastOp shows that it was applied.
 */
namespace Vano.View.Tests;

/// <summary>
/// Windows that offer something for chips, left open while an administrator's grant replaces the profile behind them, over
/// the test peer.
/// </summary>
public sealed class GrantUnderOpenWindowTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public GrantUnderOpenWindowTests()
    {
        peer.Player("ana", "Ana Maria");
        game = SocialPeerWorld.Game(peer, xp: Levels.XpForLevel(6));
        // The gift window is opened from Ana Maria's sheet, so she has to exist on the peer and be
        // a friend.
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        // The operations name the account \"me\", so its profile has to be on the server before
        // any is sent.
        game.UntilReal(() => peer.Control("services/profile?id=me").Length > 0);
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// Each row pairs a text that is true at 1.000 chips with its form at 5.000. The old text must
    /// also be gone, since a window that only added the new one would contradict itself.
    /// </summary>
    [Theory]
    [InlineData("club", "Costă 2.000 de jetoane, iar tu ai 1.000.", "Costă 2.000 de jetoane (ai 5.000).")]
    [InlineData("gift", "jetoanele tale: 1.000", "jetoanele tale: 5.000")]
    [InlineData("tryon", "„Albastru regal” costă 2.500 de jetoane, iar tu ai 1.000.", "Costă 2.500 de jetoane; ai 5.000.")]
    public void An_open_window_offers_what_the_granted_chips_allow(string window, string before, string after)
    {
        Open(window);
        Assert.Contains(game.Texts, text => text.Contains(before, StringComparison.Ordinal));

        peer.Control("services/op?id=me", Json.Write(new AdminOp { Id = 1, Kind = "chips_set", Value = 5000 }));
        game.UntilReal(() => game.Table.profil.LastOp == 1);
        game.Wait(0.3);

        Assert.True(IsOpen(window));
        Assert.Contains(game.Texts, text => text.Contains(after, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Texts, text => text.Contains(before, StringComparison.Ordinal));
    }

    [Fact]
    public void The_amount_chosen_for_a_gift_stays_chosen_when_the_chips_change()
    {
        Open("gift");
        // The choice lives in the open window and not in the profile, so a refresh that rebuilt
        // the window from scratch would lose it.
        game.Click("250");
        Assert.Contains("Dăruiește 250", game.Texts);

        peer.Control("services/op?id=me", Json.Write(new AdminOp { Id = 1, Kind = "chips_set", Value = 5000 }));
        game.UntilReal(() => game.Table.profil.LastOp == 1);
        game.Wait(0.3);

        Assert.Contains(game.Texts, text => text.Contains("jetoanele tale: 5.000", StringComparison.Ordinal));
        Assert.Contains("Dăruiește 250", game.Texts);
    }

    [Fact]
    public void The_founding_button_that_the_grant_opens_founds_the_club()
    {
        // Founding costs 2.000, so the window opens while the player cannot pay, and the click
        // below works only if the grant has enabled the button.
        Open("club");
        peer.Control("services/op?id=me", Json.Write(new AdminOp { Id = 1, Kind = "chips_set", Value = 5000 }));
        game.UntilReal(() => game.Table.profil.LastOp == 1);

        // The click puts the focus in the name field, which then receives the typed text.
        game.Click("numele clubului");
        game.Run("type Vulturii");
        game.Click("Înființează   ·   2.000");
        game.Soon(() => game.Call("TestInClub") == "true");
        Assert.False(game.Table.hud.ClubCreateOpen);
    }

    /// <summary>
    /// Opens a window by its short name and fails at once if it did not open. The club and the
    /// friend's sheet come from the server, so their data is awaited before the inner window is
    /// asked for. Any other name means the try-on window, here and in IsOpen, so a new window needs
    /// a case in both.
    /// </summary>
    private void Open(string window)
    {
        switch (window)
        {
            case "club":
                game.Call("TestClubOpen");
                game.Soon(() => game.Call("TestClubLoaded") == "true");
                game.Call("TestClubCreateOpen");
                break;
            case "gift":
                game.Call("TestSheet", "Ana Maria");
                game.Soon(() => game.Call("TestSheetKnown") == "true");
                game.Call("TestSheetDo", "gift");
                break;
            default:
                game.Call("TestShop");
                game.Call("TestTryOn", "postav_albastru");
                break;
        }

        game.Wait(0.3);
        Assert.True(IsOpen(window));
    }

    private bool IsOpen(string window) => window switch
    {
        "club" => game.Table.hud.ClubCreateOpen,
        "gift" => game.Table.hud.GiftOpen,
        _ => game.Table.hud.TryOnOpen,
    };
}
