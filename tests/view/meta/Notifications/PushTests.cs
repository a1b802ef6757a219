/*
 * Checks how the game registers its push token with the server, using a loopback peer as the
 * server and one fake phone for both notifications and messaging. Each test sets the peer's reply
 * or the phone's state, then drives the game through Refresh, which starts a registration and
 * waits for it to end. Results are read from the requests that the peer received, the phone's
 * count of token requests and the note in the settings.
 */
namespace Vano.View.Tests;

public sealed class PushTests : IDisposable
{
    private const string Path = "/api/push";
    private const string Reachable = "Pornite: ajung și când jocul e închis.";

    private static readonly PeerReply Accepted = PeerReply.Answer(new FcmAnswer { Ok = true, Remote = true });

    private readonly LoopbackPeer peer = new();
    private readonly FakeNotifier phone = new();
    private readonly GameFixture game;

    public PushTests()
    {
        game = new GameFixture { Notifications = phone, Push = phone, Options = new() { Server = peer.Address } }.Start();
        (game.Table.profil.Id, game.Table.profil.Key) = ("ana", "cheie");
    }

    private FcmBody[] Received => peer.Received<FcmBody>(Path);

    private string Note => game.Table.SettingsNow().NotifyNote;

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_token_is_registered_once_for_each_account()
    {
        peer.On(Path, Accepted);
        // This call is not waited for, so the next one may come while the first is still sending.
        // Still only one request may go out for the account.
        game.Table.PushRefresh();
        Refresh();
        Refresh();
        Assert.Equal(Reachable, Note);

        game.Table.profil.Id = "dan";
        Refresh();

        Assert.Equal(
            [("ana", "cheie", "fcm", "jeton"), ("dan", "cheie", "fcm", "jeton")],
            Received.Select(body => (body.Id, body.Key, body.Do, body.Token)));
        // The second account reuses the token that the phone gave for the first.
        Assert.Equal(1, phone.TokenRequests);
    }

    [Fact]
    public void A_registration_that_fails_is_sent_again()
    {
        PeerReply[] failures =
            [PeerReply.Answer(new FcmAnswer { Remote = true }), PeerReply.TooManyRequests, PeerReply.Garbage, PeerReply.Silence];
        foreach (var failure in failures)
        {
            peer.On(Path, failure);
            Refresh();
            Assert.NotEqual(Reachable, Note);
        }

        peer.On(Path, Accepted);
        Refresh();

        // Four failures and one success make five requests: a failed one is not remembered as
        // done.
        Assert.Equal((Reachable, failures.Length + 1), (Note, Received.Length));
    }

    /// <summary>
    /// Seven refreshes without a token ask 5 times when the phone answers null, but once when it
    /// throws. The fake counts a request before throwing, so the broken one is included.
    /// </summary>
    [Theory]
    [InlineData(NotificationPermission.Denied, false, 0)]
    [InlineData(NotificationPermission.Allowed, false, 5)]
    [InlineData(NotificationPermission.Allowed, true, 1)]
    public void A_token_is_asked_for_only_with_permission_and_not_for_ever(
        NotificationPermission permission, bool broken, int asked)
    {
        (phone.Permission, phone.Broken, phone.Token) = (permission, broken, null);
        for (var i = 0; i < 7; i++)
        {
            Refresh();
        }

        Assert.Equal((asked, 0), (phone.TokenRequests, Received.Length));
    }

    private void Refresh()
    {
        game.Table.PushRefresh();
        game.Until(() => !game.Table.fcmSending, limitSeconds: 60f);
    }
}
