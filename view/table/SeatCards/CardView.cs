/*
 * Builds the node tree of one seat's card in the constructor and then only restyles it. Fill gets
 * a PlayerCard every frame, compares it with the last one kept in shown, and rewrites texts,
 * colours, tags and the name line only when something differs. SetPhoto clears shown, which forces
 * the next Fill to do all of that again. SeatCards owns the cards and sets the position, size and
 * visibility of Root before it calls Fill.
 */
namespace Vano.View;

/// <summary>One seat's card: avatar, name, badges and points on a plate, with the turn's timer running round it.</summary>
internal sealed partial class CardView
{
    public const float CardHeight = 76f;

    private const float CardWidth = 296f;
    private const float CardAvatar = 78f;
    private const float CardRing = 86f;
    private const float CardFrameFit = 112f;
    private const float CardTagHeight = 24f;
    private const float CardTagY = 8f;
    /// <summary>
    /// The right edge of the tags, measured from the card's right side. When the atu tag shows,
    /// ShowTimer moves the timer tag left by its width and 6 more, so an atu tag of 76 puts it at
    /// -40 - 82 = -122.
    /// </summary>
    private const float TagRight = -40f;
    private const float AtuMinWidth = 76f;
    /// <summary>
    /// LayNameLine subtracts this from the card's width, with 6 after the name and 14 after the
    /// badges. A 296 wide card leaves 170 for both. A name that prefers 140 needs at least 91, so
    /// badges 120 wide shrink to 79 / 120, about 0.66.
    /// </summary>
    private const float TextLeft = 106f;
    private const int NameSize = 28;
    private const int SmallestName = 18;
    private const float PlateBorder = 76f;

    private readonly AvatarPictures avatars;
    private readonly Sprite? cardSprite = SlicedSprite("Vano/Cartonas", PlateBorder);
    private readonly Sprite? cardActiveSprite = SlicedSprite("Vano/Cartonas_activ", PlateBorder);

    /// <summary>Null when a plate picture is missing, and the card is drawn with shapes.</summary>
    private readonly ImageGraphic? plate;
    private readonly RoundedShape border;
    private readonly RoundedShape timerBorder;
    private readonly RoundedShape timerTrack;
    private readonly RectNode avatar;
    private readonly ImageGraphic photo;
    private readonly VanoText initial;
    private readonly RoundedShape ring;
    private readonly CardBadges badges;
    private readonly VanoText name;
    private readonly VanoText score;
    private readonly RectNode timerTag;
    private readonly RoundedShape timerTagEdge;
    private readonly VanoText timer;
    private readonly VanoText warningText;
    private readonly RectNode atuBadge;
    private readonly VanoText atuWord;
    private readonly ImageGraphic hit;

    public CardView(RectNode layer, int index, AvatarPictures avatars, Action onTap)
    {
        this.avatars = avatars;
        Root = Place(NewRect("Jucator " + index, layer), Anchor.Center, Vector2.Zero, new(CardWidth, CardHeight));
        // With the pivot at the bottom, Position is the middle of the card's lower edge, so the
        // card stands on the line that SeatCards.Show gives it.
        Root.Pivot = Anchor.Bottom;

        // Must come before the border, whose first colour depends on whether there is a plate.
        // With a plate, the border stays clear and PaintTurn swaps sprites instead.
        plate = BuildPlate();
        border = Stretch(Shape(Root, "Rama", plate is null ? Hairline : Color.Clear, CardHeight / 2f, stroke: 2f));
        timerBorder = Stretch(Shape(Root, "Rama de timp", Gold, CardHeight / 2f, stroke: 4f));
        // A child of the timer's ring, so switching the ring on or off takes the track with it.
        timerTrack = Stretch(Shape(timerBorder.Node, "Urma", Gold, timerBorder.Radius, timerBorder.Stroke));
        (avatar, photo, initial) = BuildAvatar(index);
        ring = Place(Shape(Root, "Rama avatar", White, CardRing / 2f, stroke: 5f), Anchor.Left, new(-5f, 0f), new(CardRing));

        badges = new CardBadges(Root);
        name = Literal(Label(Root, "Nume", FontBold, NameSize, TextAlign.MiddleLeft, TextMain));
        // These are the same two sizes that LayNameLine uses to work out the least room a name
        // needs, so they have to change together.
        FitOneLine(name, SmallestName, NameSize);
        // The width of 164 is only a start: LayNameLine replaces it at the first Fill.
        Place(name, Anchor.TopLeft, new(TextLeft, -7f), new(164f, 34f));
        score = Raw(Label(Root, "Scor", FontRegular, 22, TextAlign.MiddleLeft, TextMain));
        Place(score, Anchor.TopLeft, new(TextLeft, -41f), new(180f, 28f));

        timerTag = BuildTag("Eticheta timp", Ink, width: 68f);
        timerTagEdge = Stretch(Shape(timerTag, "Contur", Gold, CardTagHeight / 2f, stroke: 2f));
        timer = Stretch(Raw(Label(timerTag, "Timp", FontRegular, 19, TextAlign.Center, TextMain)));
        warningText = Label(Root, "Avertizare", FontRegular, 21, TextAlign.MiddleRight, Warning);
        Place(warningText, Anchor.TopRight, new(-28f, -41f), new(150f, 28f));
        atuBadge = BuildTag("Eticheta atu", Gold, AtuMinWidth);
        atuWord = Stretch(Label(atuBadge, "Text", FontBold, 17, TextAlign.Center, GoldInk, "ATU"));

        // This clear image covers the whole card and carries the button. Tappable switches only
        // its ClickTarget.
        hit = Plain(Stretch(NewRect("Atingere", Root)), Color.Clear);
        hit.Node.Add(new Button(onTap));
        timerBorder.Node.Active = false;
    }

    public RectNode Root { get; }

    public bool Tappable
    {
        get => hit.ClickTarget;
        set => hit.ClickTarget = value;
    }

    /// <summary>
    /// A null picture brings back the initial letter in place of the photo.
    /// </summary>
    public void SetPhoto(Sprite? picture)
    {
        SetSprite(photo, picture);
        initial.Enabled = picture is null;
        // With nothing to compare against, the next Fill counts as changed even if the PlayerCard
        // is the same, and calls ShowAvatar again.
        shown = null;
    }

    /// <summary>
    /// Both sprites are needed, because PaintTurn switches between them. If either is missing, a
    /// dark shape is drawn and the border's colour shows the turn.
    /// </summary>
    private ImageGraphic? BuildPlate()
    {
        if (cardSprite is null || cardActiveSprite is null)
        {
            Stretch(Shape(Root, "Fundal", Ink.WithAlpha(0.9f), CardHeight / 2f));
            return null;
        }

        var picture = Stretch(Image(Root, "Placuta", cardSprite));
        picture.BorderPixelsPerUnit = 2f;
        return picture;
    }

    private (RectNode Disc, ImageGraphic Photo, VanoText Initial) BuildAvatar(int index)
    {
        // The remainder starts the colours over when the index reaches the end of the palette.
        var disc = Shape(Root, "Avatar", AvatarColors[index % AvatarColors.Length], CardAvatar).Node;
        Place(disc, Anchor.Left, new(-1f, 0f), new(CardAvatar)).Clip = Clip.Shape;
        AvatarMedallion(disc);
        return (disc, AvatarPhoto(disc), InitialLetter(disc, 32));
    }

    /// <summary>A small hidden pill that rides on the card's top edge.</summary>
    private RectNode BuildTag(string tagName, Color color, float width)
    {
        var tag = Shape(Root, tagName, color, CardTagHeight / 2f).Node;
        // The right pivot keeps the right edge still when ShowAtu changes the tag's width, so the
        // tag grows to the left.
        Place(tag, Anchor.TopRight, new(TagRight, CardTagY), new(width, CardTagHeight)).Pivot = Anchor.Right;
        tag.Active = false;
        return tag;
    }
}
