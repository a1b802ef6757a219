namespace Vano.View;

/// <summary>
/// Where the tiles lie before a deal: a ring of stacks that begins after the atu's. First come the stacks that are dealt, two
/// for each seat, then the wall, whose last tiles lie under the atu.
/// </summary>
internal readonly record struct DealSpread(int Seats, int AtuStack)
{
    public const int TopLevel = MasaLayout.StackSize - 1;

    private const int PassesPerSeat = 2;

    public int Passes => PassesPerSeat * Seats;

    /// <summary>The atu's number names its stack; a joker has none, and lands anywhere.</summary>
    public static DealSpread For(int seats, Tile? atu, SeededRandom rng) =>
        new(seats, atu is { IsJoker: false } ? atu.Number - 1 : rng.Next(MasaLayout.StartStacks));

    public int StackOfPass(int pass) => (AtuStack + 1 + pass) % MasaLayout.StartStacks;

    /// <summary>Which tiles of a seat's hand a pass carries: the bigger half goes first.</summary>
    public Range ShareOfPass(int pass, int handSize)
    {
        var half = (handSize + 1) / PassesPerSeat;
        return pass < Seats ? ..half : half..;
    }

    /// <summary>The place of a wall tile, by the order of drawing.</summary>
    public (int Stack, int Level) WallPlace(int index)
    {
        var fullStacks = MasaLayout.StartStacks - 1 - Passes;
        var underAtu = index - fullStacks * MasaLayout.StackSize;
        return underAtu < 0
            ? (StackOfPass(Passes + index / MasaLayout.StackSize), TopLevel - index % MasaLayout.StackSize)
            : (AtuStack, Math.Max(0, TopLevel - 1 - underAtu));
    }
}
