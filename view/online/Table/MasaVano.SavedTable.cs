namespace Vano.View;

// The table that the player sat at, remembered so that a later run, or the end of the rejoin attempts, can go back to it.
public sealed partial class MasaVano
{
    private const string TableKey = "vano.masa";

    /// <summary>A remembered table older than this is not offered.</summary>
    private const long TableKeepSeconds = 10800;

    private long UnixNow => new DateTimeOffset(host.Clock.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// Keeps the room that the player just took. Between rounds only a friends' table is kept, and a tournament's, whose
    /// rounds go on with the player's seat.
    /// </summary>
    private void RememberTable()
    {
        if (room is not { State: not "lobby" } table || string.IsNullOrEmpty(netToken)
            || (table.IsStaked && table.State != "playing" && !TournamentGoesOn(table)))
        {
            ForgetTable();
            return;
        }

        var saved = new SavedTable
        {
            Code = table.Code,
            Token = netToken,
            Server = adresaServer,
            At = UnixNow,
            Bots = table.Bots,
            Public = table.Public,
        };
        var text = Json.Write(saved);
        if (text != host.Preferences.GetText(TableKey))
        {
            host.Preferences.Set(TableKey, text);
            host.Preferences.Save();
        }
    }

    private void ForgetTable()
    {
        if (host.Preferences.Has(TableKey))
        {
            host.Preferences.Remove(TableKey);
            host.Preferences.Save();
        }
    }

    private void OfferSavedTable()
    {
        var saved = Json.Read<SavedTable>(host.Preferences.GetText(TableKey));
        var age = saved is null ? -1 : UnixNow - saved.At;
        if (saved is not { Code.Length: > 0, Token.Length: > 0 } || saved.Server != adresaServer || age is < 0 or > TableKeepSeconds)
        {
            ForgetTable();
            return;
        }

        var (title, body) = saved switch
        {
            { Bots: true } => ("Erai în mijlocul unei runde",
                "Jocul s-a închis în timpul unei runde la masa cu boți.\n"
                + "Runda te așteaptă câteva minute: dacă nu te întorci, o pierzi, ca la ieșirea din rundă."),
            { Public: true } => ("Erai în mijlocul unei runde",
                "Jocul s-a închis în timpul unei runde la o masă publică.\nDacă runda mai e în joc, te poți întoarce la ea."),
            _ => ("Erai la o masă cu prietenii",
                $"Jocul s-a închis cât stăteai la masa <color=#F2C24F>{OutsideText.Insert(saved.Code)}</color>.\n"
                + "Dacă masa mai e deschisă, te poți întoarce la ea."),
        };
        hud.ShowConfirm(title, body, "Înapoi la masă", "Nu mă întorc", () => ReturnToTable(saved), onNo: ForgetTable);
    }

    private void ReturnToTable(SavedTable saved)
    {
        var rejoin = new ClientMessage { T = "rejoin", Code = saved.Code, Token = saved.Token };
        if (saved.Bots || saved.Public)
        {
            NetBegin(rejoin, null);
            botsRejoin = true;
            return;
        }

        hud.ShowFriends(null, warning: false);
        NetBegin(rejoin, $"Se caută masa {OutsideText.Insert(saved.Code)}…");
    }
}
