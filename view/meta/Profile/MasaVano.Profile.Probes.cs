namespace Vano.View;

public sealed partial class MasaVano
{
    private const string ProfileBackupKey = "vano.test.profil";
    private const string SettingsBackupKey = "vano.test.setari";

    public void TestProfileOpen() => OnOpenProfile();

    public void TestProfileClose() => hud.HideProfile();

    public void TestProfileScroll(float t) => hud.ProfileTestScroll(t);

    public string TestProfile() => Json.Write(profil);

    public void TestProfileReset()
    {
        var fresh = new PlayerProfile();
        fresh.EnsureName(rng);
        PutProfileInPlace(fresh);
    }

    public void TestPoints(int points)
    {
        profil.Chips = points;
        SaveProfile();
    }

    public void TestXp(int xp)
    {
        profil.Xp = xp;
        SaveProfile();
    }

    public string TestAchievements()
    {
        var ready = profil.Ready.Count > 0 ? string.Join(", ", profil.Ready) : "nimic";
        return $"de luat: {ready} | luate: {profil.Achievements.Count} | jetoane: {profil.Chips}";
    }

    public void TestAchievementClaim(string id) => OnAchievementClaim(id);

    public void TestAchievementReady(string id)
    {
        if (Achievements.Find(id) is not { } achievement || Achievements.Has(profil, achievement))
        {
            return;
        }

        if (!Achievements.IsReady(profil, achievement))
        {
            profil.Ready.Add(id);
        }

        Announce([achievement], delay: 0.2f);
        RefreshOpenProfile();
    }

    public void TestToast() => hud.ShowToast("REALIZARE NOUĂ", "Prima închidere     +100 jetoane");

    public void TestBackup()
    {
        syncPaused = true;
        host.Preferences.Set(ProfileBackupKey, Json.Write(profil));
        host.Preferences.Set(SettingsBackupKey, Json.Write(setari));
        host.Preferences.Save();
    }

    public string TestRestore()
    {
        showcase = syncPaused = false;
        testCardLook = default;
        if (Json.Read<PlayerProfile>(host.Preferences.GetText(ProfileBackupKey)) is not { } backup)
        {
            return "nimic de pus la loc";
        }

        RestoreSettings();
        PutProfileInPlace(backup);
        host.Preferences.Remove(ProfileBackupKey);
        host.Preferences.Remove(SettingsBackupKey);
        host.Preferences.Save();
        return "pus la loc: " + Json.Write(profil);
    }

    public void TestConfirmYes() => hud.AcceptConfirm();

    public void TestPickLevel(int level) => hud.SelectSetupLevel(level);

    public string TestBonus(int daysFromNow)
    {
        testDayOffset = daysFromNow;
        hud.HideDailyBonus();
        OfferDailyBonus();
        return $"ziua de bonus {profil.DailyBonusDay(Today)}, jetoane {profil.Chips}";
    }

    public void TestBonusClaim() => hud.AcceptDailyBonus();

    private void RestoreSettings()
    {
        setari = Json.Read<SetariJoc>(host.Preferences.GetText(SettingsBackupKey)) ?? setari;
        setari.Save(store);
        ApplyLanguage();
        ApplySoundSettings();
    }

    private void PutProfileInPlace(PlayerProfile replacement)
    {
        profil = replacement;
        SaveProfile();
        ApplyStyles();
        ShowNewName();
    }
}
