/*
 * Checks how a server event is worded and how long it stays on the menu. TimeLeft is tried alone,
 * then TestEventSet gives an open menu an experience factor, a chips factor and the seconds left,
 * and the tests let game time run.
 */
namespace Vano.View.Tests;

public sealed class ServerEventTests
{
    /// <summary>
    /// Minutes are cut, not rounded up: 7199 s is one hour and 3599 s, so 59 min. Less than a
    /// minute, or a time already past, still reads 1 min.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "încă 1 min")]
    [InlineData(30f, "încă 1 min")]
    [InlineData(2.5f, "încă 1 min")]
    [InlineData(3600f, "încă o oră")]
    [InlineData(3660f, "încă o oră și 1 min")]
    [InlineData(7199f, "încă o oră și 59 min")]
    [InlineData(7200f, "încă 2 ore")]
    [InlineData(86400f, "încă o zi")]
    [InlineData(90000f, "încă o zi și 1 oră")]
    [InlineData(2 * 86400f, "încă 2 zile")]
    [InlineData(-5f, "încă 1 min")]
    public void Time_left_is_worded_from_the_rounded_seconds(float seconds, string words) =>
        Assert.Equal(words, EventWording.TimeLeft(seconds));

    [Fact]
    public void An_event_is_toasted_once_a_week_and_its_banner_counts_down_and_goes_when_it_ends()
    {
        using var game = MenuGame.Open();
        game.Call("TestEventSet", 2, 1, 7200);
        // The same event set again must not toast again; Assert.Single below fails on a second
        // one.
        game.Call("TestEventSet", 2, 1, 7200);
        Assert.Equal("WEEKEND DUBLU   ·   experiență ×2 la toate mesele   ·   încă 2 ore", game.Call("TestEvent"));
        Assert.Single(game.PassingToasts(), "WEEKEND DUBLU: Experiență ×2 la toate mesele, încă 2 ore.");

        // 7200 - 70 leaves 7130 s, which is one hour and 58 whole minutes.
        game.Wait(70);
        Assert.Contains("WEEKEND DUBLU   ·   experiență ×2 la toate mesele   ·   încă o oră și 58 min", game.Texts);

        // With both factors at 1 there is no event, whatever time is left. The banner is given a
        // second to follow.
        game.Call("TestEventSet", 1, 1, 3600);
        Assert.Equal("niciun eveniment", game.Call("TestEvent"));
        game.Wait(1.1);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("WEEKEND", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_running_out_on_an_open_menu_takes_its_banner_with_it()
    {
        using var game = MenuGame.Open();
        game.Call("TestEventSet", 1, 3, 90);
        Assert.Contains("WEEKEND DUBLU   ·   jetoane câștigate ×3 la toate mesele   ·   încă 1 min", game.Texts);
        game.Wait(91);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("WEEKEND", StringComparison.Ordinal));
    }
}
