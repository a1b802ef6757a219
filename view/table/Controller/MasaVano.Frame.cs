namespace Vano.View;

// The work of one frame.
public sealed partial class MasaVano
{
    public void Update()
    {
        SyncHeartbeat();
        NetTick();
        ShowQueuedDialogs();
        if (feltPicture is not null && TileVisuals.FeltPictureArea is null)
        {
            ApplyFeltPicture();
        }
        LinkTick();
        EveningTick();
        RefitCamera();
        if (Tutorial)
        {
            TutTick();
        }
        WatchTick();
        PublicTick();
        GroupHoldTick();
        RackPointsTick();
        TablesTick();
        hud.Tick(Now);
        NoticeTick();
        TurnTimerTick();
        SeatCardsTick();
    }

    private void ShowQueuedDialogs()
    {
        if (joinAsks.Count > 0 || joinAskShown)
        {
            NextJoinAsk();
        }
        if (awards.Count > 0)
        {
            NextAward();
        }
        if (pendingLeagueUp >= 0)
        {
            NextLeagueUp();
        }
    }
}
