/*
 * Creates its row views once and refills them on each Show, hiding those beyond the rows given.
 * The status line carries the loading or error text while there is no list, and a loaded but empty
 * list brings up the invitation with its button. Show may run again while the window is open, as
 * after each poll, and then only changes the contents.
 */
namespace Vano.View;

/// <summary>The open-tables window: up to five of the server's tables, or a face that invites the player to open one.</summary>
internal sealed class TablesScreen : PanelScreen
{
    private const float Width = 1180f;
    private const float EmptyHeight = 586.4f;

    private readonly VanoText status;
    private readonly TableRowView[] rows;
    private readonly VanoText empty;
    private readonly ButtonView play;
    private readonly VanoText more;

    public TablesScreen(RectNode canvas, Action<string> onJoin, Action<string> onWatch, Action? onPlay)
        : base(canvas, "Mese deschise", new(0f, 10f), new(Width, 756f))
    {
        FadeSeconds = 0.2f;
        AddTitle("Mese deschise", 44, top: 40f, side: 80f);
        status = PlaceFromTop(FitOneLine(Label(Panel, "Stare", FontRegular, 22, TextAlign.Center, TextDim), 16, 22), 108f, 34f, 70f);
        CloseX(Panel, Hide);
        rows = [.. Enumerable.Range(0, TablesWording.RowCount).Select(i => new TableRowView(Panel, i, onJoin, onWatch))];
        empty = Place(Label(Panel, "Gol", FontRegular, 25, TextAlign.Center, TextDim,
            "Nu joacă nimeni la o masă publică în clipa asta.\nDeschide tu una: cine vine după tine te găsește aici, "
            + "iar până atunci locurile libere le ține calculatorul."), Anchor.Center, new(0f, 40f), new(960f, 140f));
        play = StylePrimary(Place(MakeButton(Panel, "Deschide o masă publică", 27, onPlay), Anchor.Center, new(0f, -90f),
            new(460f, 72f)));
        more = Place(Label(Panel, "Mai multe", FontRegular, 19, TextAlign.Center, TextDim), Anchor.Bottom, new(0f, 26f),
            new(900f, 30f));
    }

    public void Show(TablesInfo info)
    {
        var error = !string.IsNullOrEmpty(info.Error);
        // An error outranks the loading text, since a first fetch that failed also leaves Loaded
        // false.
        status.Text = error ? info.Error : info.Loaded ? info.Status ?? "" : "Se încarcă…";
        status.Color = error ? Warning : TextDim;
        var count = info.Rows?.Length ?? 0;
        foreach (var (i, row) in rows.Index())
        {
            row.Root.Active = i < count;
            if (i < count)
            {
                row.Show(info.Rows![i]);
            }
        }

        // Needs a loaded list, so that a pending or failed fetch does not claim that nobody is
        // playing.
        var emptyFace = count == 0 && info.Loaded && !error;
        empty.Node.Active = play.Rect.Active = emptyFace;
        // Each row takes 106 units, the same step TableRowView uses to place it. Five rows give
        // 106 × 5 + 226 = 756, the height set in the constructor; none or one still get the room
        // of two, 438.
        Panel.Size = new(Width, emptyFace ? EmptyHeight : 106f * Math.Max(count, 2) + 226f);
        more.Text = info.More > 0 ? $"și încă {info.More}" + (info.More == 1 ? " masă" : " mese") : "";
        if (!IsOpen)
        {
            Open();
        }
    }
}
