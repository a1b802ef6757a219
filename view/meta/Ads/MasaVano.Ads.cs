namespace Vano.View;

// Rewards that cost a watched ad, or nothing to a VIP.
public sealed partial class MasaVano
{
    private AdMode AdMode => profil.Vip ? AdMode.Direct : ReclameVano.Available ? AdMode.WithAd : AdMode.Hidden;

    private void WireAds() => ReclameVano.Use(new(host.Device.Ads, host.Assets.LoadText("Vano/Reclame"), host.Clock));

    /// <summary>Pays a reward after a watched ad, or at once to a VIP. The reward checks again that it is still due.</summary>
    private void WithAd(Action reward)
    {
        if (profil.Vip)
        {
            reward();
        }
        else if (ReclameVano.Available && !ReclameVano.Busy)
        {
            ReclameVano.Show(host.Tasks, watched => (watched ? reward : TellAdMissed)());
        }
    }

    private void TellAdMissed() => hud.ShowToast("RECLAMĂ", ReclameVano.NoneFound
        ? "Nu e nicio reclamă de arătat acum. Încearcă puțin mai târziu."
        : "Răsplata vine doar dacă reclama e privită până la capăt.");
}
