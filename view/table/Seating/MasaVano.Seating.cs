namespace Vano.View;

// Who sits at the table. Every array has an entry for each local seat.
public sealed partial class MasaVano
{
    private const string TakenNamesKey = "vano.numeluate";
    private const char TakenNamesSeparator = '|';

    internal string[] names = [];
    internal int[] totals = [];

    /// <summary>A seat's name for a line of our own: the players' names are shown as written, the coach's is ours.</summary>
    private string SeatName(int seat, bool capitals = false) => Tutorial && seat == Lesson.CoachSeat
        ? (capitals ? CoachName.ToUpperInvariant() : CoachName)
        : OutsideText.Insert(capitals ? names[seat].ToUpperInvariant() : names[seat]);

    /// <summary>Null where a person sits, and everywhere at an online table, whose bots the server plays.</summary>
    private PolvekBot?[] bots = [];
    private string?[] botAvatars = [];
    private int[] botLevels = [];
    private int[]? seatFrames;
    private int[]? seatEffects;
    private int[] roundsWon = [];
    private int roundsPlayed;

    /// <summary>The names that a listed table showed for its bots; null at any other table.</summary>
    private string[]? seatNames;
    private HashSet<string>? takenBotNames;

    /// <summary>The folded names that real players use, and bots therefore must not.</summary>
    private HashSet<string> TakenBotNames =>
        takenBotNames ??= FoldAll(host.Preferences.GetText(TakenNamesKey).Split(TakenNamesSeparator));

    private static HashSet<string> FoldAll(IEnumerable<string?> names) =>
        [.. names.Where(name => !string.IsNullOrEmpty(name)).Select(BotNamePool.Fold)];

    private void EmptySeats()
    {
        names = new string[numarJucatori];
        bots = new PolvekBot?[numarJucatori];
        totals = new int[numarJucatori];
        seatFrames = null;
        seatEffects = null;
    }

    private void SeatNewOpponents()
    {
        botLevels = new int[numarJucatori];
        botAvatars = new string?[numarJucatori];
        var seating = new BotSeating(rng, numarJucatori - 1, MyName, myAvatar, TakenBotNames);
        var offered = 0;
        for (var seat = 0; seat < numarJucatori; seat++)
        {
            if (seat == Me)
            {
                names[seat] = MyName;
                continue;
            }

            var opponent = seating.Next(dificultateBoti, seatNames?.ElementAtOrDefault(offered++));
            (names[seat], bots[seat], botAvatars[seat], botLevels[seat]) = opponent;
        }
        if (tutSeating)
        {
            SeatCoach();
        }
        roundsWon = new int[numarJucatori];
        roundsPlayed = 0;
    }

    internal void TakeBotNames(SyncResponse answer)
    {
        if (answer.BotNamesTaken is not { } taken)
        {
            return;
        }

        var joined = string.Join(TakenNamesSeparator, taken);
        if (takenBotNames is null || joined != host.Preferences.GetText(TakenNamesKey))
        {
            takenBotNames = FoldAll(taken);
            store.Keep(TakenNamesKey, joined);
        }
    }
}
