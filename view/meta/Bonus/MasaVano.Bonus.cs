namespace Vano.View;

// The daily bonus, and the two extras that an ad or a VIP subscription adds to it.
public sealed partial class MasaVano
{
    /// <summary>What each day of the streak pays this player.</summary>
    private int[] BonusAmounts =>
        profil.Vip ? [.. Economy.DailyBonus.Select(amount => amount + Economy.VipDailyChips)] : Economy.DailyBonus;

    private void WireDailyBonus()
    {
        hud.OnBonusDouble = OnBonusDouble;
        hud.OnAdChips = OnAdChips;
        hud.OnCalendarClaim = OnCalendarClaim;
    }

    private void OnMenuBonus()
    {
        if (profil.DailyBonusDay(Today) > 0)
        {
            OfferDailyBonus();
            return;
        }

        ShowBonusWindow();
    }

    private void OfferDailyBonus()
    {
        if (profil.DailyBonusDay(Today) > 0 && !hud.DailyBonusOpen)
        {
            ShowBonusWindow();
        }
    }

    /// <summary>Fills the window for today: today's bonus to take while it waits, otherwise the streak as taken.</summary>
    private void ShowBonusWindow()
    {
        var day = profil.DailyBonusDay(Today);
        if (day > 0)
        {
            hud.ShowDailyBonus(day, BonusAmounts, ClaimDailyBonus, claimed: false);
        }
        else
        {
            hud.ShowDailyBonus(Math.Max(profil.BonusStreak, 1), BonusAmounts, hud.HideDailyBonus, claimed: true);
        }

        RefreshBonusWindow();
    }

    private void ClaimDailyBonus()
    {
        var amount = profil.ClaimDailyBonus(Today);
        hud.HideDailyBonus();
        if (amount > 0)
        {
            AnnounceNewAchievements(delay: 1.2f);
            RecordReward(
                new() { Kind = ProfileActionKind.Bonus },
                $"Bonus zilnic: +{amount} jetoane (ziua {profil.BonusStreak} din serie)");
            CelebrateReward("BONUS ZILNIC", ChipsWon(amount));
            NotifyTipAfterBonus();
        }

        RefreshFront();

        // The window comes back when it has more to give: a milestone of the month, or the extras.
        if (amount > 0 && (profil.CalendarReady(Today) > 0 || AdMode != AdMode.Hidden))
        {
            OnMenuBonus();
        }
    }

    private void OnBonusDouble()
    {
        if (profil.CanDoubleBonus(Today))
        {
            WithAd(() => TookExtra(ProfileActionKind.BonusAd, "BONUS DUBLAT", "Bonus zilnic dublat", profil.DoubleBonus(Today)));
        }
    }

    private void OnAdChips()
    {
        if (profil.AdChipsLeft(Today) > 0)
        {
            WithAd(() => TookExtra(ProfileActionKind.ChipsAd, "JETOANE GRATIS", "Jetoane gratis", profil.ClaimAdChips(Today)));
        }
    }

    /// <param name="amount">What the rule paid after the ad: 0 when the chance was used up meanwhile.</param>
    private void TookExtra(string kind, string title, string logged, int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        BookReward(new() { Kind = kind }, $"{logged}: +{amount} jetoane{AdOrVipNote}", title, ChipsWon(amount));
        RefreshOpenBonusWindow();
        RefreshFront();
    }

    private BonusExtras BonusExtrasNow()
    {
        var day = TodayNumber;
        return new(
            AdMode,
            Double: profil.BonusDay == day ? profil.DoubleBonusAmount : 0,
            DoubleUsed: profil.BonusDoubleDay == day,
            profil.AdChipsLeft(Today),
            Economy.AdChips,
            Economy.AdChipsPerDay);
    }

    private void RefreshBonusWindow()
    {
        var extras = BonusExtrasNow();
        hud.SetBonusCalendar(CalendarNow());
        hud.SetBonusExtras(extras);
        if (extras is { Mode: AdMode.WithAd, Double: > 0 } && (!extras.DoubleUsed || extras.ChipsLeft > 0))
        {
            ReclameVano.Warm();
        }
    }

    /// <summary>Fills an open window anew for a profile that came from elsewhere, which may have taken today's bonus or not.</summary>
    private void RefillOpenBonusWindow()
    {
        if (hud.DailyBonusOpen)
        {
            ShowBonusWindow();
        }
    }

    private void RefreshOpenBonusWindow()
    {
        if (hud.DailyBonusOpen)
        {
            RefreshBonusWindow();
        }
    }
}
