namespace Vano.Core;

/// <summary>One way in which a classic hand could close.</summary>
public sealed record ClosingOption(Tile Discard, IReadOnlyList<Meld> Melds, bool Pairs, ClosingScore Score)
{
    public bool Apply(VanoGame game) =>
        Pairs ? game.TryCloseWithPairs(Discard) : game.TryClose(Discard, Melds.Select(meld => meld.Tiles));
}
