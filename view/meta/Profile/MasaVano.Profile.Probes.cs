/*
 * Lets automation open, scroll, read and overwrite the profile. Changes are made to the live
 * profile and saved, so TestBackup has to come first if the real one is wanted back.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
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

    public void TestChips(int chips)
    {
        // A negative number becomes 0 here, while TestPoints stores it as given.
        profil.Chips = Math.Max(0, chips);
        SaveProfile();
    }

    public void TestXp(int xp)
    {
        profil.Xp = xp;
        SaveProfile();
    }

    private void PutProfileInPlace(PlayerProfile replacement)
    {
        profil = replacement;
        SaveProfile();
        ApplyStyles();
        // Refreshes the profile dot and the open windows too, not just the name.
        ShowNewName();
    }
}
