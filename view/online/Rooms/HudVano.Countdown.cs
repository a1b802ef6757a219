/*
 * Builds the countdown screen on its first showing and reuses it afterwards; hiding it before then
 * does nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private CountdownScreen? countdown;

    public bool CountdownOpen => countdown is { IsOpen: true };

    public void ShowCountdown(string title, float seconds, FriendsSeat[] players)
    {
        // What it lies over is picked once, at creation: the friends' overlay if built, otherwise
        // the menu.
        countdown ??= AddOver(friends?.Root ?? menu.Root, new CountdownScreen(
            canvasRect, Avatars, second => OnCountdownSecond?.Invoke(second), () => OnCountdownLeave?.Invoke()));
        countdown.Show(title, seconds, players);
    }

    public void HideCountdown() => countdown?.Hide();
}
