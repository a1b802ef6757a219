namespace Vano.View;

/// <summary>
/// One message of a conversation: a bubble of the text as written, at the right for the player's own and at the left for
/// others', with its time beside it and, in a club, its author above it.
/// </summary>
internal sealed class ChatBubbleRow
{
    private const float PadX = 22f;
    private const float PadY = 12f;
    private const float LeastBubble = 70f;
    private const float TimeGap = 12f;
    private const float AuthorHeight = 24f;

    private readonly RoundedShape bubble;
    private readonly VanoText body;
    private readonly VanoText time;
    private readonly VanoText? author;
    private readonly float side;

    public ChatBubbleRow(RectNode content, float side, bool withAuthor)
    {
        this.side = side;
        Root = NewRect("Mesaj", content);
        if (withAuthor)
        {
            author = Literal(Label(Root, "Autor", FontBold, 17, TextAlign.MiddleLeft, Gold.WithAlpha(0.9f)));
            author.RichText = false;
            author.Truncate = true; // a long name is cut at its place's width, on its first line
            Place(author, Anchor.TopLeft, Vector2.Zero, new(600f, AuthorHeight));
        }

        bubble = Shape(Root, "Balon", ChatTheirs, 20f);
        body = Literal(Label(bubble.Node, "Text", FontRegular, 23, TextAlign.TopLeft, TextMain));
        body.RichText = false;
        Place(body, Anchor.TopLeft, new(PadX, -PadY), new(1f, 1f));
        time = Label(Root, "Ora", FontRegular, 16, TextAlign.BottomRight, TextDim.WithAlpha(0.8f));
        time.Wrap = false;
    }

    public RectNode Root { get; }

    /// <summary>Lays the message out at a height below the list's top.</summary>
    /// <param name="by">The author, for a line by someone else when the list names them; null for none.</param>
    /// <returns>The row's height.</returns>
    public float Show(float top, string text, string when, bool mine, string? by, float widest)
    {
        Root.Active = true;
        body.Text = text;
        var width = MathF.Min(MathF.Ceiling(body.PreferredWidth) + 2f, widest);
        body.Node.Size = new(width, 2000f);
        var height = MathF.Ceiling(body.PreferredHeight);
        body.Node.Size = new(width, height);

        var named = !mine && by is not null && author is not null;
        author?.Node.Active = named;
        if (named)
        {
            author!.Text = by!;
        }

        var below = named ? AuthorHeight : 0f;
        var row = height + 2f * PadY + below;
        PlaceFromTop(Root, top, row, side);
        var bubbleSize = new Vector2(MathF.Max(width + 2f * PadX, LeastBubble), height + 2f * PadY);
        var corner = mine ? Anchor.BottomRight : Anchor.BottomLeft;
        Place(bubble.Node, corner, Vector2.Zero, bubbleSize);
        bubble.Color = mine ? ChatMine : ChatTheirs;

        time.Text = when;
        time.Align = mine ? TextAlign.BottomRight : TextAlign.BottomLeft;
        var beside = (bubbleSize.X + TimeGap) * (mine ? -1f : 1f);
        Place(time, corner, new(beside, 6f), new(150f, 22f));
        return row;
    }
}
