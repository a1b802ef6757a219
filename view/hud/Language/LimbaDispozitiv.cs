namespace Vano.View;

/// <summary>LimbaDispozitiv (device language): the interface language of a player who never chose one.</summary>
internal static class LimbaDispozitiv
{
    public static int Detect() => Limba.Pick(hint: "", AppHost.Current.Device.Languages, AppHost.Current.Clock.TimeZoneId);

    /// <summary>Hears of every language change, for a device that wants to know. A desktop does not.</summary>
    public static void Tell(string code)
    {
    }
}
