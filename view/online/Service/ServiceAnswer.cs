namespace Vano.View;

/// <summary>What every answer of the server begins with.</summary>
internal class ServiceAnswer
{
    public bool Ok;

    /// <summary>Why the server refused, in its own words.</summary>
    public string Error = "";
}
