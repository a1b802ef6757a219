using Microsoft.AspNetCore.Http;

namespace Vano.Peer;

/// <summary>
/// How a social service misbehaves on demand: "{service}.refuse" refuses with its text ("-" for none), "{service}.429" answers
/// "too many", "{service}.slow" holds each answer for that many seconds, and "{service}.late" holds an answer that long after
/// it was made, so that it tells what was so when it was asked. The service is "prieteni", "club" or "avatar".
/// </summary>
internal static class SocialSwitches
{
    /// <summary>Holds the answer back when asked to, and gives the refusal or status that is switched on, if any.</summary>
    public static async Task<IResult?> Misbehave(PeerWorld peer, string service, CancellationToken aborted)
    {
        var slow = peer.Switches.Number(service + ".slow");
        if (slow > 0)
        {
            await Task.Delay(TimeSpan.FromSeconds(slow), aborted);
        }

        if (peer.Switches.On(service + ".429"))
        {
            return Results.StatusCode(StatusCodes.Status429TooManyRequests);
        }

        return peer.Switches.Text(service + ".refuse") switch
        {
            "" => null,
            "-" => Results.Text(Json.Write(new ServiceAnswer()), "application/json"),
            var error => Results.Text(Json.Write(new ServiceAnswer { Error = error }), "application/json"),
        };
    }

    /// <summary>Holds an answer already made, when asked to.</summary>
    public static async Task Late(PeerWorld peer, string service, CancellationToken aborted)
    {
        var late = peer.Switches.Number(service + ".late");
        if (late > 0)
        {
            await Task.Delay(TimeSpan.FromSeconds(late), aborted);
        }
    }
}
