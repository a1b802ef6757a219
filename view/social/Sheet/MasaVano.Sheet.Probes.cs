namespace Vano.View;

public sealed partial class MasaVano
{
    public bool TestConfirmOpen() => hud.ConfirmOpen;

    public void TestConfirmNo() => hud.DeclineConfirm();
}
