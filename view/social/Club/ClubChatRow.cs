namespace Vano.View;

/// <summary>One line of the club's board: a member's message in its bubble, or the server's notice across the row.</summary>
internal sealed class ClubChatRow
{
    private const float NoticeHeight = 26f;
    private const float NoticeStep = 38f;

    private readonly ChatBubbleRow message;
    private readonly VanoText notice;
    private readonly float side;

    public ClubChatRow(RectNode content, float side)
    {
        this.side = side;
        Root = NewRect("Rand mesaj", content);
        Stretch(Root);
        message = new ChatBubbleRow(content, side, withAuthor: true);
        message.Root.SetParent(Root);
        notice = Literal(Label(Root, "Anunt club", FontRegular, 18, TextAlign.Center, TextDim.WithAlpha(0.85f)));
    }

    public RectNode Root { get; }

    /// <returns>How far the next line starts below this one's top, less the gap.</returns>
    public float Show(float top, ClubLine line, string when, float widest)
    {
        Root.Active = true;
        var isNotice = line.Name.Length == 0;
        notice.Node.Active = isNotice;
        message.Root.Active = !isNotice;
        if (isNotice)
        {
            // The notice is the server's, shown as written; only the time is ours.
            notice.Text = when.Length > 0 ? line.Text + "   ·   " + Limba.T(when) : line.Text;
            PlaceFromTop(notice.Node, top, NoticeHeight, side);
            return NoticeStep - 12f;
        }

        return message.Show(top, line.Text, when, line.Mine, line.Name, widest);
    }
}
