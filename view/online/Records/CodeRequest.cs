namespace Vano.View;

/// <summary>A gift code, as the player typed it, for the account to redeem.</summary>
internal sealed class CodeRequest
{
    public string Id = "";
    public string Key = "";
    public string Code = "";
}
