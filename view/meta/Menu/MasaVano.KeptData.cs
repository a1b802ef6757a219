namespace Vano.View;

// Telling the player that the stored data could not be read, and where it is kept.
public sealed partial class MasaVano
{
    /// <summary>The profile could not be read at start, and is kept in the preferences under a key of its own.</summary>
    private bool profileKeptAside;

    private bool keptDataTold;

    /// <summary>Logs where the profile that could not be read is kept.</summary>
    private void NoteProfileKeptAside(string line)
    {
        Log.Warning(line);
        profileKeptAside = true;
    }

    /// <summary>The first time the menu shows, if the data kept from the last run could not be read.</summary>
    private void TellOfKeptData()
    {
        var place = host.Preferences.KeptAside ?? (profileKeptAside ? host.Preferences.FilePath : null);
        if (place is not null && !keptDataTold)
        {
            keptDataTold = true;
            var text = $"Datele vechi nu au putut fi citite și sunt păstrate în {OutsideText.Insert(place)}.";
            hud.ShowToast("DATE NECITITE", text);
        }
    }
}
