/*
 * Holds the table's drag, hint and undo state and receives the tiles' pointer events. The handlers
 * are empty, so no event changes that state.
 */
namespace Vano.View;

public sealed partial class MasaVano : ITileInput
{
    private enum DragSource { None, Rack, Wall, Row, Atu }
    private TileView? dragView;
    private DragSource dragSource;
    private List<TileView>? dragGroup;
    private List<TileView>? liftedGroup;
    private TileView? pressView;
    /// <summary>
    /// OnNetRejected clears it before the dropped tiles go back.
    /// </summary>
    private bool hasPendingSlot;
    private int pendingRow;
    private int pendingSlot;
    private readonly List<TileView> hinted = [];
    /// <summary>
    /// The steps hold views, which a rebuilt table replaces: NetLoadRound turns them into tiles
    /// before BuildTable, and KeepRack adds them back as the new views.
    /// </summary>
    private readonly List<TileView?[,]> rackHistory = [];
    void ITileInput.OnTileClick(TileView view, PointerEvent e) { }
    void ITileInput.OnTileBeginDrag(TileView view, PointerEvent e) { }
    void ITileInput.OnTileDrag(TileView view, PointerEvent e) { }
    void ITileInput.OnTileEndDrag(TileView view, PointerEvent e) { }
    void ITileInput.OnTileDown(TileView view, PointerEvent e) { }
    void ITileInput.OnTileUp(TileView view, PointerEvent e) { }
    /// <summary>
    /// Null or empty text leaves the message on show as it is.
    /// </summary>
    private void Say(string? text) { if (!string.IsNullOrEmpty(text)) { hud.SetMessage(text); } }
    private void ClearHints() { }
    private static string? CloserHint(PolvekPlayer me) => null;
    private void OnArrangePressed() { }
    private void OnLayDownPressed() { }
    private void OnClaimAtuPressed() { }
    private void TryCloseWithAtu(IReadOnlyList<Tile>? atuMeld) { }
    private void GroupHoldTick() { }
    private void RackPointsTick() { }
}
