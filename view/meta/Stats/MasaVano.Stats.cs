namespace Vano.View;

public sealed partial class MasaVano
{
    private void OnOpenStats() => hud.ShowStats(StatsNow());

    private StatsInfo StatsNow() => StatsInfo.Of(profil, rated: SeasonGamesNow > 0);
}
