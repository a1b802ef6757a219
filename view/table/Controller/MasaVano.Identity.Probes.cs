namespace Vano.View;

public sealed partial class MasaVano
{
    private const string ProfileBackupKey = "vano.test.profil";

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
        profil = new PlayerProfile { Name = name, Xp = xp, Chips = chips };
        SaveProfile();
        ApplyStyles();
        RefreshProfileDot();
        if (!watching)
        {
            names[Me] = MyName;
        }
        if (hud.MenuOpen)
        {
            ShowMenu();
        }
        return $"profil de aratat: {MyName}, nivelul {profil.Level}";
    }
}
