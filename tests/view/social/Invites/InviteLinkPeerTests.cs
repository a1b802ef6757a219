/*
 * Runs the game against a live peer process to check invitation links both ways: links that bring
 * a player to a table, and links or codes that a host hands out. xUnit builds a new instance for
 * each test case, so each has its own peer, and the games are held by using so that they end
 * before Dispose stops it. A link comes in through LaunchLink, set before a start or restart, or
 * through the TestLink call while the game runs. The tests then read tables/joins at the peer,
 * which gives the code and the inviter's name, or an empty text when nobody joined.
 */
namespace Vano.View.Tests;

public sealed class InviteLinkPeerTests : IDisposable
{
    private readonly PeerProcess peer = new();

    public void Dispose() => peer.Dispose();

    [Fact]
    public void A_launch_link_joins_its_table_in_the_inviters_name()
    {
        using var game = PeerGame.At(peer);
        game.LaunchLink = "https://vano.example/?cod=ab12c&de=Ana+Maria";
        game.Start();

        game.Until(() => peer.Control("tables/joins").Length > 0, limitSeconds: 15f);

        // The link said ab12c and Ana+Maria: the code reaches the peer in capitals and the plus as
        // a space.
        Assert.Equal("AB12C Ana Maria", peer.Control("tables/joins"));
    }

    /// <summary>
    /// The two cases stand on either side of the limit of 300 seconds; an empty joins text means
    /// that the link must be dropped.
    /// </summary>
    [Theory]
    [InlineData(299, "AB12C Ana Maria")]
    [InlineData(301, "")]
    public void A_link_waits_while_the_menu_is_busy_and_is_dropped_after_five_minutes(float busySeconds, string joins)
    {
        using var game = PeerGame.At(peer).Start();
        game.Run("wait 1", "call TestRoomShow 0");
        game.Call("TestLink", "https://vano.example/?cod=ab12c&de=Ana+Maria");
        game.Wait(0.5);
        // Moving the clock ages the link at once. Even with the 0.6 s of waits around it, 299
        // stays under 300.
        game.Host.Clock.RealTime += busySeconds;
        game.Wait(0.1);
        Assert.Equal("", peer.Control("tables/joins"));

        // Hiding the friends' window frees the menu, and only then may a link that is still fresh
        // act.
        game.Call("TestFriendsHide");
        if (joins.Length > 0)
        {
            game.Soon(() => peer.Control("tables/joins").Length > 0);
        }
        else
        {
            // A join that must not happen cannot be waited for, so the game gets 1.5 s in which a
            // wrong one would show.
            game.Wait(1.5);
        }

        Assert.Equal(joins, peer.Control("tables/joins"));
    }

    [Fact]
    public void A_launch_link_does_not_seat_a_suspended_player_behind_the_suspension_screen()
    {
        using var host = SocialPeerWorld.Game(peer);
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var code = host.Table.room!.Code;
        using var game = PeerGame.At(peer).Start();
        game.UntilSynced(peer);

        // The ban comes after the first sync, so the game has already started unsuspended and
        // meets it on the restart.
        peer.Switch("Ban", -1);
        // The code belongs to a table that is really open, so a join that slipped through could
        // succeed and set the room.
        game.LaunchLink = $"https://vano.example/?masa={code}&de=Ilinca";
        game.Restart();
        game.Soon(() => game.Table.hud.BannedOpen);
        game.WaitReal(1.5);

        Assert.Equal("", peer.Control("tables/joins"));
        Assert.Null(game.Table.room);
    }

    [Fact]
    public void A_link_taken_while_a_players_sheet_is_open_joins_with_the_sheet_put_away()
    {
        peer.Player("ana", "Ana Maria");
        using var game = SocialPeerWorld.Game(peer);
        game.Call("TestSheet", "Ana Maria");
        // The sheet must be filled before the link arrives, or the test would not cover an open
        // sheet.
        game.Soon(() => game.Call("TestSheetKnown") == "true");

        game.Call("TestLink", "https://vano.example/?cod=ab12c&de=Ana+Maria");
        game.Soon(() => peer.Control("tables/joins").Length > 0);

        Assert.False(game.Table.hud.PlayerOpen);
        Assert.True(game.Table.hud.FriendsOpen);
    }

    [Fact]
    public void A_link_to_the_table_that_the_player_went_to_by_the_hosts_invitation_does_not_take_them_back_once_they_leave()
    {
        using var host = SocialPeerWorld.Game(peer);
        peer.Player("ana", "Ana Maria");
        // SocialPeerWorld.Game would start the guest at once. Its steps are done by hand here
        // because LaunchLink has to be set before StartAs.
        peer.Control("services/saved?id=ana&key=key-ana&user=ana");
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var code = host.Table.room!.Code;
        peer.Control("social/table", $$"""{"Code":"{{code}}","Ids":["me"]}""");
        host.Call("TestSocialDo", "invite", "Ana Maria");

        // The host passed the link on as well, and the friend opens the game with it.
        using var guest = PeerGame.At(peer);
        guest.LaunchLink = $"https://vano.example/?masa={code}&de=Ilinca";
        guest.StartAs(new PlayerProfile { Id = "ana", Key = "key-ana", User = "ana", Name = "Ana Maria" });
        guest.Soon(() => guest.Texts.Contains("Ilinca te cheamă la masă"));
        guest.Click("Intră la masă");
        guest.Soon(() => guest.Call("TestNetInRoom") == "true");
        guest.Call("TestNetLeave");
        // Back at the menu nothing holds the link any more, so this is when it would take the
        // guest to the table again.
        guest.WaitReal(1.5);

        // The space with no name after it marks a join by the host's invitation; one made by the
        // link would have carried Ilinca.
        Assert.Equal($"{code} ", peer.Control("tables/joins"));
        Assert.False(guest.Table.hud.FriendsOpen);
    }

    [Theory]
    [InlineData(true, "INVITAȚIE COPIATĂ", "Lipește-o într-un mesaj pentru prieteni: linkul îi duce direct la masa ta.")]
    [InlineData(false, "INVITAȚIE", "Nu s-a putut trimite de aici. Spune-le prietenilor codul mesei: ")]
    public void A_host_shares_a_link_to_the_table_with_the_name_escaped_and_is_told_whether_it_was_copied(
        bool copyWorks, string title, string told)
    {
        using var game = PeerGame.At(peer);
        // Without a share sheet the invitation goes to the clipboard, whose success CopyWorks
        // decides.
        game.Services.HasShareSheet = false;
        game.Services.CopyWorks = copyWorks;
        game.StartAs(new PlayerProfile { Name = "Ana Maria" });
        game.Run("wait 1", "click \"Masă cu prietenii\"", "click \"Creează masa\"");
        game.Until(() => game.Table.room is not null, limitSeconds: 15f);

        game.Click("Trimite invitația");

        var invite = Assert.Single(game.Services.Shared);
        // The name keeps its space in the sentence but has %20 in the link. The port differs from
        // run to run, so the pattern takes any digits.
        Assert.Matches(@"^Ana Maria te cheamă la o masă de Vano Polvek\. Intră aici: http://127\.0\.0\.1:\d+/\?masa=[A-Z0-9]{5}&de=Ana%20Maria$", invite);
        game.UntilShown(title);
        // Only the failure text ends in the table's code, since the host then has to pass it on by
        // hand.
        Assert.Contains(told + (copyWorks ? "" : game.Table.room!.Code), game.Texts);
        // Whole texts are compared, so INVITAȚIE does not match INVITAȚIE COPIATĂ.
        Assert.DoesNotContain(copyWorks ? "INVITAȚIE" : "INVITAȚIE COPIATĂ", game.Texts);
    }

    [Theory]
    [InlineData(true, "COD COPIAT", "Trimite-l prietenilor: ")]
    [InlineData(false, "CODUL MESEI", "Nu s-a putut trimite de aici. Spune-le prietenilor codul mesei: ")]
    public void A_host_who_copies_the_tables_code_is_told_whether_it_reached_the_clipboard(bool copyWorks, string title, string told)
    {
        using var game = PeerGame.At(peer).Start();
        game.Services.CopyWorks = copyWorks;
        game.Run("wait 1", "click \"Masă cu prietenii\"", "click \"Creează masa\"");
        game.Until(() => game.Table.room is not null, limitSeconds: 15f);
        var code = game.Table.room!.Code;

        game.Click("Copiază codul");

        game.UntilShown(title);
        Assert.Contains(told + code, game.Texts);
        // A failed copy leaves the clipboard record empty, while the code is told on the screen in
        // both cases.
        Assert.Equal(copyWorks ? code : "", game.Services.Copied);
        Assert.DoesNotContain(copyWorks ? "CODUL MESEI" : "COD COPIAT", game.Texts);
    }
}
