namespace Vano.View.Tests;

/// <summary>The game and the test peer, each a player of its own, talking over real loopback sockets.</summary>
public sealed class PeerGame : IDisposable
{
    public PeerGame(PeerProcess? peer = null, PlayerProfile? player = null)
    {
        Peer = peer ?? new PeerProcess();
        ownsPeer = peer is null;
        Game = new GameFixture { Options = new GameOptions { Seed = 1, Server = Peer.Address, BotPause = 0.05f } };
        if (player is null)
        {
            Game.Start();
        }
        else
        {
            Game.StartAs(player);
        }
    }

    private readonly bool ownsPeer;

    public PeerProcess Peer { get; }

    public GameFixture Game { get; }

    public MasaVano Table => Game.Table;

    /// <summary>Sits down at a table of the server's bots, with a bot playing the player's own seat.</summary>
    public PeerGame AtBotsTable(int seats = 2)
    {
        Game.Call("TestPilot", 2);
        Game.Call("TestStart", seats, 0);
        Game.Run("until TestBotsOnServer");
        return this;
    }

    /// <summary>The server's table command, such as "drop" or "hand", for the table that the game sits at.</summary>
    public string Tables(string command, string query = "") =>
        Peer.Control($"tables/{command}?code={Code}{query}");

    public string Code => Table.room?.Code ?? "";

    public void Dispose()
    {
        Game.Dispose();
        if (ownsPeer)
        {
            Peer.Dispose();
        }
    }
}
