namespace Vano.View;

/// <summary>A player's portrait: a coloured disc with the initial or a picture, inside a frame.</summary>
internal sealed class FramedAvatar
{
    private const float DiscSize = 84f;
    private const float RingSize = 90f;

    private readonly AvatarPictures avatars;
    private readonly VanoText initial;
    private readonly ImageGraphic photo;
    private readonly RoundedShape ring;

    public FramedAvatar(RectNode parent, AvatarPictures avatars, Vector2 anchor, Vector2 discPosition, Vector2 ringPosition)
    {
        this.avatars = avatars;
        Disc = Place(Shape(parent, "Avatar", AvatarColors[0], DiscSize / 2f), anchor, discPosition, new(DiscSize));
        initial = Raw(Stretch(Label(Disc.Node, "Initiala", FontBold, 40, TextAlign.Center, White)));
        photo = AvatarPhoto(Disc.Node);
        ring = Place(Shape(parent, "Rama avatar", Gold, RingSize / 2f, stroke: 4f), anchor, ringPosition, new(RingSize));
    }

    public RoundedShape Disc { get; }

    /// <param name="fit">The most that a drawn frame may be wide; 0 for no limit.</param>
    public void Show(string name, string? avatar, int frame, float fit = 0f)
    {
        ApplyFrame(ring, frame, Gold, Disc.Node, fit);
        initial.Text = InitialOf(name);
        avatars.ShowAvatar(photo, initial, avatar);
    }
}
