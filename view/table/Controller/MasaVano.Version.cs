/*
 * Remembers a server version newer than the app's, and shows one toast about it. With the menu
 * closed, an answer is only stored, and the toast waits for a later call of TellNewerVersion.
 */
namespace Vano.View;

// Tells the player, once a run, that the server knows of a newer version.
public sealed partial class MasaVano
{
    private string? newerVersion;
    private bool newerVersionTold;

    internal void TakeServerVersion(SyncResponse answer)
    {
        // Each answer replaces the last, so an equal or older version clears the field.
        newerVersion = GameVersion.Compare(answer.Version, host.Device.AppVersion) > 0 ? answer.Version : null;
        if (hud.MenuOpen)
        {
            TellNewerVersion();
        }
    }

    private void TellNewerVersion()
    {
        if (newerVersion is null || newerVersionTold)
        {
            return;
        }

        newerVersionTold = true;
        var remedy = OperatingSystem.IsBrowser() ? "reîncarcă pagina ca s-o primești" : "actualizează jocul";
        var mine = host.Device.AppVersion;
        hud.ShowToast("VERSIUNE NOUĂ", $"Jocul are o versiune mai nouă ({newerVersion}, tu ai {mine}): {remedy}");
    }
}
