using System.Net;

namespace Vano.View;

/// <summary>One record posted to a service. A task yields <see cref="Ended"/> and reads the outcome; nothing throws.</summary>
internal sealed class ServiceCall(Http http, ServerAddress server, Service service, object request) : IDisposable
{
    public const string NoConnection = "Nu s-a putut face legătura: e nevoie de internet.";
    public const string Refused = "Nu a mers. Încearcă din nou.";

    private readonly HttpCall transfer =
        http.Post(server.Of(service), Json.Write(request), service.TimeoutSeconds, service.AnswerLimit);

    public Wait Ended => Wait.For(transfer);

    /// <summary>The whole answer came with a success status, whatever it says.</summary>
    public bool Succeeded => transfer.Succeeded;

    private string? StatusText => (HttpStatusCode)transfer.Status switch
    {
        HttpStatusCode.TooManyRequests => service.TooManyText,
        HttpStatusCode.NotFound => service.NotFoundText,
        _ => null,
    };

    /// <summary>The answer's bytes, for a service that answers with a file; empty after a failed transfer or an error status.</summary>
    public byte[] Body => transfer.Succeeded ? transfer.Body : [];

    /// <summary>The answer; null after a failed transfer, an error status, or a body that is no such record.</summary>
    public TAnswer? Read<TAnswer>()
        where TAnswer : class, new() =>
        transfer.Succeeded ? Json.Read<TAnswer>(transfer.Text) : null;

    /// <summary>What to tell the player, or null when the server agreed. A service may bring its own wording.</summary>
    public string? Failure(ServiceAnswer? answer, string noAnswer = NoConnection, string refused = Refused) => answer switch
    {
        null => StatusText ?? noAnswer,
        { Ok: true } => null,
        { Error: "" } => refused,
        _ => answer.Error,
    };

    /// <summary>As <see cref="Failure"/>, with the server's own words set in as outside text, to be shown as written.</summary>
    public string? Told(ServiceAnswer? answer) =>
        Failure(answer) is { } failure && failure == answer?.Error ? OutsideText.Insert(failure) : Failure(answer);

    /// <summary>Ends the transfer now, without an answer.</summary>
    public void Abort() => transfer.Abort();

    public void Dispose() => transfer.Dispose();
}
