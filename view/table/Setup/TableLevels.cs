/*
 * Describes the bot levels, numbered from 0 to Highest, in the words and numbers that the
 * new-table dialog shows. Names, move times and opponents sit in arrays indexed by the level, as
 * do the stakes and limits in Economy, so a new level needs an entry in each of them. Apart from
 * Clamp and SecondsFor, the methods index with the level as given, so callers must pass one in
 * range.
 */
namespace Vano.View;

/// <summary>The three table levels: their names, their pace, and the words that introduce them.</summary>
internal static class TableLevels
{
    public const int Highest = (int)BotDifficulty.Greu;

    public static readonly string[] LevelNames = ["Ușor", "Mediu", "Greu"];

    private static readonly int[] MoveSeconds = [40, 25, 15];

    private static readonly string[] Opponents =
    [
        "Adversari neatenți, pentru început.",
        "Adversari care mai scapă câte o piesă.",
        "Adversari care nu iartă nimic.",
    ];

    public static IEnumerable<int> All => Enumerable.Range(0, Highest + 1);

    public static int Clamp(int level) => Math.Clamp(level, 0, Highest);

    /// <summary>Seconds for a move. An unknown level counts as the easiest.</summary>
    public static int SecondsFor(int level) => MoveSeconds[level == Clamp(level) ? level : 0];

    public static string Tag(int level)
    {
        var opensAt = Economy.TableMinLevel[level];
        return $"miză ×{Economy.TableStake[level]}" + (opensAt > 1 ? $"  ·  nivel {opensAt}" : "");
    }

    public static string Hint(int level)
    {
        var stake = Economy.TableStake[level];
        return $"{Opponents[level]} Ai {SecondsFor(level)} de secunde pe mutare."
            + (stake > 1 ? $" Miză ×{stake}: câștigi și pierzi de {stake} ori mai mult." : "");
    }

    /// <summary>What the player lacks for a level; empty for the one that is always open.</summary>
    public static string LockedHint(int level, PlayerProfile player)
    {
        if (level == 0)
        {
            return "";
        }

        var table = $"Masa de nivel {LevelNames[level]}";
        var opensAt = Economy.TableMinLevel[level];
        var needed = Points(Economy.TableMinChips[level]);
        var held = Points(player.Chips);
        // The level is high enough, so chips must be what is missing. They are not compared here,
        // so the sentence fits only a table that is really closed.
        if (player.Level >= opensAt)
        {
            return $"{table} cere cel puțin {needed} de jetoane (ai {held}).";
        }
        // The player's level is too low in both cases; chips are mentioned only when they fall
        // short as well.
        return player.Chips < Economy.TableMinChips[level]
            ? $"{table}: de la nivelul {opensAt} și cu {needed} de jetoane (ești la nivelul {player.Level}, ai {held})."
            : $"{table} se deschide la nivelul {opensAt} (ești la nivelul {player.Level}).";
    }
}
