namespace Vano.View;

/// <summary>A coloured disc with a player's picture on it, or their initial while there is none. The caller places it.</summary>
internal sealed class AvatarDisc
{
    private readonly AvatarPictures avatars;
    private readonly VanoText initial;
    private readonly RectNode medallion;
    private readonly ImageGraphic photo;

    public AvatarDisc(RectNode parent, AvatarPictures avatars, Color color, float radius, int fontSize)
    {
        this.avatars = avatars;
        Back = Shape(parent, "Avatar", color, radius);
        // A picture from the server may be a square photo: it is kept to the round, as the packaged ones are drawn.
        Back.Node.Clip = Clip.Shape;
        medallion = AvatarMedallion(Node).Node;
        initial = InitialLetter(Node, fontSize);
        photo = AvatarPhoto(Node);
    }

    public RoundedShape Back { get; }

    public RectNode Node => Back.Node;

    public void Show(string letter, string? avatar)
    {
        initial.Text = letter;
        avatars.ShowAvatar(photo, initial, avatar);

        // Only an initial stands on the medallion; a bare disc, as under a frame in the shop, stays plain.
        medallion.Active = letter.Length > 0 && !photo.Enabled;
    }
}
