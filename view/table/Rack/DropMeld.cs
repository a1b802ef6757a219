namespace Vano.View;

/// <summary>Finds the meld that a tile from the table makes with the rack tiles that it is dropped beside.</summary>
internal static class DropMeld
{
    /// <summary>A drop that is one slot off still counts.</summary>
    private static readonly int[] DropOffsets = [0, 1, -1];

    public static List<Tile>? MeldAtDrop(LocalRack rack, int row, int slot, Tile tile) => DropOffsets
        .Select(offset => slot + offset)
        .Where(place => place >= 0 && place < rack.SlotCount)
        .Select(place => MeldAround(rack.GroupIfInserted(row, place, tile), tile))
        .FirstOrDefault(meld => meld is not null);

    /// <summary>The longest meld of adjacent tiles that holds the target, in meld order; of equals, the leftmost.</summary>
    public static List<Tile>? MeldAround(List<Tile>? group, Tile target)
    {
        if (group?.IndexOf(target) is not (>= 0 and var at))
        {
            return null;
        }

        for (var length = Math.Min(MeldValidator.MaxRunSize, group.Count); length >= MeldValidator.MinMeldSize; length--)
        {
            for (var start = Math.Max(0, at - length + 1); start <= at && start + length <= group.Count; start++)
            {
                if (MeldValidator.Arrange(group.GetRange(start, length)) is { } meld)
                {
                    return meld;
                }
            }
        }
        return null;
    }
}
