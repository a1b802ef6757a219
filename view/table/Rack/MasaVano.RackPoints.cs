namespace Vano.View;

// The aids that stand by the rack: the points of its melds, and the hint and undo buttons.
public sealed partial class MasaVano
{
    private const float RackPointsEvery = 0.12f;

    private readonly List<RackBadge> rackBadgeList = [];
    private double rackPointsAt;

    // What the points on show were worked out from, so that a rack at rest costs nothing.
    private TileView?[,]? countedRack;
    private (Vector2 Corner, Vector2 Screen, bool LaidDown, bool Carrying, string Language) countedFor;

    private void WireRackTools()
    {
        hud.OnHint = Clicked(OnHintPressed);
        hud.OnUndo = Clicked(OnUndoPressed);
    }

    private void RackPointsTick()
    {
        if (RealNow < rackPointsAt)
        {
            return;
        }

        rackPointsAt = RealNow + RackPointsEvery;
        ExpireHint();
        var playing = CanTouchRack && !hud.MenuOpen;
        hud.SetHintVisible(playing && !Tutorial && HintAllowed);
        hud.SetUndoVisible(playing && !Tutorial && rackHistory.Count > 0);
        if (playing && setari.RackPoints)
        {
            ShowRackPoints();
        }
        else
        {
            countedRack = null;
            hud.HideRackPoints();
        }
    }

    private void ShowRackPoints()
    {
        var corner = PointOnTile(layout.RackSlot(Me, 0, rack.SlotCount - 1), across: 0.5f, up: 0.5f);
        var circumstances = (corner, host.ScreenSize, MyPlayer.HasLaidDown, dragGroup is not null, Limba.Code);
        if (rack.SameAs(countedRack) && circumstances == countedFor)
        {
            return;
        }

        (countedRack, countedFor) = (rack.Snapshot(), circumstances);
        var melds = RackMelds();
        rackBadgeList.Clear();
        foreach (var meld in melds.Where(meld => dragGroup?.Exists(view => view.Tile == meld[0]) != true))
        {
            rackBadgeList.Add(new RackBadge(Vector2.Lerp(Foot(meld[0]), Foot(meld[^1]), 0.5f), PolvekRules.MeldPoints(meld)));
        }

        var (line, state) = RackTotal.Describe(RackSummary.Of(melds), MyPlayer.HasLaidDown);
        hud.SetRackPoints(rackBadgeList, corner, line, state);
    }

    private Vector2 Foot(Tile tile) => PointOnTile(PoseInRack(RackViewOf(tile)!), across: 0f, up: -0.5f);

    /// <summary>The screen point of a place on a rack tile, given in its widths and heights from its centre.</summary>
    private Vector2 PointOnTile(Pose pose, float across, float up)
    {
        var offset = new Vector3(across, up, 0f) * TileVisuals.Size * layout.MyScale;
        return cam.WorldToScreen(pose.Position + pose.Rotation.Rotate(offset));
    }
}
