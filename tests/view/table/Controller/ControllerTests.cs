/*
 * Covers three duties of the table's controller: repairing the stored profile at start, announcing
 * a newer version, and filling the badges on the players' cards. Each test drives a whole game
 * through the fixture and reads what was saved, shown or put on a card.
 */
namespace Vano.View.Tests;

public sealed class ControllerTests
{
    [Fact]
    public void Start_up_names_the_player_and_forgives_an_unfinished_round()
    {
        var stored = new PlayerProfile { Name = " ", RoundInProgress = true };
        using var game = new GameFixture().StartAs(stored);

        // Reads the profile back from the preferences, so the repair must have been saved and not
        // just held in memory. A load error fails the test.
        var saved = ProfilLocal.Load(new PreferenceStore(game.Host.Preferences), Assert.Fail);
        Assert.Matches(@"^Jucător\d{4}$", saved.Name);
        Assert.Equal((false, Economy.StartingChips), (saved.RoundInProgress, saved.Chips));
    }

    [Fact]
    public void A_newer_version_is_announced_once_and_only_in_the_menu()
    {
        using var game = PracticeRound.Dealt();
        game.Table.TakeServerVersion(new SyncResponse { Version = "999.0" });
        Assert.False(Announced());

        game.Call("TestMenu");
        Assert.True(Announced());

        game.Call("TestMenu");
        Assert.False(Announced());

        // Looks once a second for 20 s. Count, unlike Any, goes through all the looks, so a notice
        // has time to leave before the next check.
        bool Announced() => Enumerable.Range(0, 20).Count(_ =>
        {
            game.Wait(1);
            return game.Texts.Contains("VERSIUNE NOUĂ");
        }) > 0;
    }

    [Fact]
    public void Badges_come_from_the_room_only_while_it_lists_every_seat()
    {
        using var game = PracticeRound.Dealt(seats: 3);
        // The player holds room seat 2 of 3, so card 1 belongs to room seat (2 + 1) % 3 = 0, the
        // registered one.
        var room = new RoomInfo { You = 2, Players = [new() { Registered = true, Medal = 2, Rating = 1250 }, new(), new()] };
        game.Table.room = room;

        Assert.True(game.Table.CardOf(1) is { Verified: true, Medal: 2, League: 3 });
        Assert.True(game.Table.CardOf(2) is { Verified: false, Medal: 0, League: 0 });
        room.Players = room.Players[..2];
        Assert.True(game.Table.CardOf(1) is { Verified: false, Medal: 0, League: 0 });
    }
}
