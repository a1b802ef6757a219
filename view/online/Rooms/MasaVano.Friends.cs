namespace Vano.View;

// Friends' tables need the link to the server's tables, which is not built yet.
public sealed partial class MasaVano
{
    /// <summary>Who invited the player, sent with the next join and forgotten by it.</summary>
    private string? joinVia;

    private void OnFriendsJoin(string? typed)
    {
        joinVia = typed is null ? null : joinVia;
        ShowNoConnection();
    }
}
