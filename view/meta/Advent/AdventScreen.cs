/*
 * Builds the calendar window once, in the constructor, and refills it from an AdventInfo on every
 * Show. The doors, the status line and the button all read that same AdventInfo, so they agree
 * with each other. A click on the button only runs onDoor; what it changed appears here at the
 * next Show.
 */
namespace Vano.View;

/// <summary>The advent calendar: 24 doors, each of which opens on its own day of December only.</summary>
internal sealed class AdventScreen : PanelScreen
{
    private const string Rules = "Până pe 24 decembrie, în fiecare zi deschizi ușița zilei. O ușiță ratată rămâne închisă.";

    private readonly AdventDoor[] doors;
    private readonly VanoText status;
    private readonly ButtonView action;

    public AdventScreen(RectNode canvas, Action onDoor) : base(canvas, "Advent", new(0f, 16f), new(1160f, 800f))
    {
        AddTitle("Calendar de advent", 42, top: 30f, side: 60f);
        var rules = Label(Panel, "Explicatie", FontRegular, 20, TextAlign.Center, TextDim, Rules);
        FitOneLine(PlaceFromTop(rules, 90f, 28f, 60f), 15, 20);
        doors = [.. Enumerable.Range(0, AdventInfo.Doors).Select(i => new AdventDoor(Panel, i))];
        status = Label(Panel, "Stare", FontRegular, 21, TextAlign.Center, TextDim);
        Place(status, Anchor.Bottom, new(0f, 122f), new(1000f, 30f));
        action = Place(MakeButton(Panel, "Deschide ușița de azi", 27, onDoor), Anchor.Bottom, new(0f, 40f), new(520f, 70f));
        CloseX(Panel, Hide);
    }

    /// <summary>
    /// Serves as the refresh too: MasaVano calls it again while the window is open, so Open also
    /// runs on an open window.
    /// </summary>
    public void Show(AdventInfo info)
    {
        foreach (var door in doors)
        {
            door.Show(info);
        }

        status.Text = info.Status;
        action.Label.Text = info.ActionLabel;
        EnablePrimary(action, info.CanOpen);
        Open();
    }
}
