/*
 * Shows a panel that names a player, lists the report reasons as buttons and hands the chosen
 * reason code to the callback given at construction. Show starts a new report, Choose and Pick
 * move the choice, and Refresh repaints the buttons, the send button and the note from it. The
 * state they share is the chosen row.
 */
namespace Vano.View;

/// <summary>Reports a player to the game's administrator, for one of five reasons.</summary>
internal sealed class ReportScreen : PanelScreen
{
    public const string ReportNote = "Raportarea ajunge doar la administratorul jocului. Jucătorul nu e anunțat.";

    /// <summary>
    /// The panel height and the note's place grow with this count: five reasons give 5 * 72 + 338 =
    /// 698.
    /// </summary>
    private static readonly int Rows = Moderation.ReasonOrder.Length;

    private readonly VanoText who;
    private readonly VanoText info;
    private readonly ButtonView send;
    private readonly ButtonView[] reasons;
    /// <summary>
    /// A row index into ReasonOrder, not a reason code; -1 means that nothing is chosen.
    /// </summary>
    private int choice = -1;

    public ReportScreen(RectNode canvas, Action<int> onReport)
        : base(canvas, "Raportare", new(0f, 20f), new(900f, Rows * 72f + 338f))
    {
        AddTitle("Raportează jucătorul", 42, top: 36f, side: 40f);
        who = PlaceFromTop(Label(Panel, "Cui", FontRegular, 27, TextAlign.Center, TextMain.WithAlpha(0.82f)), 94f, 38f, 40f);
        // ReasonOrder holds codes in display order, and codes count from 1, hence the code - 1
        // into the texts.
        reasons = [.. Moderation.ReasonOrder.Select((code, i) =>
        {
            var label = Moderation.Reasons[code - 1] + "   <size=18>" + Moderation.ReasonHints[code - 1] + "</size>";
            var button = Place(MakeButton(Panel, label, 25, () => Choose(i)), Anchor.Top, new(0f, -(i * 72f + 150f)), new(760f, 60f));
            FitOneLine(button.Label, 17, 25);
            return button;
        })];
        info = FitOneLine(PlaceFromTop(Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, TextDim), Rows * 72f + 154f, 46f, 50f), 16, 22);
        CloseX(Panel, Hide);
        Place(StyleSecondary(MakeButton(Panel, "Renunță", 26, Hide)), Anchor.Bottom, new(-190f, 40f), new(340f, 70f));
        send = Place(MakeButton(Panel, "Trimite raportarea", 26, () =>
        {
            // With no choice the index would be -1 and the lookup would throw.
            if (choice >= 0)
            {
                onReport(Moderation.ReasonOrder[choice]);
            }
        }), Anchor.Bottom, new(190f, 40f), new(340f, 70f));
    }

    public void Show(string name)
    {
        who.Text = "pe " + InGold(OutsideText.Insert(name));
        // Cleared before Refresh, so the last player's reason is not carried over and sending
        // starts disabled.
        choice = -1;
        Open();
        Refresh(null);
    }

    /// <summary>Chooses the row of a reason, as a tap would; nothing for a reason that has none.</summary>
    public void Pick(int reason)
    {
        // IndexOf gives -1 for a code that is not listed, which the check below drops.
        var row = Array.IndexOf(Moderation.ReasonOrder, reason);
        if (reason > 0 && row >= 0)
        {
            Choose(row);
        }
    }

    /// <summary>
    /// A hint replaces the standing note in the warning colour and leaves the choice alone, so
    /// sending stays possible; null brings back the prompt or the note.
    /// </summary>
    public void Refresh(string? hint)
    {
        foreach (var (i, button) in reasons.Index())
        {
            _ = i == choice ? StylePrimary(button) : StyleSecondary(button);
        }

        EnablePrimary(send, choice >= 0);
        (info.Text, info.Color) = hint is not null ? (hint, Warning) : (choice < 0 ? "Alege motivul." : ReportNote, TextDim);
    }

    private void Choose(int row)
    {
        choice = row;
        Refresh(null);
    }
}
