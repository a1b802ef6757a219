/*
 * Carries one day's state of the calendar, taken from the profile and the date by Of, and words
 * the status line and the button from it. It is a snapshot: after a door is opened, a new one has
 * to be made.
 */
namespace Vano.View;

/// <summary>What the advent calendar shows.</summary>
/// <param name="Today">Today's door, 1 to 24; 0 on any other day.</param>
/// <param name="Opened">By door, from the first.</param>
/// <param name="Rewards">The chips behind each door.</param>
internal readonly record struct AdventInfo(int Today, bool[] Opened, int[] Rewards, bool CanOpen)
{
    public const int Doors = 24;

    public string Status
    {
        get
        {
            var opened = Opened.Count(door => door);
            if (Today == 0)
            {
                return $"Calendarul s-a încheiat. Ai deschis {opened} din 24 de ușițe.";
            }

            // With 5 doors opened on day 20 the text is "Ai deschis 5 din 24 de ușițe.   Mai sunt
            // 4 zile."
            var count = opened == 1 ? "Ai deschis o ușiță din 24." : $"Ai deschis {opened} din 24 de ușițe.";
            var left = Doors - Today;
            return count + (left <= 0 ? "   Azi e ultima zi." : $"   Mai sunt {left}" + (left == 1 ? " zi." : " zile."));
        }
    }

    /// <summary>
    /// The order of the cases matters: 0 is also below Doors, so the ended calendar must be tested
    /// before "Revino mâine". The last case is left for day 24 when nothing can be opened.
    /// </summary>
    public string ActionLabel => this switch
    {
        { CanOpen: true } => "Deschide ușița de azi  ·  +" + Points(Rewards.ElementAtOrDefault(Today - 1)),
        { Today: 0 } => "Pe anul viitor!",
        { Today: < Doors } => "Revino mâine",
        _ => "Crăciun fericit!",
    };

    /// <summary>
    /// Asks the profile about doors from 1 up, one for each reward, so Opened and Rewards have
    /// equal length.
    /// </summary>
    public static AdventInfo Of(PlayerProfile profile, DateTime today) => new(
        Economy.AdventDay(today),
        Opened: [.. Enumerable.Range(1, Economy.AdventRewards.Length).Select(door => profile.AdventOpened(door, today))],
        Economy.AdventRewards,
        profile.CanOpenAdvent(today));
}
