namespace Vano.View;

/// <summary>The server's table that the player sat at, kept so that a later run can go back to the seat.</summary>
internal sealed class SavedTable
{
    public string Code = "";
    public string Token = "";

    /// <summary>The server's address at the time: another server knows nothing of the table.</summary>
    public string Server = "";

    /// <summary>When it was written, in whole seconds since 1970 UTC.</summary>
    public long At;

    public bool Bots;
    public bool Public;
}
