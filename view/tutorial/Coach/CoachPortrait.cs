namespace Vano.View;

/// <summary>The coach's avatar in a gold ring.</summary>
internal sealed class CoachPortrait
{
    private const float RingGap = 3f;

    private readonly AvatarPictures avatars;
    private readonly VanoText initial;
    private readonly ImageGraphic photo;

    /// <param name="position">Of the disc, from <paramref name="anchor"/>.</param>
    public CoachPortrait(RectNode parent, AvatarPictures avatars, Vector2 anchor, Vector2 position, float size)
    {
        this.avatars = avatars;
        var disc = Place(Shape(parent, "Avatar", AvatarColors[3], size / 2f), anchor, position, new(size)).Node;
        initial = Stretch(Label(disc, "Initiala", FontBold, 52, TextAlign.Center, White, "A"));
        photo = AvatarPictures.AvatarPhoto(disc);
        Stretch(Shape(disc, "Rama avatar", Gold, size / 2f + RingGap, stroke: 4f), -RingGap);
    }

    public void Show(string avatar) => avatars.ShowAvatar(photo, initial, avatar);
}
