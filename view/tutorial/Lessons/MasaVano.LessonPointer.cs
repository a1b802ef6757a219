namespace Vano.View;

// Keeps the coach's bubble on the felt, and the pointer on whatever the step asks for.
public sealed partial class MasaVano
{
    /// <summary>The row's last tile, unless it is also the first, which is never taken.</summary>
    private TileView? TakeableRowEnd => rowViews is [_, .., var last] ? last : null;

    private void TutTick()
    {
        var middle = cam.WorldToScreen(layout.ColumnsBottom(0f));
        hud.SetCoachPlace(middle, 2f * Vector2.Distance(middle, cam.WorldToScreen(layout.ColumnsBottom(1f))));
        var pointing = TutNow is { } step && InPlay && dragView is null && hud.CoachOpen && PointAt(step);
        if (!pointing)
        {
            hud.HideCoachPointer();
        }
    }

    /// <summary>False when the step has nothing to point at just now.</summary>
    private bool PointAt(TutStep step) => step.Wait switch
    {
        TutWait.Draw => PointAtTile(NextWallTile),
        TutWait.TakeRow => PointAtTile(TakeableRowEnd),
        TutWait.CloseAtu => PointAtTile(atuView),
        TutWait.Discard or TutWait.Add or TutWait.ReplaceJoker => PointAlongDrag(step),
        TutWait.LayDown => PointAtButton(MoveButton.LayDown),
        TutWait.Arrange => PointAtButton(MoveButton.Arrange),
        TutWait.ClaimAtu => PointAtButton(MoveButton.ClaimAtu),
        _ => false,
    };

    private bool PointAtTile(TileView? view)
    {
        if (view is null || !MyTurn(PolvekPhase.Draw))
        {
            return false;
        }

        var point = PointOf(view);
        hud.SetCoachPointer(point, point, drag: false);
        return true;
    }

    private bool PointAlongDrag(TutStep step)
    {
        if (!MyTurn(PolvekPhase.Play) || rack.FindTile(step.Tile!) is not { } view || TutDropTarget(step) is not { } place)
        {
            return false;
        }

        hud.SetCoachPointer(PointOf(view), cam.WorldToScreen(place), drag: true);
        return true;
    }

    private bool PointAtButton(MoveButton button)
    {
        hud.SetCoachButtonPointer(button);
        return true;
    }

    /// <summary>Where in the scene the step's tile has to be let go.</summary>
    private Vector3? TutDropTarget(TutStep step) => step.Wait == TutWait.Discard ? NextDiscardPlace : TutMeldCenter(step);

    /// <summary>The middle of the first meld of the step's seat that takes the step's tile.</summary>
    internal Vector3? TutMeldCenter(TutStep step)
    {
        for (var i = 0; i < game.TableMelds.Count; i++)
        {
            var meld = game.TableMelds[i];
            if (meld.Owner == step.MeldOwner && Takes(meld) && meldViews.GetValueOrDefault(meld.Id) is { Count: > 0 } views)
            {
                return CenterOf(views);
            }
        }
        return null;

        bool Takes(TableMeld meld) => step.Wait == TutWait.ReplaceJoker
            ? game.CanReplaceJoker(meld.Id, step.Tile)
            : PolvekGame.FindInsertIndex(meld.Tiles, step.Tile!) >= 0;
    }

    private static Vector3 CenterOf(List<TileView> views)
    {
        var sum = Vector3.Zero;
        foreach (var view in views)
        {
            sum += view.Position;
        }
        return sum / views.Count;
    }
}
