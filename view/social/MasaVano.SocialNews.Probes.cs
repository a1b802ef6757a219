namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Answers "echo", so that a driver at the other end of a pipe knows that every line before it has run.</summary>
    public string TestEcho() => "echo";

    /// <summary>Hands the controller a sync answer's social news, written as JSON, as the server would send them.</summary>
    public void TestSocialNews(string json) => TakeSocialNews(Json.Read<SyncResponse>(json) ?? new SyncResponse());
}
