/*
 * Carries one press through three states kept in shared fields. While pressView is set,
 * GroupHoldTick times the hold and Lift raises the group into liftedGroup. TryDragLiftedGroup then
 * moves that same list to dragGroup, HoldGroup keeps it at the pointer and DropGroup ends the
 * gesture, while DropLift lays down a group that was lifted but not dragged.
 */
namespace Vano.View;

// Holding a rack tile still lifts its whole group, which can then be dragged to another place on the rack.
public sealed partial class MasaVano
{
    private const float GroupHoldSeconds = 0.45f;
    private const float GroupLiftHeight = 0.014f;

    private TileView? pressView;
    /// <summary>
    /// Measured on RealNow's clock. GroupHoldTick overwrites it with float.MaxValue, which makes
    /// the elapsed time hugely negative, so a press gets one attempt even when its tile has no
    /// group to lift.
    /// </summary>
    private double pressAt;
    private List<TileView>? liftedGroup;
    private List<TileView>? dragGroup;

    /// <summary>Which tile of the dragged group is under the pointer.</summary>
    private int dragGroupGrab;

    private bool IsDragging => dragView is not null || dragGroup is not null;

    private void GroupHoldTick()
    {
        if (pressView is null || liftedGroup is not null || IsDragging || RealNow - pressAt < GroupHoldSeconds)
        {
            return;
        }

        // Once for each press.
        pressAt = float.MaxValue;
        if (rack.GroupOf(pressView) is { Count: > 1 } group)
        {
            Lift(group);
        }
    }

    private void Lift(List<TileView> group)
    {
        liftedGroup = group;
        foreach (var view in group)
        {
            var pose = PoseInRack(view);
            view.MoveTo(pose with { Position = pose.Position + Vector3.UnitY * GroupLiftHeight });
        }

        sound.Play("clic", 0.5f);
        Vibrate();
        SayOutsideTutorial("Ai ridicat tot grupul: trage-l unde vrei pe tabla ta.");
    }

    private void DropLift()
    {
        if (liftedGroup is not null)
        {
            liftedGroup = null;
            rack.ApplyPoses(layout);
        }
    }

    private bool TryDragLiftedGroup(TileView grabbed)
    {
        // With nothing lifted the left side is null, which also differs from true, so the caller
        // gets false.
        if (liftedGroup?.Contains(grabbed) != true)
        {
            return false;
        }

        // Must be read before the swap below sets liftedGroup to null.
        dragGroupGrab = liftedGroup.IndexOf(grabbed);
        (dragGroup, liftedGroup) = (liftedGroup, null);
        return true;
    }

    /// <summary>Holds the group in a level line, with the grabbed tile at the pointer.</summary>
    private void HoldGroup(List<TileView> group, Vector2 screen)
    {
        var pitch = RackPitchOnScreen();
        for (var i = 0; i < group.Count; i++)
        {
            // Grabbing the second of three tiles gives offsets of -pitch, 0 and +pitch.
            group[i].Hold(layout.HeldPose(cam, screen + new Vector2(pitch * (i - dragGroupGrab), 0f)));
        }
    }

    private void DropGroup(List<TileView> group, DropPlace place)
    {
        (dragGroup, pressView) = (null, null);
        if (place.OnSlot)
        {
            Rearrange(() =>
            {
                group.ForEach(rack.Remove);
                // The drop slot belongs to the grabbed tile, so the group starts further left:
                // slot 7 with grab index 2 starts at 5.
                rack.InsertGroup(group, place.Row, place.Slot - dragGroupGrab);
            });
            PlayRackSound();
        }

        // Needed on both paths, since the rack leaves held views alone: each tile goes to its new
        // place, or back to its old one.
        group.ForEach(view => view.MoveTo(PoseInRack(view)));
        ShowRack();
        if (!place.OnSlot)
        {
            SayOutsideTutorial("Grupul s-a întors la locul lui: un grup întreg se mută doar pe tabla ta.");
        }
    }
}
