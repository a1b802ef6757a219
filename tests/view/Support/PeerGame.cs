using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>
/// The game and the test peer, each a player of its own, talking over real loopback sockets. The peer is the game's own,
/// or one that a test gives it to share with other games.
/// </summary>
public sealed class PeerGame : IDisposable
{
    /// <summary>How many times as fast as real time a game at the peer may run: its deals and glides take little time,
    /// and the seconds that it allows the peer are still seconds of a machine that other work slows.</summary>
    private const double Speed = 4;

    private readonly bool ownsPeer;

    /// <param name="instant">Frames that wait for nothing, for a test whose waits of many seconds should pass in a moment;
    /// it waits for the peer's answers with <see cref="RealWaits.UntilReal"/>.</param>
    public PeerGame(PeerProcess? peer = null, PlayerProfile? player = null, bool instant = false)
    {
        ownsPeer = peer is null;
        Peer = peer ?? new PeerProcess();
        Game = At(Peer);
        Game.Pace = instant ? new FixedPace() : Game.Pace;
        if (player is null)
        {
            Game.Start();
        }
        else
        {
            Game.StartAs(player);
        }
    }

    public PeerProcess Peer { get; }

    public GameFixture Game { get; }

    public MasaVano Table => Game.Table;

    public string Code => Table.room?.Code ?? "";

    /// <summary>A game that the peer serves, not started yet: a device of its own, as a second player's is.</summary>
    public static GameFixture At(PeerProcess peer) => new()
    {
        Options = new GameOptions { Seed = 1, Server = peer.Address, BotPause = 0.05f },
        Pace = new HurriedPace(Speed),
    };

    /// <summary>Sits down at a table of the server's bots, with a bot playing the player's own seat.</summary>
    public PeerGame AtBotsTable(int seats = 2)
    {
        Game.Call("TestPilot", 2);
        Game.Call("TestStart", seats, 0);
        Game.Run("until TestBotsOnServer");
        return this;
    }

    /// <summary>A round at the server's bots left by a restart two minutes on, which offers the way back to it.</summary>
    public PeerGame OfferedTheRoundBack()
    {
        AtBotsTable();
        Game.Call("TestPilot", -1);
        Game.Restart(TimeSpan.FromMinutes(2));
        Game.UntilShown("Erai în mijlocul unei runde");
        return this;
    }

    /// <summary>The server's table command, such as "drop" or "hand", for the table that the game sits at.</summary>
    public string Tables(string command, string query = "") =>
        Peer.Control($"tables/{command}?code={Code}{query}");

    public void Dispose()
    {
        Game.Dispose();
        if (ownsPeer)
        {
            Peer.Dispose();
        }
    }
}
