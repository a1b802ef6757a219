/*
 * Answers false to every click and allows every drop, with no refusal text.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private List<List<Tile>>? tutMelds;
    private bool TutClick(TileView view) => false;
    private bool TutAllowsDrop(Tile tile, Vector2 screen, out string? refusal) { refusal = null; return true; }
}
