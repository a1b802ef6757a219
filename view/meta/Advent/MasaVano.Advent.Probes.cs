namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestAdvent() => OnOpenAdvent();

    public string TestAdventDoor()
    {
        OnAdventDoor();
        return $"ușițe deschise: {profil.AdventCount(Today)} | jetoane {profil.Chips}";
    }

    public void TestAdventClose() => hud.HideAdvent();

    public void TestAdventMask(int mask)
    {
        (profil.AdventYear, profil.AdventMask) = (Today.Year, mask);
        RefreshOpenAdvent();
        RefreshOpenMenu();
    }
}
