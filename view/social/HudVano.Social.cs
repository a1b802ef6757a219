namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>The friends window is shown, which takes an answer from the server.</summary>
    public bool SocialOpen => false;
}
