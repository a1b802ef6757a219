namespace Vano.Core;

/// <summary>A change to the profile that an administrator ordered on the server.</summary>
public sealed class AdminOp
{
    /// <summary>Rises with each operation.</summary>
    public int Id;

    public string? Kind;

    /// <summary>A shop item's id.</summary>
    public string? Item;

    public string? Text;
    public int Value;
}
