/*
 * Queues a record for each event that the game raises during a move, then sends the queue out when
 * Flush is called. Subscribe connects the game's events to the queue, and AsSeenBy makes a
 * separate copy for each seat and for the watchers. Events leave in the order in which they
 * happened.
 */
namespace Vano.Core;

// Turning the round's events into records, and deciding who is told what.
public sealed partial class TableHost
{
    private readonly List<NetEvent> pending = [];

    /// <summary>A copy of the event for one receiver. A drawn tile is the only secret that an event carries.</summary>
    private static NetEvent AsSeenBy(NetEvent e, int? seat)
    {
        var copy = e.Clone();
        // When seat 2 draws, only seat 2 gets the tile's id; other seats get -1. Watchers pass
        // null, which equals no seat, so they get -1 too. A new kind of event that carries a
        // hidden tile needs masking here as well.
        if (e.Kind == NetEventKind.Draw && e.P != seat)
        {
            copy.A = -1;
        }

        return copy;
    }

    private void Subscribe()
    {
        // Call once per game: a second subscription would queue every event twice.
        Game.TurnStarted += OnTurnStarted;
        Game.TileDrawn += (seat, tile) => Add(NetEventKind.Draw, seat, tile.Id);
        Game.StockReshuffled += () => Add(NetEventKind.Reshuffle);
        Game.RowTaken += (seat, from, _) => Add(NetEventKind.RowTaken, seat, from);
        Game.MeldLaid += (seat, meld) => Add(NetEventKind.MeldLaid, seat, meld.Id, tiles: meld.Tiles);
        Game.TileAdded += (seat, meld, tile, index) => Add(NetEventKind.TileAdded, seat, meld.Id, index, [tile]);
        Game.JokerReplaced += (seat, meld, placed, joker) => Add(NetEventKind.JokerReplaced, seat, meld.Id, joker.Id, placed);
        Game.AtuClaimed += seat => Add(NetEventKind.AtuClaimed, seat);
        Game.AtuTaken += (seat, atu) => Add(NetEventKind.AtuTaken, seat, atu.Id);
        Game.TileDiscarded += (seat, tile) => Add(NetEventKind.Discard, seat, tile.Id);
        Game.RoundRefused += OnRoundRefused;
        Game.RoundEnded += OnRoundEnded;
    }

    private void OnTurnStarted(int seat)
    {
        RestartClock(acted: false);
        Add(NetEventKind.Turn, seat, (int)Game.Phase, (int)TurnSeconds);
    }

    private void OnRoundRefused(int seat)
    {
        deadline = NoDeadline;
        Add(NetEventKind.RoundRefused, seat);
    }

    private void OnRoundEnded(int winner)
    {
        deadline = NoDeadline;
        var end = Game.SaveWatchState();
        // Built by hand because Add cannot set Sizes. It is not masked, so every receiver gets the
        // same tiles.
        pending.Add(new NetEvent
        {
            Kind = NetEventKind.RoundEnd,
            P = winner,
            A = end.Closing,
            Tiles = end.AllHands,
            Sizes = end.HandCounts,
        });
    }

    /// <summary>
    /// The meaning of A and B depends on the kind, and -1 marks one that is unused. Tiles is left
    /// empty, not null, when there are none.
    /// </summary>
    private void Add(NetEventKind kind, int seat = -1, int a = -1, int b = -1, IEnumerable<Tile>? tiles = null) =>
        pending.Add(new NetEvent { Kind = kind, P = seat, A = a, B = b, Tiles = tiles?.Ids() ?? [] });

    private List<NetEvent> TakePending()
    {
        var events = pending.ToList();
        pending.Clear();
        return events;
    }

    private void Flush()
    {
        // The queue is emptied before the check, so events are dropped, not saved up, while nobody
        // listens. Working from a copy also lets a callback queue new events without disturbing
        // the loop.
        var events = TakePending();
        if (Send is not { } send)
        {
            return;
        }

        foreach (var e in events)
        {
            SendWatch?.Invoke(AsSeenBy(e, seat: null));
            for (var seat = 0; seat < Game.Players.Count; seat++)
            {
                send(seat, AsSeenBy(e, seat));
            }
        }
    }
}
