namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Every change of identity calls this, so that nothing of the last account lingers on the device.</summary>
    internal void OnIdentityChanged() => ForgetSocial();
}
