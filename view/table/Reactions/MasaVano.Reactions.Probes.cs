/*
 * Triggers sending, showing and picking reactions directly, without waiting for the cooldown.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestReact(int n) => OnReaction(n);

    public void TestReactShow(int local, int n) => hud.ShowReaction(local, n);

    public void TestReactOpen() => hud.ReactionTestOpen();
}
