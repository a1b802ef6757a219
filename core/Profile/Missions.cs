/*
 * Picks a day's three missions from a fixed rotation of 14 days and checks that table for flaws.
 * Of wraps a day number into the rotation, so day 14 gives row 0 again and day -1 gives row 13. It
 * hands out the shared row itself, so a caller must not change it. Check runs CheckDay over the
 * rows in order, each beside the row before it, and returns the first flaw as text.
 */
using static Vano.Core.MissionKind;

namespace Vano.Core;

/// <summary>The daily missions and their two-week rotation.</summary>
public static class Missions
{
    /// <summary>
    /// The bonus text says three in words and the rows of Days hold three entries, so a new count
    /// means changing both.
    /// </summary>
    public const int PerDay = 3;
    public const int BonusReward = 300;
    public const string BonusText = "Bonus: îndeplinește toate cele trei misiuni de azi";

    /// <summary>The index under which the bonus for all of a day's missions is claimed.</summary>
    public const int BonusIndex = PerDay;

    private static readonly Mission J2 = new("joaca_2", "Joacă 2 runde", Rounds, 2, 150);
    private static readonly Mission J3 = new("joaca_3", "Joacă 3 runde", Rounds, 3, 150);
    private static readonly Mission J4 = new("joaca_4", "Joacă 4 runde", Rounds, 4, 180);
    private static readonly Mission J5 = new("joaca_5", "Joacă 5 runde", Rounds, 5, 200);
    private static readonly Mission C1 = new("inchide_1", "Închide o rundă", Closes, 1, 200);
    private static readonly Mission L200 = new("zunteaza_200", "Pune pe masă 200 de puncte", Laid, 200, 200);
    private static readonly Mission L300 = new("zunteaza_300", "Pune pe masă 300 de puncte", Laid, 300, 250);
    private static readonly Mission L400 = new("zunteaza_400", "Pune pe masă 400 de puncte", Laid, 400, 250);
    /// <summary>
    /// Mission.Gain counts a losing round as 0, so rounds of 90, -40 and 70 points add up to 160
    /// and reach this target.
    /// </summary>
    private static readonly Mission P150 = new("castiga_150", "Câștigă 150 de puncte", Points, 150, 200);
    private static readonly Mission P250 = new("castiga_250", "Câștigă 250 de puncte", Points, 250, 250);
    private static readonly Mission E2 = new("polvek_2", "Zuntează-te în 2 runde", LaidRounds, 2, 200);
    private static readonly Mission F1 = new("prieteni_1", "Joacă o rundă la o masă cu prietenii", Friends, 1, 300);
    private static readonly Mission F2 = new("prieteni_2", "Joacă 2 runde la o masă cu prietenii", Friends, 2, 350);
    private static readonly Mission C2 = new("inchide_2", "Închide 2 runde", Closes, 2, 350);
    private static readonly Mission P400 = new("castiga_400", "Câștigă 400 de puncte", Points, 400, 350);
    private static readonly Mission E3 = new("polvek_3", "Zuntează-te în 3 runde", LaidRounds, 3, 300);
    private static readonly Mission W2 = new("plus_2", "Termină 2 runde pe plus", Wins, 2, 300);
    private static readonly Mission W3 = new("plus_3", "Termină 3 runde pe plus", Wins, 3, 350);

    /// <summary>
    /// Must stay below the missions it names: static fields are set in textual order, so one
    /// declared further down would still be null here.
    /// </summary>
    private static readonly Mission[][] Days =
    [
        [J2, C1, F1],
        [J3, L200, W2],
        [J4, P150, E3],
        [J2, L300, C2],
        [J5, C1, P400],
        [J3, P250, F2],
        [J4, E2, C2],
        [J2, L200, F1],
        [J3, C1, P400],
        [J5, P150, E3],
        [J4, L300, W2],
        [J2, P250, C2],
        [J3, L400, F2],
        [J5, E2, W3],
    ];

    /// <summary>The missions of a day number.</summary>
    public static Mission[] Of(int day) => Days[(day % Days.Length + Days.Length) % Days.Length];

    /// <summary>The first flaw of the rotation, or null when it is sound.</summary>
    public static string? Check() => Check(Days);

    /// <summary>
    /// Row 0 is compared with the last row, (0 + 14 - 1) % 14 = 13, because the rotation starts
    /// again after it.
    /// </summary>
    internal static string? Check(Mission[][] days) =>
        days.Select((missions, index) => CheckDay(index, missions, days[(index + days.Length - 1) % days.Length]))
            .FirstOrDefault(flaw => flaw is not null);

    private static string? CheckDay(int index, Mission[] missions, Mission[] dayBefore)
    {
        if (missions.Length != PerDay)
        {
            return $"ziua {index} nu are {PerDay} misiuni";
        }

        foreach (var (position, mission) in missions.Index())
        {
            // Looking only at later missions keeps one from matching itself.
            if (missions.Skip(position + 1).Any(later => later.Kind == mission.Kind))
            {
                return $"ziua {index}: două misiuni numără același lucru";
            }

            // Ids are compared, not kinds: C2 may be followed by C1, as in rows 3 and 4, but not
            // by C2 again.
            if (dayBefore.Any(earlier => earlier.Id == mission.Id))
            {
                return $"ziua {index}: „{mission.Text}” a fost și cu o zi înainte";
            }
        }

        return null;
    }
}
