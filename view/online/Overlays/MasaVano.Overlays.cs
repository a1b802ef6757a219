namespace Vano.View;

// The account busy on another device, and taken back for this one.
public sealed partial class MasaVano
{
    private void WireOverlays() => hud.OnBusyTake = Clicked(TakeSessionHere);

    /// <summary>The overlay goes when an answer says that the account is no longer busy.</summary>
    private void TakeSessionHere()
    {
        takeSession = true;
        SyncAccount(where: null, force: true);
    }
}
