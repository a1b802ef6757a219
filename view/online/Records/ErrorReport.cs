namespace Vano.View;

/// <summary>A few of the errors of this run, for the server.</summary>
internal sealed class ErrorReport
{
    public string Id = "";
    public string Key = "";
    public string Version = "";
    public string Platform = "";

    /// <summary>The device's model and its operating system.</summary>
    public string Device = "";

    /// <summary>Where the player was, in words.</summary>
    public string Where = "";
    public ErrorItem[] Items = [];
}
