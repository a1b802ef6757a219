namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Tells of a profile that could not be read, as at such a start. Nothing is kept aside.</summary>
    public void TestKeptData()
    {
        (profileKeptAside, keptDataTold) = (true, false);
        TellOfKeptData();
    }
}
