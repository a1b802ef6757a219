namespace Vano.View;

/// <summary>Registers a device's messaging token for an account.</summary>
internal sealed class FcmBody
{
    public string Id = "";
    public string Key = "";
    public string Do = "fcm";
    public string Token = "";
}
