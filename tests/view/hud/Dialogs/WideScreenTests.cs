/*
 * Opens each of three windows on a 2560 by 1080 screen while the day's toast is up, and compares
 * screen rectangles: y grows upward, so the close button's top must lie below the toast's bottom.
 */
namespace Vano.View.Tests;

public sealed class WideScreenTests
{
    [Theory]
    [InlineData("TestWheel", "Roata norocului")]
    [InlineData("TestShop", "Magazin")]
    [InlineData("TestSettings", "Setari")]
    public void A_toast_leaves_the_close_button_of_a_tall_window_in_view(string probe, string window)
    {
        using var game = new GameFixture().Start();

        // The menu greets the day with a toast.
        game.Run("resize 2560 1080", $"call {probe}", "wait 1.5");

        var toast = game.Node("Anunt")!;
        Assert.True(toast.Active);
        Assert.True(game.Node($"{window}/Panou/Buton inchide")!.ScreenRect.Max.Y < toast.ScreenRect.Min.Y);
    }
}
