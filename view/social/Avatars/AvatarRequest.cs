namespace Vano.View;

/// <summary>Asks the server for the picture of an avatar that only it gives.</summary>
internal sealed class AvatarRequest
{
    public string Id = "";
    public string Key = "";

    /// <summary>The avatar's id.</summary>
    public string Item = "";
}
