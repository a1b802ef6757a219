namespace Vano.Core;

/// <summary>The server's list of open tables.</summary>
public sealed class TablesResponse
{
    public bool Ok;

    /// <summary>Players looking for a public table.</summary>
    public int Seeking;
    public OpenTable[] Tables = [];
}
