namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Hands the controller a sync answer's social news, written as JSON, as the server would send them.</summary>
    public void TestSocialNews(string json) => TakeSocialNews(Json.Read<SyncResponse>(json) ?? new SyncResponse());
}
