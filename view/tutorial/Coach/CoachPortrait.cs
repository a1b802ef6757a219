namespace Vano.View;

/// <summary>The coach's avatar in a gold ring.</summary>
internal sealed class CoachPortrait
{
    private const float RingGap = 3f;

    private readonly AvatarDisc disc;

    /// <param name="position">Of the disc, from <paramref name="anchor"/>.</param>
    public CoachPortrait(RectNode parent, AvatarPictures avatars, Vector2 anchor, Vector2 position, float size)
    {
        disc = new AvatarDisc(parent, avatars, AvatarColors[3], size / 2f, fontSize: 52);
        Place(disc.Node, anchor, position, new(size));
        disc.Node.Clip = Clip.None; // the coach's picture is a packaged one, and the ring lies beyond the disc
        Stretch(Shape(disc.Node, "Rama avatar", Gold, size / 2f + RingGap, stroke: 4f), -RingGap);
    }

    public void Show(string avatar) => disc.Show("A", avatar);
}
