namespace Vano.View;

/// <summary>One kind of error, as a report carries it.</summary>
internal sealed class ErrorItem
{
    /// <summary>"Error", "Assert" or "Exception".</summary>
    public string T = "";

    /// <summary>The message.</summary>
    public string M = "";

    /// <summary>The stack, for an exception.</summary>
    public string S = "";

    /// <summary>How often it was seen before it went out.</summary>
    public int N;
}
