namespace Vano.View;

// The fortune wheel. The profile draws and pays the prize as the spin starts; the disc only shows it.
public sealed partial class MasaVano
{
    private void WireWheel()
    {
        hud.OnWheelOpen = Clicked(OnOpenWheel);
        hud.OnWheelSpin = OnWheelSpin;
        hud.OnWheelDone = OnWheelDone;
    }

    private WheelInfo WheelNow() =>
        new(Economy.WheelPrizes, profil.CanSpinWheel(Today), profil.CanSpinExtra(Today) ? AdMode : AdMode.Hidden);

    private void OnOpenWheel()
    {
        var info = WheelNow();
        hud.ShowWheel(info);
        if (info.Extra == AdMode.WithAd)
        {
            ReclameVano.Warm();
        }
    }

    private void RefreshOpenWheel()
    {
        if (hud.WheelOpen)
        {
            hud.ShowWheel(WheelNow());
        }
    }

    /// <summary>A spin still turning was paid to the account that has gone: the next one is not told of its win.</summary>
    private void ForgetWheelSpin()
    {
        hud.DropWheelSpin();
        RefreshOpenWheel();
    }

    private void OnWheelSpin()
    {
        if (hud.WheelSpinning)
        {
            return;
        }

        var amount = profil.SpinWheel(Today, out var segment);
        if (amount > 0)
        {
            StartSpin(ProfileActionKind.Wheel, $"Roata norocului: +{amount} jetoane", segment, amount);
        }
        else
        {
            SpinWheelExtra();
        }
    }

    private void SpinWheelExtra()
    {
        if (profil.CanSpinExtra(Today))
        {
            WithAd(TakeExtraSpin);
        }
    }

    private void TakeExtraSpin()
    {
        if (!hud.WheelSpinning && profil.SpinWheelExtra(Today, out var segment) is > 0 and var amount)
        {
            var logged = $"Roata norocului, a doua învârtire: +{amount} jetoane{AdOrVipNote}";
            StartSpin(ProfileActionKind.WheelAd, logged, segment, amount);
        }
    }

    private void StartSpin(string kind, string logged, int segment, int amount)
    {
        RecordReward(new() { Kind = kind }, logged);
        sound.Play("tras", RewardVolume);

        // The window may have been closed while an ad ran.
        if (!hud.WheelOpen)
        {
            hud.ShowWheel(WheelNow());
        }

        hud.SpinWheel(segment, amount);
        hud.SetMenuWheelDot(false);
    }

    private void OnWheelDone(int amount)
    {
        CelebrateReward("ROATA NOROCULUI", ChipsWon(amount));
        AnnounceNewAchievements();
        SaveProfile();
        RefreshOpenMenu();
        RefreshOpenWheel();
    }
}
