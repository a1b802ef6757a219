/*
 * Shows the friends' overlay, the waiting room and the countdown in a game of its own, through
 * Test calls that fill them without a table at the server. The tests then read what reached the
 * screen: its texts, the sounds heard and the places of its nodes. FriendsRowView.TagOf is also
 * called directly, for the tag's exact markup.
 */
namespace Vano.View.Tests;

/// <summary>The friends' overlay and the countdown before a deal, shown as the server would fill them.</summary>
public sealed class FriendsOverlayTests
{
    [Fact]
    public void The_code_field_takes_letters_and_digits_in_capitals_and_a_short_code_is_refused_unsent()
    {
        using var game = new GameFixture().Start();
        // The hyphen, the ă and the space are dropped and the rest is raised to capitals, which
        // leaves ABC, two short of a full code.
        game.Run("wait 2", "call TestNetOpen", "wait 0.5", "click \"5 caractere\"", "type \"ab-ă c\"");

        Assert.Contains("ABC", game.Texts);
        game.Click("Intră la masă");
        game.UntilShown("Codul mesei are 5 caractere (litere și cifre).");
        Assert.Equal("fara masa", game.Call("TestNetState"));
    }

    [Fact]
    public void The_countdown_says_each_second_once_and_its_ring_never_fills_up_again()
    {
        using var game = new GameFixture().Start();
        game.Wait(1);
        // Counted before the countdown, so that sounds already heard do not spoil the sums below.
        var (ticks, calls) = (game.TimesHeard("tic"), game.TimesHeard("rand"));

        game.Call("TestCountdownShow", 3.2f);
        game.Wait(1.5);
        // After 1.5 s of 3.2 s about 1.7 s are left, and this call cuts them to 1 s, as a
        // corrected time would.
        game.Call("TestCountdownShow", 1f);
        var ring = game.Host.Canvas.Root.FindAll<RoundedShape>().Single(shape => shape.Node.Name == "Inel");
        // The ring is still measured against the first 3.2 s: 1 / 3.2 is about 0.31. Measured
        // against the new time it would jump back to full.
        Assert.InRange(ring.Remaining, 0f, 0.35f);
        game.Wait(2);

        // Four ticks and one call cover both showings together; a countdown begun afresh by the
        // second would add more.
        Assert.Equal((ticks + 4, calls + 1), (game.TimesHeard("tic"), game.TimesHeard("rand")));
        Assert.Contains("Start", game.Texts);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void The_countdowns_note_lies_between_the_dial_and_the_players_on_any_shape_of_window(int width, int height)
    {
        using var game = new GameFixture().Start();
        game.Run($"resize {width} {height}", "wait 1", "call TestCountdownShow 9", "wait 0.5");

        var (dial, note, tray) = (Part("Cadran"), Part("Nota"), Part("Tava jucatori"));
        // Screen Y grows upwards, so the note's top must stay under the dial's lower edge, and its
        // bottom over the players' tray.
        Assert.True(note.Max.Y < dial.Min.Y, $"the note reaches the dial: {note.Max.Y} above {dial.Min.Y}");
        Assert.True(note.Min.Y > tray.Max.Y, $"the note reaches the players: {note.Min.Y} below {tray.Max.Y}");

        Rect Part(string name) => game.Node($"Numaratoare inversa/Continut/{name}")!.ScreenRect;
    }

    [Fact]
    public void A_waiting_room_shows_names_as_written_and_the_hosts_own_tag()
    {
        using var game = new GameFixture().Start();
        game.Run("wait 2", "call TestRoomShow 0", "wait 0.5");

        // The tags are part of the name and must be seen as typed, not turn it bold.
        Assert.Contains("<b>Mihai</b>", game.Texts);
        Assert.Equal(
            "<color=#F2C24F>GAZDĂ</color>   ·   TU   ·   <color=#F8F5ED>240 p</color>",
            FriendsRowView.TagOf(new FriendsSeat { Host = true, You = true, Total = 240 }, between: true));
    }

    [Fact]
    public void The_seats_own_marks_and_the_last_tournaments_day_are_told_in_the_players_language()
    {
        using var game = new GameFixture { Languages = "en-US" }.Start();
        game.Run("wait 2", "call TestRoomShow 0", "wait 0.5");
        Assert.Contains("HOST   ·   YOU", game.Texts);

        // The waiting room is hidden first, so the player's own mark is looked for with the
        // countdown showing.
        game.Run("call TestFriendsHide", "call TestCountdownShow 9", "wait 0.5");
        Assert.Contains(game.Table.MyName + "  (you)", game.Texts);

        game.Run("call TestCountdownHide", "call TestEveningShow 0 false 5 3600", "wait 0.5");
        Assert.Contains(game.Texts, text => text.StartsWith("TOURNAMENT OF 12 March   ·   21 players"));
    }
}
