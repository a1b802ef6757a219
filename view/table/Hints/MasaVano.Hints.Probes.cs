namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestHint()
    {
        OnHintPressed();
        return hud.MessageText;
    }
}
