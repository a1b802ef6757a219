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

    /// <summary>Makes today the given day of this year's December, for every daily rule; 0 goes back to the clock's date.</summary>
    public void TestAdventToday(int day)
    {
        var now = host.Clock.LocalNow.Date;
        TestDay(day == 0 ? 0 : (new DateTime(now.Year, 12, day) - now).Days);
    }

    public void TestAdventMask(int mask)
    {
        (profil.AdventYear, profil.AdventMask) = (Today.Year, mask);
        RefreshOpenAdvent();
        RefreshOpenMenu();
    }
}
