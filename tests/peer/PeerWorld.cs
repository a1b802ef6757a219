namespace Vano.Peer;

/// <summary>
/// Everything the peer holds, in memory: the tables, the accounts and the social graph, each kept by its own part, and the
/// switches that tests turn to make it misbehave.
/// </summary>
internal sealed class PeerWorld
{
    public PeerWorld() =>
        Tables = new PeerTables(Switches)
        {
            IsRegistered = (id, key) => Accounts.Player(id, key) is { Registered: true },
            Pays = round => Accounts.PayRound(round),
        };

    /// <summary>Cancelled when the peer stops, so that held answers (the long poll) let go.</summary>
    public CancellationTokenSource Stopping { get; } = new();

    /// <summary>Test switches by name, such as "Busy" or "Ban"; each part reads its own.</summary>
    public PeerSwitches Switches { get; } = new();

    /// <summary>The tables, their seats and the links that play at them.</summary>
    public PeerTables Tables { get; }

    /// <summary>The accounts, their profiles and their devices' keys.</summary>
    public PeerAccounts Accounts => accounts ??= new PeerAccounts(Switches);

    /// <summary>Accounts as friends know them, with their requests, blocks, invitations and messages.</summary>
    public SocialGraph Social { get; } = new();

    private PeerAccounts? accounts;
}
