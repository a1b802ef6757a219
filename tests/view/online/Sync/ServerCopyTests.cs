namespace Vano.View.Tests;

/// <summary>What the server's copy of the profile, taken from a sync over loopback, shows of the profile.</summary>
public sealed class ServerCopyTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public ServerCopyTests()
    {
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData("realizare_noua", false)] // a newer server's, which this version cannot pay
    [InlineData("nume_propriu", false)]   // paid already
    [InlineData("serie_trei", true)]
    public void The_profile_is_marked_only_for_an_achievement_that_waits_to_be_claimed(string ready, bool marked)
    {
        var player = new PlayerProfile { Name = "Ana", NameChanges = 1, Achievements = ["nume_propriu"] };
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.Chips, server.Ready) = (4321, [ready]);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));

        game.StartAs(player);
        game.Until(() => game.Table.profil.Chips == 4321, 10f);

        Assert.Equal(marked, game.Node("Meniu/Continut/Jos/Buton Profil/Punct de atentie")!.Active);
        Assert.Equal(marked, game.Node("Buton profil/Punct de atentie")!.Active);
    }
}
