namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Loses the server's table as a crash would: no goodbye, the table still remembered, and then offered.</summary>
    public string TestRestartAtTable()
    {
        if (room is null)
        {
            return "nu esti la o masa";
        }

        NetReset(forget: false);
        LeaveOnlineTable(null, "MASA CU PRIETENII");
        OfferSavedTable();
        return TestSavedTable();
    }

    public string TestSavedTable() =>
        host.Preferences.GetText(TableKey).Length > 0 ? "masa tinuta minte" : "nicio masa tinuta minte";

    public void TestOfferSavedTable() => OfferSavedTable();
}
