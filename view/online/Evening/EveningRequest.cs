namespace Vano.View;

/// <summary>The body of "/api/turneu".</summary>
internal sealed class EveningRequest
{
    public string Id = "";
    public string Key = "";

    /// <summary>"get" reads the state, "join" registers, "leave" withdraws.</summary>
    public string Do = "";
}
