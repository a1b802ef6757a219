/*
 * Works as a bracket around a test: TestBackup stores JSON copies and pauses synchronisation,
 * TestShowcase swaps in an invented profile, and TestRestore reads the copies back. TestShowcase
 * refuses to run without a stored profile, because putting one in place also saves it over the
 * current one.
 */
namespace Vano.View;

// Sets the real profile and settings aside while made-up ones are on show, and brings them back.
public sealed partial class MasaVano
{
    private const string ProfileBackupKey = "vano.test.profil";
    private const string SettingsBackupKey = "vano.test.setari";

    public void TestBackup()
    {
        // PushRefresh also stops at this flag, so no token is registered meanwhile.
        syncPaused = true;
        host.Preferences.Set(ProfileBackupKey, Json.Write(profil));
        host.Preferences.Set(SettingsBackupKey, Json.Write(setari));
        host.Preferences.Save();
    }

    /// <summary>Puts a made-up profile in place, for pictures. The real one must have been backed up.</summary>
    public string TestShowcase(string name, int xp, int chips)
    {
        if (!host.Preferences.Has(ProfileBackupKey))
        {
            return "intai TestBackup";
        }

        showcase = true;
        PutProfileInPlace(new PlayerProfile { Name = name, Xp = xp, Chips = chips });
        RefreshOpenMenu();
        return $"profil de aratat: {MyName}, nivelul {profil.Level}";
    }

    public string TestRestore()
    {
        // Reset before the backup is looked for, so the flags are cleared even when there is none.
        showcase = syncPaused = false;
        testCardLook = default;
        TestGuestEnd();
        sessionBanned = false;
        hud.HideBanned();
        if (Json.Read<PlayerProfile>(host.Preferences.GetText(ProfileBackupKey)) is not { } backup)
        {
            return "nimic de pus la loc";
        }

        RestoreSettings();
        PutProfileInPlace(backup);
        // The copies go last, so a restore that fails earlier can be run again.
        host.Preferences.Remove(ProfileBackupKey);
        host.Preferences.Remove(SettingsBackupKey);
        host.Preferences.Save();
        return "pus la loc: " + Json.Write(profil);
    }

    private void RestoreSettings()
    {
        // Without a readable copy, the current settings stay.
        setari = Json.Read<SetariJoc>(host.Preferences.GetText(SettingsBackupKey)) ?? setari;
        setari.Save(store);
        ApplyLanguage();
        ApplySoundSettings();
    }
}
