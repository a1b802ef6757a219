namespace Vano.View;

// Finds tiles by their faces, and places on the rack by their tiles.
public sealed partial class MasaVano
{
    /// <summary>One copy, counted from 0, of a tile; the number 0 asks for a joker.</summary>
    internal static Tile? Piece(int color, int number, int copy) => Enumerable.Range(0, TileSet.TileCount)
        .Select(id => PolvekGame.TileById(id)!)
        .Where(tile => tile.Number == number && (tile.IsJoker || (int)tile.Color == color))
        .ElementAtOrDefault(copy);

    /// <summary>The screen point so many slots to the right of a tile's first copy; false when that is not on the rack.</summary>
    private bool ScreenNear(int color, int number, int offset, out Vector2 screen, out string where)
    {
        var view = RackViewOf(Piece(color, number, 0));
        if (view is null || !rack.TryFind(view, out var row, out var slot))
        {
            (screen, where) = (Vector2.Zero, NotOnRackAnswer);
            return false;
        }

        (screen, where) = (SlotOnScreen(row, slot + offset), $"randul {row}, locul {slot + offset}");
        return true;
    }

    private Vector2 SlotOnScreen(int row, int slot) => cam.WorldToScreen(layout.RackSlot(Me, row, slot).Position);
}
