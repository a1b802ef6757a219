/*
 * Tallies, under readable labels, which screens, table states, profile changes and moves a driven
 * game has come to. Look is called again and again: it compares the game with the snapshot kept
 * from the previous call and counts the differences. When it meets a round object it isn't
 * following, it also subscribes to that round's events, which then add to the same tallies between
 * looks.
 */
namespace Vano.View.Tests;

/// <summary>Counts what random play got to, since a run that finds nothing proves only as much as it reached.</summary>
internal sealed class Reach
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private HashSet<string> showing = [];
    private PolvekGame? followed;
    private PlayerProfile? profile;
    private (int Chips, int Owned, int Achievements, int Spins, int BonusDay, int Doors) had;

    public IEnumerable<string> Reached => counts.Keys;

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    /// <summary>Notes what has changed since the last look.</summary>
    public void Look(GameFixture game)
    {
        HashSet<string> now = [.. game.OpenScreens().Select(name => $"screen: {name}"), .. States(game.Table)];
        // A state that lasts over several looks counts once, on arrival: with "deal" already
        // showing, a second look that still finds it adds nothing. It counts again only after a
        // look without it.
        foreach (var arrival in now.Except(showing))
        {
            Count(arrival);
        }
        showing = now;
        LookAt(game.Table.profil);
        // Subscribing once per round object matters, as a second set of handlers would count each
        // move twice.
        if (followed != game.Table.game)
        {
            Follow(followed = game.Table.game, game.Table);
        }
    }

    public override string ToString() => string.Join('\n', counts.Select(count => $"{count.Value,8} {count.Key}"));

    private static IEnumerable<string> States(MasaVano table)
    {
        yield return $"language: {Limba.Names[Limba.Current]}";
        if (table.dealing)
        {
            yield return "deal";
        }
        if (table.hud.CoachEndOpen)
        {
            yield return $"lesson {table.tutLesson.Number} finished";
        }
        if (table.room is { } room)
        {
            // Order decides here: a watched table is labelled so even when it has bots or is
            // public.
            yield return MasaVano.Me < 0 ? "table: watched"
                : room.Bots ? "table: the server's bots" : room.Public ? "table: public" : "table: friends";
            yield return $"table state: {room.State}";
        }
    }

    private void LookAt(PlayerProfile now)
    {
        var before = had;
        had = (now.Chips, now.Owned.Count, now.Achievements.Count, now.WheelSpins, now.BonusDay, now.AdventMask);
        // The first look, or a change of profile, only sets the baseline; otherwise another
        // profile's totals would pass for things earned.
        if (profile == now)
        {
            // Both must change between two looks: owning 3 items instead of 2 counts if chips fell
            // from 500 to 300, not if they rose.
            CountIf(had.Owned > before.Owned && had.Chips < before.Chips, "profile: item bought");
            CountIf(had.Achievements > before.Achievements, "profile: achievement claimed");
            CountIf(had.Spins > before.Spins, "profile: wheel spun");
            CountIf(had.BonusDay != before.BonusDay, "profile: bonus claimed");
            CountIf(had.Doors != before.Doors, "profile: advent door opened");
        }
        profile = now;
    }

    private void Follow(PolvekGame round, MasaVano table)
    {
        round.TileDrawn += (seat, _) => CountMine(seat, "draw");
        round.TileDiscarded += (seat, _) => CountMine(seat, "discard");
        round.RowTaken += (seat, _, _) => CountMine(seat, "take from the row");
        round.MeldLaid += (seat, _) => CountMine(seat, "meld");
        round.TileAdded += (seat, _, _, _) => CountMine(seat, "add to a meld");
        round.JokerReplaced += (seat, _, _, _) => CountMine(seat, "take a joker");
        round.AtuClaimed += seat => CountMine(seat, "claim the atu");
        round.AtuTaken += (seat, _) => CountMine(seat, "take the atu");
        round.RoundRefused += _ => Count("round refused");
        round.StockReshuffled += () => Count("stock reshuffled");
        round.RoundEnded += winner => CountIf(!table.Tutorial, winner == MasaVano.Me ? "round won" : "round lost");

        // The tutorial flag is read as each event fires, not when subscribing.
        void CountMine(int seat, string move) => CountIf(seat == MasaVano.Me && !table.Tutorial, $"move: {move}");
    }

    private void CountIf(bool happened, string what)
    {
        if (happened)
        {
            Count(what);
        }
    }
}
