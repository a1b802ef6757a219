namespace Vano.View;

/// <summary>The server's answer to the registration of a messaging token.</summary>
internal sealed class FcmAnswer : ServiceAnswer
{
    /// <summary>The server can reach this device.</summary>
    public bool Remote;
}
