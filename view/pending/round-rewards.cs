/*
 * Lets OnMenuBonus be called with no effect on any state.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private void OnMenuBonus() { }
}
