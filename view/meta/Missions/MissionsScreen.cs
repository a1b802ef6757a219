/*
 * Makes its rows once, in the constructor, for the indexes from 0 to the bonus one, and uses them
 * again at each Show. Show hides the rows that the given list does not reach and fills the others,
 * then evens out their titles, picks the note and opens the panel.
 */
namespace Vano.View;

/// <summary>The missions window: the day's three missions, and the bonus for doing them all.</summary>
internal sealed class MissionsScreen : PanelScreen
{
    private readonly VanoText note;
    private readonly MissionRowView[] rows;

    /// <param name="onClaim">Takes the row's index.</param>
    public MissionsScreen(RectNode canvas, Action<int> onClaim) : base(canvas, "Misiuni", new(0f, 10f), new(1040f, 690f))
    {
        AddTitle("Misiunile zilei", 44, top: 30f, side: 60f);
        note = FitOneLine(PlaceFromTop(Label(Panel, "Nota", FontRegular, 21, TextAlign.Center, TextDim), 92f, 30f, 110f), 15, 21);
        rows = [.. Enumerable.Range(0, Missions.BonusIndex + 1).Select(index => new MissionRowView(Panel, index, onClaim))];
        CloseX(Panel, Hide);
    }

    public void Show(MissionInfo[] list)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Root.Active = index < list.Length;
            if (row.Root.Active)
            {
                row.Show(list[index]);
            }
        }

        // Takes just the rows filled above, so a title left over in a hidden row has no say.
        OneSize([.. rows.Take(list.Length).Select(row => row.Title)], MissionRowView.TitleSize);

        // All is also true of an empty list, which therefore gets the text of a finished day.
        note.Text = list.All(mission => mission.Taken)
            ? "Le-ai făcut pe toate. Mâine vin altele trei."
            : "Misiunile se schimbă la miezul nopții. Înaintează la fiecare rundă dusă la capăt.";
        Open();
    }
}
