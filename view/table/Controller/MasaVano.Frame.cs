namespace Vano.View;

// The work of one frame.
public sealed partial class MasaVano
{
    public void Update()
    {
        SyncHeartbeat();
        NextAward();
        NextLeagueUp();
        if (feltPicture is not null && TileVisuals.FeltPictureArea is null)
        {
            ApplyFeltPicture();
        }
        RefitCamera();
        if (Tutorial)
        {
            TutTick();
        }
        GroupHoldTick();
        RackPointsTick();
        EventBannerTick();
        hud.Tick(Now);
        NoticeTick();
        TurnTimerTick();
        SeatCardsTick();
    }
}
