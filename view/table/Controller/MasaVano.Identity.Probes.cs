namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestCardLook(int mask)
    {
        testCardLook = (CardLook)mask;
        return $"cartonasul meu, de proba: {mask}";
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
}
