namespace Vano.View;

/// <summary>Shows avatars: packaged pictures at once, and private ones when the server has sent them.</summary>
/// <param name="onNeedAvatar">Asked for a private picture that is not here yet.</param>
internal sealed class AvatarPictures(Clock clock, Action<string> onNeedAvatar)
{
    private const string InitialOnly = "avatar_initiala";
    private const float AskAgainSeconds = 30f;

    private readonly Dictionary<string, Sprite> privateAvatars = [];
    private readonly Dictionary<string, double> privateAskedAt = [];
    private readonly Dictionary<ImageGraphic, (string Id, TextGraphic Initial)> privateWaiting = [];

    /// <summary>The picture that fills an avatar's disc, switched off until <see cref="ShowAvatar"/> finds one.</summary>
    public static ImageGraphic AvatarPhoto(RectNode avatar) => Stretch(Image(avatar, "Poza", sprite: null));

    /// <summary>The lamp's light, a sunk ring and the tile marks, laid over a coloured disc and under its initial.</summary>
    public static ImageGraphic AvatarMedallion(RectNode avatar) =>
        Stretch(Image(avatar, "Medalion", LoadSprite("Vano/AvatarMedalion")));

    /// <summary>An initial in white, set off from any colour by a soft shadow.</summary>
    public static VanoText InitialLetter(RectNode avatar, int fontSize)
    {
        var letter = Raw(Stretch(Label(avatar, "Initiala", FontBold, fontSize, TextAlign.Center, White)));
        letter.Shadow = new TextShadow(Color.Black.WithAlpha(0.4f), new(0f, -0.06f * fontSize));
        return letter;
    }

    /// <summary>An avatar's id becomes a path, so one from the server counts only when the catalogue knows it.</summary>
    public static string KnownAvatar(string? id) => Shop.Find(id) is { Category: ShopCategory.Avatar } item ? item.Id : "";

    public static bool IsPrivateAvatar(string? id) => Shop.Find(id) is { Private: true };

    public Sprite? AvatarSprite(string? id) => id switch
    {
        null or "" or InitialOnly => null,
        _ when IsPrivateAvatar(id) => privateAvatars.GetValueOrDefault(id),
        _ => LoadSprite("Vano/Avatare/" + id),
    };

    /// <summary>Shows the avatar's picture, or the initial while there is none.</summary>
    public void ShowAvatar(ImageGraphic photo, TextGraphic initial, string? id)
    {
        var sprite = AvatarSprite(id);
        Show(photo, initial, sprite);
        if (sprite is null && id is not null && IsPrivateAvatar(id))
        {
            privateWaiting[photo] = (id, initial);
            AskFor(id);
        }
    }

    /// <summary>Takes a downloaded picture, and shows it wherever it is waited for.</summary>
    public void SetPrivateAvatar(string id, Texture? texture)
    {
        if (texture is null)
        {
            return;
        }

        privateAvatars[id] = new Sprite(texture);
        foreach (var (photo, waiting) in privateWaiting.Where(entry => entry.Value.Id == id).ToList())
        {
            Show(photo, waiting.Initial, privateAvatars[id]);
        }
    }

    /// <summary>For when another account takes this device.</summary>
    public void ForgetPrivateAvatars()
    {
        privateAvatars.Clear();
        privateAskedAt.Clear();
        privateWaiting.Clear();
    }

    private void Show(ImageGraphic photo, TextGraphic initial, Sprite? sprite)
    {
        privateWaiting.Remove(photo);
        SetSprite(photo, sprite);
        initial.Enabled = sprite is null;
    }

    private void AskFor(string id)
    {
        if (privateAskedAt.TryGetValue(id, out var askedAt) && clock.RealTime - askedAt <= AskAgainSeconds)
        {
            return;
        }

        privateAskedAt[id] = clock.RealTime;
        onNeedAvatar(id);
    }
}
