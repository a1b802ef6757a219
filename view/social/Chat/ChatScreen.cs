/*
 * Draws one private conversation and hands what the player writes to the onSend callback; it keeps
 * no messages itself. Show is the way in for opening, refreshing and answers alike: it compares
 * the new state with the window's, refills the pooled rows and then opens the panel. Send does not
 * touch the field, which a later Show empties once the message has been answered.
 */
namespace Vano.View;

/// <summary>A private conversation with one friend: the newest message at the top, under the field that writes the next.</summary>
internal sealed class ChatScreen : PanelScreen
{
    public const string ChatNote = "Mesajele le vedeți doar voi doi. Ceva nepotrivit? Raportează din fișa jucătorului.";
    private const float ViewTop = 266f;
    private const float ViewBottom = 46f;
    private const float Side = 60f;
    /// <summary>
    /// Limits the text, not the bubble: with a padding of 22 on both sides, a bubble can be 684
    /// wide.
    /// </summary>
    private const float Widest = 640f;
    private const float Gap = 12f;

    private readonly VanoText title;
    private readonly VanoText state;
    private readonly TextField input;
    private readonly VanoText note;
    private readonly ScrollView list;
    private readonly ViewPool<ChatBubbleRow> rows;
    private readonly VanoText empty;
    private readonly Clock clock;

    public ChatScreen(RectNode canvas, Clock clock, Action<string> onSend, Action onClosed)
        : base(canvas, "Conversatie", new(0f, 14f), new(1100f, 820f))
    {
        this.clock = clock;
        title = Literal(FitOneLine(AddTitle("", 42, top: 34f, side: 90f), 28, 42));
        // A friend's name is outside text, so tags in it must show as typed.
        title.RichText = false;
        // Hides first, so onClosed runs with Partner already empty.
        CloseX(Panel, () =>
        {
            Hide();
            onClosed();
        });
        state = PlaceFromTop(Label(Panel, "Stare", FontBold, 18, TextAlign.Center, TextDim), 88f, 26f, Side);

        var writing = PlaceFromTop(NewRect("Scris", Panel), 128f, 66f, Side);
        input = MakeInput(writing, "scrie un mesaj…", 200, _ =>
        {
            if (Input_Submitted())
            {
                Send(onSend);
            }
        });
        // Leaves 226 free at the right: 210 for the send button and a gap of 16.
        Span(input.Node, Anchor.BottomLeft, Anchor.TopRight, Vector2.Zero, new(-226f, 0f));
        Place(StylePrimary(MakeButton(writing, "Trimite", 26, () => Send(onSend))), Anchor.Right, Vector2.Zero, new(210f, 62f));

        note = FitOneLine(PlaceFromTop(Label(Panel, "Nota", FontRegular, 19, TextAlign.Center, TextDim), 204f, 30f, Side), 14, 19);
        list = MakePanelList(Panel, "Lista", ViewTop, ViewBottom);
        list.Elastic = false;
        rows = new(_ => new ChatBubbleRow(list.Content, Side, withAuthor: false), row => row.Root);
        empty = Label(Panel, "Gol", FontRegular, 25, TextAlign.Center, TextDim);
        Place(empty, Anchor.Center, new(0f, -110f), new(800f, 60f));
    }

    /// <summary>The friend whom the open window talks with; empty while it is closed.</summary>
    public string Partner { get; private set; } = "";

    /// <param name="sent">
    /// The message whose answer this is: the field is emptied only while it holds that one, so that what was written since stays.
    /// </param>
    public void Show(ChatInfo info, bool clearInput, string? sent = null)
    {
        // Must be worked out before Partner is overwritten and Open runs, or a change of friend
        // would go unnoticed.
        var fresh = !IsOpen || Partner != info.Name;
        Partner = info.Name;
        title.Text = info.Name;
        title.Color = info.Vip ? GoldBright : TextMain;
        state.Text = info.Online ? "<color=#78DB8F>ÎN JOC ACUM</color>" : HudVano.SeenText(info.Seen);
        (note.Text, note.Color) = info.Hint.Length > 0 ? (info.Hint, Warning) : (ChatNote, TextDim);
        // A fresh conversation drops the draft, so it can't go to another friend. After an answer
        // to "Salut", a field holding "Salut " is emptied, while "Salut, vii?" stays; with no sent
        // text, clearInput empties it regardless.
        if (fresh || (clearInput && (sent is null || input.Text.Trim() == sent)))
        {
            input.Text = "";
        }

        // Lines still loading count as none, so the centred text shows and Loading picks its
        // wording.
        var lines = info.Lines ?? [];
        FillChat(lines);
        empty.Node.Active = lines.Length == 0;
        empty.Text = info.Loading ? "Se încarcă…" : "Niciun mesaj încă. Scrie-i tu primul!";
        Open();
        // 0 is the list's top, where the newest message stands. A plain refresh of the same
        // conversation leaves the reader's place alone.
        if (clearInput || fresh)
        {
            list.ScrollTo(0f);
        }
    }

    public override void Hide()
    {
        Partner = "";
        base.Hide();
    }

    /// <summary>For probes: writes a message and presses send.</summary>
    public void TestSend(string text, Action<string> onSend)
    {
        input.Text = text;
        Send(onSend);
    }

    /// <summary>
    /// Turns the scale round for the list: 1 becomes its 0, the top with the newest message, and 0
    /// becomes its end. Values outside 0 to 1 are clamped.
    /// </summary>
    public void ScrollTo(float fromTop) => list.ScrollTo(1f - Maths.Clamp01(fromTop));

    /// <summary>
    /// Blank text sends nothing. The field keeps its text until Show is told to clear it, so a
    /// message that failed can be sent again.
    /// </summary>
    private void Send(Action<string> onSend)
    {
        var text = input.Text.Trim();
        if (text.Length > 0)
        {
            onSend(text);
        }
    }

    private void FillChat(ChatLine[] lines)
    {
        rows.ShowFirst(lines.Length);
        var top = ListSoftEdge; // the newest line rests below the list's faded edge
        for (var k = 0; k < lines.Length; k++)
        {
            // The lines come oldest first and are read from the end: of three, row 0 shows
            // lines[2].
            var line = lines[lines.Length - 1 - k];
            top += rows[k].Show(top, line.Text, HudVano.ChatTime(line.T, clock), line.Mine, by: null, Widest) + Gap;
        }

        // Takes off the gap added after the last row and leaves 8 below. Rows of 50 and 70 give
        // the soft edge plus 50 + 12 + 70 + 8; an empty list is 8 high.
        SetListHeight(list, (lines.Length > 0 ? top - Gap : 0f) + 8f);
    }
}
