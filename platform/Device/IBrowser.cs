namespace Vano.Platform;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an absolute http or https address; anything else is refused.</summary>
    void Open(string address);
}
