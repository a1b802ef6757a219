/*
 * Passes pointer clicks, drags, presses and releases on tiles to whoever implements it, each with
 * the tile view and the pointer event.
 */
namespace Vano.View;

/// <summary>Hears what the pointer does to the tiles.</summary>
internal interface ITileInput
{
    void OnTileClick(TileView view, PointerEvent e);

    void OnTileBeginDrag(TileView view, PointerEvent e);

    void OnTileDrag(TileView view, PointerEvent e);

    void OnTileEndDrag(TileView view, PointerEvent e);

    void OnTileDown(TileView view, PointerEvent e);

    void OnTileUp(TileView view, PointerEvent e);
}
