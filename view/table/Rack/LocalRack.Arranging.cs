namespace Vano.View;

// Each arrangement lays the whole rack out anew from the hand; a view whose tile is not in the hand drops off it.
internal sealed partial class LocalRack
{
    /// <summary>Sets out the best melds that the hand holds, with the leftovers after them.</summary>
    public void Arrange(IReadOnlyList<Tile> hand) => Fill(RackPlan.ByFormations(hand, SlotCount));

    /// <summary>Sets out the given melds, with the rest of the hand after them.</summary>
    public void ArrangeWith(IReadOnlyList<Tile> hand, IEnumerable<Meld> melds) =>
        Fill(RackPlan.WithMelds(hand, melds, SlotCount) ?? RackPlan.ByFormations(hand, SlotCount));

    /// <summary>Sorts the hand into runs of one colour, or into tiles of one number.</summary>
    public void ArrangeBy(IReadOnlyList<Tile> hand, bool byColor) => Fill(RackPlan.Sorted(hand, byColor, SlotCount));

    private void Fill(RackPlan plan)
    {
        var before = new LocalRack { slots = Snapshot() };
        Array.Clear(slots);
        foreach (var (tile, row, slot) in plan.Places())
        {
            slots[row, slot] = before.FindTile(tile);
        }
    }
}
