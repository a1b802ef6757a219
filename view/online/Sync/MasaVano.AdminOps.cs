namespace Vano.View;

// Changes that the game's administrators made to the profile on the server, applied here once each.
public sealed partial class MasaVano
{
    /// <summary>For after the server's profile has been taken, which does not hold them yet.</summary>
    private void ApplyAdminOps(AdminOp[] ops)
    {
        var before = profil.LastOp;
        List<string> notices = [.. ops.Select(Apply).OfType<string>().Where(notice => notice.Length > 0)];
        if (profil.LastOp == before)
        {
            return;
        }

        AfterProfileChanged();
        foreach (var notice in notices)
        {
            hud.ShowToast("CONTUL TĂU", notice);
        }

        if (notices.Count > 0)
        {
            PlaySuccess();
        }

        // The server learns the new last operation from the next sync.
        syncAgain = true;
    }

    /// <summary>The notice of one operation. A name was written at the server, and is shown as written.</summary>
    private string? Apply(AdminOp op)
    {
        var notice = profil.ApplyAdminOp(op);
        return notice is not null && op.Kind == "name" ? $"Numele tău e acum {OutsideText.Insert(profil.Name)}" : notice;
    }
}
