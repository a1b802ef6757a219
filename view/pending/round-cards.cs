/*
 * Accepts the calls for player cards, table setup and the ends of rounds and matches without
 * drawing or storing anything, so their order does not matter here.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>
    /// NoteRoundMissedBeforeDeal passes its points here, and nothing is kept of them.
    /// </summary>
    private void NoteRound(int[] points) { }
}

internal sealed partial class HudVano
{
    /// <summary>
    /// Stays 0 after SelectSetupMode too, which keeps no mode.
    /// </summary>
    public int SetupMode => 0;
    public void SetPlayerCount(int players) { }
    public void SetCardsTappable(bool tappable) { }
    public void SetReactionsOn(bool on) { }
    public void SetPlayerCard(int index, PlayerCard info, Vector2 screenLeft, Vector2 screenRight) { }
    public void ShowTableSetup(TableSetupInfo info) { }
    public void HideTableSetup() { }
    public void SelectSetupMode(int mode) { }
    public void SetSetupBusy(bool busy, string? text) { }
    public void ShowRoundEnd(string title, string subtitle, IReadOnlyList<RoundRow> rows, bool withTrophy, EndProgress progress) { }
    public void ShowMatchEnd(string title, string subtitle, IReadOnlyList<RoundRow> rows, bool withTrophy) { }
    public void HideRoundEnd() { }
}
