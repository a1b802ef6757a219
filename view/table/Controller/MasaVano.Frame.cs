namespace Vano.View;

// The work of one frame.
public sealed partial class MasaVano
{
    public void Update()
    {
        NextAward();
        NextLeagueUp();
        if (feltPicture is not null && TileVisuals.FeltPictureArea is null)
        {
            ApplyFeltPicture();
        }
        LinkTick();
        RefitCamera();
        if (Tutorial)
        {
            TutTick();
        }
        GroupHoldTick();
        RackPointsTick();
        hud.Tick(Now);
        NoticeTick();
        TurnTimerTick();
        SeatCardsTick();
    }
}
