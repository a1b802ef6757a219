namespace Vano.View;

// A tile leaves the discard row only to be laid down at once, so a take must name the melds that go down with it.
public sealed partial class MasaVano
{
    /// <summary>Takes the tile with the meld that it makes beside the rack slot on which it was dropped.</summary>
    private bool TryTakeFromRowAt(int index, int row, int slot)
    {
        if (!game.CanTakeFromRow(index, out var error))
        {
            return RefuseTake(error);
        }

        var tile = game.DiscardRow[index];
        if (DropMeld.MeldAtDrop(rack, row, slot, tile) is not { } group)
        {
            return RefuseTake(
                $"Piesa {tile} nu face o formație cu piesele de lângă. Pune-o lângă cele potrivite sau atinge-o în șir.");
        }

        if (MyPlayer.HasLaidDown)
        {
            return TryTakeWith(index, [group]);
        }

        List<IReadOnlyList<Tile>> melds = [group, .. RackMelds().Where(meld => !meld.Intersect(group).Any())];
        return PolvekRules.IsValidFirstLayDown(melds, out var points)
            ? TryTakeWith(index, melds)
            : RefuseTake($"Cu {tile} pusă acolo, formațiile de pe tabla ta fac {points}"
                + $" de puncte: pentru prima zuntare îți trebuie {PolvekRules.FirstLayDownPoints} și cel puțin o suită.");
    }

    /// <summary>Takes the tile with the best melds that the hand can make with it, however the rack is arranged.</summary>
    private bool TryTakeFromRow(int index)
    {
        if (!game.CanTakeFromRow(index, out var error))
        {
            return RefuseTake(error);
        }

        var target = game.DiscardRow[index];
        if (MyPlayer.HasLaidDown)
        {
            return MeldFinder.MeldsWith(MyHand, target) is [var best, ..] candidates
                ? TryTakeWith(index, [candidates.Find(meld => LeavesTileToDiscard(index, meld)) ?? best])
                : RefuseTake($"Nu faci nicio formație cu {target} și piesele de pe tabla ta.");
        }

        return MeldFinder.FindFirstLayDown(MyHand, target, kept: 0) is { } melds
            ? TryTakeWith(index, melds)
            : RefuseTake($"Nu te poți zunta cu {target}: îți trebuie 45 de puncte și o suită, cu piesa luată într-o formație.");
    }

    /// <summary>The richest meld may need the whole hand, and a poorer one still lets the take go through.</summary>
    private bool LeavesTileToDiscard(int index, List<Tile> meld) => MyHand.Count + game.DiscardRow.Count - index > meld.Count;

    private bool TryTakeWith(int index, IReadOnlyList<IReadOnlyList<Tile>> melds) =>
        game.TakeFromRow(index, melds, out var error) || RefuseTake(error);

    private bool RefuseTake(string? reason)
    {
        Refuse(reason);
        return false;
    }
}
