using System.Diagnostics.CodeAnalysis;

namespace Vano.View;

// In a lesson the table asks here before each of the player's moves, and only the step's own move gets through.
public sealed partial class MasaVano
{
    private string TutRefusal => TutNow?.Hint ?? "Urmează pasul din balonul antrenorului.";

    private Tile[][] TutMelds => TutNow?.Melds ?? tutLesson.Melds;

    /// <summary>Sees a tap in the player's draw phase first; false leaves it to the table.</summary>
    private bool TutClick(TileView view)
    {
        var isWall = wallViews.Contains(view);
        var rowIndex = rowViews.IndexOf(view);
        if (TutNow is not { } step || !(isWall || rowIndex >= 0 || view == atuView))
        {
            return true;
        }

        switch (step.Wait)
        {
            case TutWait.Draw when isWall:
            case TutWait.CloseAtu when view == atuView:
                return false;
            case TutWait.TakeRow when view == TakeableRowEnd:
                if (!game.TakeFromRow(rowIndex, step.Melds, out var error))
                {
                    Refuse(error);
                }
                return true;
            default:
                Refuse(step.Hint);
                return true;
        }
    }

    /// <summary>Judges a rack tile let go away from the rack. A drop that would make no move is never refused.</summary>
    private bool TutAllowsDrop(Tile tile, Vector2 screen, [NotNullWhen(false)] out string? refusal)
    {
        var meldId = MeldUnderPointer(screen);
        var meld = game.TableMelds.FirstOrDefault(each => each.Id == meldId);
        var isMove = MyTurn(PolvekPhase.Play) && (meld is not null || layout.IsOverDiscardStrip(cam, screen));
        var isAwaited = TutNow is { } step && tile == step.Tile && step.Wait switch
        {
            TutWait.Discard => meld is null,
            TutWait.Add or TutWait.ReplaceJoker => meld?.Owner == step.MeldOwner,
            _ => false,
        };
        refusal = isMove && !isAwaited ? TutRefusal : null;
        return refusal is null;
    }

    /// <summary>Whether the step waits for a button's move. When it does not, the player is told so.</summary>
    private bool TutAllows(TutWait move)
    {
        if (TutNow?.Wait == move)
        {
            return true;
        }

        Refuse(TutRefusal);
        return false;
    }
}
