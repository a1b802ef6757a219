/*
 * Checks how a call to a web service ends up as a message for the player, or as null when it
 * worked. A test scripts the reply of a loopback peer, and FailureOf sends one real request to it,
 * runs the call to its end and turns the answer into text. The address rules are checked apart
 * from that, without any request.
 */
namespace Vano.View.Tests;

public sealed class ServiceCallTests : IDisposable
{
    private const string NoConnection = "Nu s-a putut face legătura: e nevoie de internet.";

    private readonly LoopbackPeer peer = new();
    private readonly Http http = new();

    public void Dispose()
    {
        http.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// The socket scheme picks the web scheme, wss giving https and ws giving http. The service
    /// address keeps the path of the socket address but not its trailing slashes, while the site is
    /// the root of the host.
    /// </summary>
    [Theory]
    [InlineData("wss://vano.example/ws", "https://vano.example/ws/api/sync", "https://vano.example/")]
    [InlineData("ws://localhost:81//", "http://localhost:81/api/sync", "http://localhost:81/")]
    public void Web_addresses_follow_from_the_socket_address(string socket, string sync, string site) =>
        Assert.Equal((sync, site), (new ServerAddress(socket).Of(Service.Sync), new ServerAddress(socket).Site));

    [Theory]
    [InlineData(200, "{\"Ok\":true,\"Unknown\":1}", null)]
    [InlineData(200, "{\"Error\":\"Parolă greșită.\"}", "Parolă greșită.")]
    [InlineData(200, "{}", "Nu a mers. Încearcă din nou.")]
    [InlineData(200, "", NoConnection)]
    [InlineData(200, "[1,", NoConnection)]
    [InlineData(500, "{\"Error\":\"Stack trace\"}", NoConnection)] // the server's words count only with a success status
    [InlineData(429, "", "Prea multe încercări. Așteaptă 10 minute.")]
    [InlineData(404, "", "Serverul nu știe încă să șteargă conturi. Încearcă mai târziu.")]
    public void Each_outcome_has_its_text(int status, string body, string? failure)
    {
        peer.On("/api/cont/sterge", new PeerReply(status, body));

        Assert.Equal(failure, FailureOf(peer.Address, Service.AccountDelete));
        Assert.Equal("țară", Assert.Single(peer.Received<SyncRequest>("/api/cont/sterge")).Pass);
    }

    [Fact]
    public void An_answer_longer_than_its_service_takes_is_no_answer()
    {
        // The profile text alone is as long as the limit, so the JSON around it pushes the body
        // over. The same answer passes under PictureLimit, which shows that its size was the
        // cause.
        var answer = new SyncResponse { Ok = true, Profile = new string('x', Http.AnswerLimit) };
        peer.On("/api/sync", PeerReply.Answer(answer));

        Assert.Equal(NoConnection, FailureOf(peer.Address, Service.Sync));
        Assert.Null(FailureOf(peer.Address, Service.Sync with { AnswerLimit = Http.PictureLimit }));
        Assert.Equal(Http.PictureLimit, Service.Avatar.AnswerLimit);
    }

    [Fact]
    public void Silence_no_address_and_an_unworded_429_are_no_answer()
    {
        peer.On("/api/sync", PeerReply.Silence);
        peer.On("/api/cod", PeerReply.TooManyRequests);

        Assert.Equal(NoConnection, FailureOf(peer.Address, Service.Sync with { TimeoutSeconds = 1 }));
        Assert.Equal(NoConnection, FailureOf(peer.Address, Service.GiftCode));
        Assert.Equal(NoConnection, FailureOf("", Service.Sync));
    }

    private string? FailureOf(string server, Service service)
    {
        // The non-ASCII password lets the caller check that the text reaches the peer unharmed.
        using var call = new ServiceCall(http, new ServerAddress(server), service, new SyncRequest { Pass = "țară" });
        var clock = new Clock();
        var tasks = new TaskRunner(clock);
        var waiting = tasks.Start([call.Ended]);
        // Each pass sleeps for real time, so the network can make progress, and moves the test
        // clock by a millisecond. The loop has no limit of its own and relies on the call ending,
        // by its timeout if nothing else.
        while (waiting.IsRunning)
        {
            Thread.Sleep(1);
            clock.Advance(0.001);
            tasks.Update();
        }

        return call.Failure(call.Read<SyncResponse>());
    }
}
