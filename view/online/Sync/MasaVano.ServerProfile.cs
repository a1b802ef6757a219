namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>The server says that another device holds the account.</summary>
    private readonly bool sessionBusy = false;
}
