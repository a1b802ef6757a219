namespace Vano.View;

// Undo takes back the player's own rearrangements of the rack, never a move of the round.
public sealed partial class MasaVano
{
    private const int RackUndoSteps = 12;

    /// <summary>Snapshots of the rack, the oldest first.</summary>
    private readonly List<TileView?[,]> rackHistory = [];

    private bool RackIsAsRemembered => rackHistory.Count > 0 && rack.SameAs(rackHistory[^1]);

    /// <summary>Changes the rack as one step of undo, or as none when everything ends up where it was.</summary>
    private void Rearrange(Action change)
    {
        RememberRack();
        change();
        ForgetSameRack();
    }

    private void RememberRack()
    {
        if (!Tutorial && !RackIsAsRemembered)
        {
            rackHistory.Add(rack.Snapshot());
        }
    }

    // The oldest step goes only now, so that a change which changed nothing does not cost it.
    private void ForgetSameRack()
    {
        if (RackIsAsRemembered)
        {
            rackHistory.RemoveAt(rackHistory.Count - 1);
        }
        else if (rackHistory.Count > RackUndoSteps)
        {
            rackHistory.RemoveAt(0);
        }
    }

    private void OnUndoPressed()
    {
        if (rackHistory.Count == 0 || !CanTouchRack || IsDragging)
        {
            return;
        }

        rack.Restore(rackHistory[^1]);
        rackHistory.RemoveAt(rackHistory.Count - 1);
        arrangeHandKey = 0;
        PlayRackSound();
        ShowRack();
        Say(rackHistory.Count > 0
            ? "Tabla e din nou cum era înainte. Apasă din nou ca să mai dai un pas înapoi."
            : "Tabla e din nou cum era înainte de ultima mutare a pieselor.");
    }

    /// <summary>Sends the tiles to their slots, and brings the advice and the buttons up to date with the new groups.</summary>
    private void ShowRack()
    {
        rack.ApplyPoses(layout);
        UpdateTurnUI();
    }
}
