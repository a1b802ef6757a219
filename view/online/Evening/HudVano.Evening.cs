/*
 * Creates the tournament window at its first showing, reuses it afterwards, and passes its verbs
 * and closing to the hud's events.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private EveningScreen? evening;

    public bool EveningOpen => evening is { IsOpen: true };

    public void ShowEvening(EveningWindow info)
    {
        evening ??= AddWindow(new EveningScreen(canvasRect, verb => OnEveningDo?.Invoke(verb), () => OnEveningClosed?.Invoke()));
        evening.Show(info);
    }

    public void HideEvening() => evening?.Hide();
}
