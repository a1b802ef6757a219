/*
 * Lets a probe raise a sample toast and accept the question.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestToast() => hud.ShowToast("REALIZARE NOUĂ", "Prima închidere     +100 jetoane");

    public void TestConfirmYes() => hud.AcceptConfirm();
}
