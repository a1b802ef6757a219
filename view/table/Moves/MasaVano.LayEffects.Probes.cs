/*
 * Reports and zeroes the effect count that PlayLayEffect raises; the last player is named only
 * while that count is above zero.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestEffectsPlayed()
    {
        var name = fxPlayed > 0 ? names.ElementAtOrDefault(fxLastPlayer) : null;
        return $"efecte pornite: {fxPlayed}" + (name is null ? "" : $", ultimul: efectul {fxLastEffect} al lui {name}");
    }

    public bool TestEffectSeen() => fxPlayed > 0;

    public void TestEffectsReset() => fxPlayed = 0;
}
