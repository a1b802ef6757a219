namespace Vano.View;

/// <summary>A player's portrait: a coloured disc with the initial or a picture, inside a frame.</summary>
internal sealed class FramedAvatar
{
    private const float DiscSize = 84f;
    private const float RingSize = 90f;

    private readonly RoundedShape ring;

    public FramedAvatar(RectNode parent, AvatarPictures avatars, Vector2 anchor, Vector2 discPosition, Vector2 ringPosition)
    {
        Disc = new AvatarDisc(parent, avatars, AvatarColors[0], DiscSize / 2f, fontSize: 40);
        Place(Disc.Node, anchor, discPosition, new(DiscSize));
        ring = Place(Shape(parent, "Rama avatar", Gold, RingSize / 2f, stroke: 4f), anchor, ringPosition, new(RingSize));
    }

    public AvatarDisc Disc { get; }

    /// <param name="fit">The most that a drawn frame may be wide; 0 for no limit.</param>
    public void Show(string name, string? avatar, int frame, float fit = 0f)
    {
        ApplyFrame(ring, frame, Gold, Disc.Node, fit);
        Disc.Show(InitialOf(name), avatar);
    }
}
