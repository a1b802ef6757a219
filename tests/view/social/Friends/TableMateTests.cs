/*
 * Seats players in several games at one friends' table, through one server, and checks what the
 * first of them sees of the others. The second player is a GameProcess in one test and further
 * fixtures in the rest; all of them meet by joining with the room's code. What one game does
 * reaches another only through the server, so the tests poll with Soon before checking.
 */
namespace Vano.View.Tests;

/// <summary>Another player met at a friends' table: his reactions, and the round end's friend request.</summary>
public sealed class TableMateTests
{
    [Fact]
    public void A_blocked_players_reactions_are_muted_and_a_refused_friend_request_from_the_round_end_gives_its_button_back()
    {
        using var peer = new PeerProcess();
        using var game = SocialPeerWorld.Game(peer);
        using var mate = new GameProcess(peer.Address, seed: 2);
        // The mate needs a saved account with a name known to the friends service, since both the
        // block and the friend request go by name.
        mate.Run("wait 1", "call TestAccountOpen", "call TestAccountForm gigi parola1 parola1", "wait 1", "call TestAccountClose");
        mate.Run("call TestSync", "wait 1", "call TestSocialDo list -", "wait 0.5");
        var mateName = mate.Answer("TestName");

        game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        mate.Run($"call TestNetJoin {game.Table.room!.Code}", "until TestNetInRoom");
        game.Run("until TestNetFull", "call TestPilot 2", "call TestNetStart", "until TestNetPlaying");
        mate.Run("call TestPilot 2", "until TestNetPlaying");

        // This first reaction has to show; otherwise the silence after the block could just mean
        // that none come through.
        mate.Run("call TestReact 8");
        game.Soon(() => game.Texts.Contains("Bravo!"));
        peer.Ask("me", "block", mateName);
        game.Call("TestSocialDo", "list", "");
        // The mute depends on the fetched list, so the next reaction waits until the game holds
        // the blocked player.
        game.Soon(() => game.Table.socialData is { Blocked.Length: 1 });
        mate.Run("call TestReact 10");
        game.WaitReal(1.5); // long enough, in real time, for the reaction to come through the server
        Assert.DoesNotContain("Noroc!", game.Texts);

        // The other game runs its frames only while it is told to, so the two take turns.
        var end = DateTime.UtcNow.AddSeconds(90);
        while (!game.Table.hud.RoundEndOpen)
        {
            // The mate's errors are put in the message, as a stall in the other process would not
            // be seen from here.
            Assert.True(DateTime.UtcNow < end, "no round end after 90 s\n" + mate.Errors);
            mate.Run("wait 0.1");
            game.Wait(0.1);
        }

        game.Wait(1);
        // The server's refusal must be shown, and the button must offer the request again instead
        // of staying marked as sent.
        peer.Switch("prieteni.refuse", "Nu acum.");
        game.Click("+ Prieten");
        game.Soon(() => game.Texts.Contains("Nu acum."));
        Assert.Contains("+ Prieten", game.Texts);
        Assert.DoesNotContain("Trimisă", game.Texts);
    }

    [Fact]
    public void The_sheet_of_a_friend_who_leaves_the_waiting_room_no_longer_says_that_they_sit_at_the_table()
    {
        using var peer = new PeerProcess();
        using var game = SocialPeerWorld.Game(peer);
        using var mate = SocialPeerWorld.Game(peer, "ana", "Ana Maria");
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        // A room for three stays in the waiting room with two inside, so Ana can leave before any
        // game starts.
        game.Run("wait 1", "call TestNetCreate 3 25", "until TestNetInRoom");
        var code = game.Table.room!.Code;
        mate.Run("wait 1", $"call TestNetJoin {code}", "until TestNetInRoom");
        game.Soon(() => game.Call("TestNetPlayers", 2) == "true");
        // The friends service is told apart from the room who sits where. It is not told when Ana
        // leaves, so the sheet must change by what the room itself says.
        peer.Control("social/table", $$"""{"Code":"{{code}}","Ids":["me","ana"]}""");
        game.Call("TestSeatTap", 1);
        game.Soon(() => game.Call("TestSheetKnown") == "true");
        Assert.Contains(game.Texts, text => text.Contains("la masa ta", StringComparison.Ordinal));
        // Someone already at the table cannot be invited to it; once she has left, the same answer
        // has to turn to True.
        Assert.StartsWith("cheama False", game.Call("TestSheetCan"), StringComparison.Ordinal);

        mate.Call("TestNetLeave");
        game.Soon(() => game.Call("TestNetPlayers", 2) == "false");
        game.Wait(0.5);

        Assert.DoesNotContain(game.Texts, text => text.Contains("la masa ta", StringComparison.Ordinal));
        Assert.StartsWith("cheama True", game.Call("TestSheetCan"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Ilinca, Ana and Ion join in that order, waiting for one another, so Ana sits in row 2. If
    /// she leaves, Ion moves up into it under the finger.
    /// </summary>
    [Theory]
    [InlineData(false)] // the same player still sits in the row
    [InlineData(true)]  // the one after them took the row under the finger
    public void A_seat_held_while_a_player_leaves_the_waiting_room_opens_only_the_sheet_of_the_one_pressed(bool pressedGone)
    {
        using var peer = new PeerProcess();
        using var game = SocialPeerWorld.Game(peer);
        using var ana = SocialPeerWorld.Game(peer, "ana", "Ana Maria");
        using var ion = SocialPeerWorld.Game(peer, "ion", "Ion Pop");
        game.Run("wait 1", "call TestNetCreate 3 25", "until TestNetInRoom");
        var code = game.Table.room!.Code;
        ana.Run("wait 1", $"call TestNetJoin {code}", "until TestNetInRoom");
        game.Soon(() => game.Call("TestNetPlayers", 2) == "true");
        ion.Run("wait 1", $"call TestNetJoin {code}", "until TestNetInRoom");
        game.Soon(() => game.Call("TestNetPlayers", 3) == "true");
        game.Wait(0.5);
        var row = game.Node("Loc 2")!;
        Assert.Contains(row.FindAll<TextGraphic>(), label => label.Text == "Ana Maria");

        game.Hand.Press(row.ScreenRect.Center);
        if (pressedGone)
        {
            ana.Call("TestNetLeave");
            game.Soon(() => game.Call("TestNetPlayers", 3) == "false");
            // The finger may be lifted only after the row shows Ion, or the release would still
            // fall on Ana's row and prove nothing.
            game.Soon(() => row.FindAll<TextGraphic>().Any(label => label.Text == "Ion Pop"));
        }

        game.Wait(0.3);
        game.Hand.Release();
        game.Wait(0.5);

        // With Ana gone no sheet may open at all, so Ion's would fail here as well.
        Assert.Equal(!pressedGone, game.Table.hud.PlayerOpen);
        if (!pressedGone)
        {
            Assert.Contains("Ana Maria", game.Call("TestSheetState"), StringComparison.Ordinal);
        }
    }
}
