namespace Vano.View;

internal sealed partial class MasaLayout
{
    /// <summary>The stacks that the tiles are spread in before the deal.</summary>
    public const int StartStacks = 15;
    public const int StackSize = 7;

    private const int StacksDealtPerSeat = 2;
    private const float StackPitch = 0.02876f;
    private const float StockMargin = 0.019f;
    private const float LevelHeight = TileVisuals.Depth + Clearance;

    /// <summary>The stacks left after the deal; the atu (trump tile) tops the last one.</summary>
    public int WallStacks => StartStacks - StacksDealtPerSeat * Players;

    public int AtuSlotIndex => (WallStacks - 1) * StackSize;

    public float StockLeftX => StockMargin - MeldHalfWidth;

    /// <summary>Where the tile with this place in the drawing order lies. The wall passes over the atu's slot.</summary>
    public Pose WallSlot(int drawIndex) => StockSlot(LastStackReached(drawIndex) ? drawIndex + 1 : drawIndex, faceUp: false);

    /// <summary>The atu tops the last stack, and steps aside onto the felt once that stack is drawn from.</summary>
    public Pose AtuSlot(bool aside) =>
        aside ? SpreadSlot(WallStacks - 2, 0, faceUp: true) : StockSlot(AtuSlotIndex, faceUp: true);

    public bool LastStackReached(int drawn) => drawn >= AtuSlotIndex;

    /// <summary>A place in the row of stacks; level 0 lies on the felt.</summary>
    public Pose SpreadSlot(int stack, int level, bool faceUp) =>
        OnTable(new Vector3(StackX(stack), FlatY + LevelHeight * level, StockZ), Flat(faceUp));

    /// <summary>Slots count down each stack from its top, and the stacks from the left.</summary>
    private Pose StockSlot(int slot, bool faceUp)
    {
        var stack = Math.Min(slot / StackSize, WallStacks - 1);
        return SpreadSlot(stack, Math.Max((stack + 1) * StackSize - 1 - slot, 0), faceUp);
    }

    private float StackX(float stack) => StockLeftX + StackPitch * stack;
}
