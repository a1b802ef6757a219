namespace Vano.View;

// Pictures of the avatars that only the server gives, fetched when a screen first shows one. Every failure is silent: the
// avatar shows its initial, and the screen asks again when it shows it more than half a minute later.
public sealed partial class MasaVano
{
    private void WirePrivateAvatars() => hud.OnNeedAvatar = id => StartTask(PrivateAvatarRoutine(id));

    private IEnumerable<Wait> PrivateAvatarRoutine(string id)
    {
        EnsureAccount();
        var account = profil.Id;
        using var call = Post(Service.Avatar, new AvatarRequest { Id = profil.Id, Key = profil.Key, Item = id });
        yield return call.Ended;

        if (profil.Id == account && AvatarPicture.Read(id, call.Body) is { } picture)
        {
            hud.Avatars.SetPrivateAvatar(id, picture);
        }
    }
}
