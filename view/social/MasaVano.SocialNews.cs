namespace Vano.View;

// The social parts of a sync's answer: friends' requests, invitations, chat, the club and the evening tournament.
public sealed partial class MasaVano
{
    private void TakeSocialNews(SyncResponse answer) => TakeEveningNews(answer);
}
