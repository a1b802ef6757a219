/*
 * Gives the table one entry point to the coach's bubble, pointer and end screen. Each is built on
 * first use and then reused, and calls that only adjust or hide one do nothing while it does not
 * exist.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private CoachBubble? coach;
    private CoachPointer? coachPointer;
    private CoachEndScreen? coachEnd;

    public bool CoachOpen => coach is { IsOpen: true };

    public bool CoachEndOpen => coachEnd is { IsOpen: true };

    /// <summary>
    /// Reading this builds the pointer, so code that only hides it must use the field instead.
    /// </summary>
    private CoachPointer Pointer => coachPointer ??= AddTableLayer(new CoachPointer(canvasRect), over: bar.Root);

    public void ShowCoach(CoachInfo info)
    {
        // The callback looks up OnCoachNext at each press, so a handler set after the bubble was
        // built still runs.
        coach ??= AddTableLayer(new CoachBubble(canvasRect, Avatars, () => OnCoachNext?.Invoke()), over: cardLayer);
        coach.Show(info);
    }

    public void SetCoachButton(string? label) => coach?.SetButton(label);

    public void SetCoachWait(string text) => coach?.SetWait(text);

    public void SetCoachPlace(Vector2 screenBottomCenter, float screenWidth) => coach?.SetPlace(screenBottomCenter, screenWidth);

    public void HideCoach()
    {
        coach?.Hide();
        // The pointer belongs to the step being explained and would otherwise stay on the table
        // without its bubble.
        HideCoachPointer();
    }

    public void SetCoachPointer(Vector2 fromScreen, Vector2 toScreen, bool drag) => Pointer.Point(fromScreen, toScreen, drag);

    public void SetCoachButtonPointer(MoveButton which) => Pointer.Frame(bar.RectOf(which));

    public void HideCoachPointer() => coachPointer?.Hide();

    public void ShowCoachEnd(
        string title, string text, string? reward, string avatar, Action? onPlay, Action? onMenu, string? midLabel, Action? onMid)
    {
        coachEnd ??= Add(new CoachEndScreen(canvasRect, Avatars));
        // Buttons come first, so the screen never opens with the previous lesson's actions.
        coachEnd.SetButtons(onPlay, onMenu, midLabel, onMid);
        coachEnd.Show(title, text, reward, avatar);
    }

    public void HideCoachEnd() => coachEnd?.Hide();

    /// <summary>Adds a layer that is placed by screen points, and so is not moved into the safe area.</summary>
    private T AddTableLayer<T>(T layer, RectNode over)
        where T : HudScreen
    {
        safeArea.Exempt(layer.Root);
        return AddOver(over, layer);
    }
}
