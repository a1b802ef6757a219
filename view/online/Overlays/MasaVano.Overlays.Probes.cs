namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestBusy(bool shown) => TakeBusy(shown);

    public bool TestBusyOpen() => hud.BusyOpen;

    /// <summary>A suspension of so many seconds (negative: without end), for "_" blanks in the reason.</summary>
    public void TestBanned(int seconds, string reason) => TakeBan(seconds, reason.Replace('_', ' '));
}
