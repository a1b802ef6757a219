namespace Vano.Desktop;

/// <summary>Opens web pages, and nothing else that the system's opener would take, such as files and programs.</summary>
/// <param name="launch">Hands an address to the default browser as one argument, without a shell.</param>
internal sealed class SystemBrowser(Func<string, bool> launch) : IBrowser
{
    public void Open(string address)
    {
        if (!Http.IsWebAddress(address) || !launch(new Uri(address).AbsoluteUri))
        {
            Log.Warning($"Cannot open the page '{address}'.");
        }
    }
}
