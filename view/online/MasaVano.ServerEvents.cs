namespace Vano.View;

// What is known of the server's evening tournament while nothing has been heard from it.
public sealed partial class MasaVano
{
    private const string UsualEveHour = "20:00";

    private readonly bool eveKnown = false;
    private readonly bool eveIn = false;
    private readonly bool eveSat = false;
    private readonly bool eveToday = true;
    private readonly int eveState = 0;
    private readonly int eveCount = 0;
    private readonly float eveLeftAt = 0f;

    private static string EveHourText => UsualEveHour;

    /// <summary>Whole seconds to the tournament's next step.</summary>
    private int EveLeftNow => Math.Max(0, (int)MathF.Ceiling(eveLeftAt - RealNow));
}
