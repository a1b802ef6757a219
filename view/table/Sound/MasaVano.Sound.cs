namespace Vano.View;

// The sounds that several features share, and vibration.
public sealed partial class MasaVano
{
    private const float ClickVolume = 0.7f;
    private const float OwnMoveVolume = 0.9f;
    private const float OtherMoveVolume = 0.5f;

    /// <summary>A tile that was sent to the felt is heard this much later, as it lands.</summary>
    private const float LandingDelay = 0.16f;

    private static float Loud(int seat) => seat == Me ? OwnMoveVolume : OtherMoveVolume;

    private void PlayClick() => sound.Play("clic", ClickVolume);

    private void PlayRefusal() => sound.Play("eroare", 0.6f);

    private void PlaySuccess() => sound.Play("bonus", 0.7f);

    private void PlayRackSound() => sound.Play("tabla", 0.6f, pitchJitter: 0.06f, delay: 0.1f);

    private void PlayPickUp(int seat, float delay = 0f) => sound.Play("trage", Loud(seat), pitchJitter: 0.05f, delay);

    private void PlayLanding(int seat, float delay = LandingDelay) => sound.Play("postav", Loud(seat), pitchJitter: 0.06f, delay);

    private void PlayOutcome(bool won, float delay = 0f) => sound.Play(won ? "victorie" : "final", 0.8f, delay: delay);

    /// <summary>One second of the wait before a server's deal.</summary>
    private void PlayCountdown(int second) => sound.Play(second > 0 ? "tic" : "rand", second > 0 ? 0.8f : 0.7f);

    private void CallToTurn()
    {
        sound.Play("rand", 0.6f);
        Vibrate();
    }

    private void Vibrate()
    {
        if (setari.Vibration)
        {
            host.Device.Vibrator?.Vibrate();
        }
    }
}
