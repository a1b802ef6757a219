/*
 * Advances the controller by one frame, calling each feature's step in a fixed order; the
 * tutorial's runs only while there is one.
 */
namespace Vano.View;

// The work of one frame.
public sealed partial class MasaVano
{
    public void Update()
    {
        SyncHeartbeat();
        NetTick();
        JoinAskTick();
        NextAward();
        NextLeagueUp();
        // Applies a picture that is held whenever the tiles' visuals have no area for it.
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
        EventBannerTick();
        hud.Tick(Now);
        NoticeTick();
        TurnTimerTick();
        SeatCardsTick();
    }
}
