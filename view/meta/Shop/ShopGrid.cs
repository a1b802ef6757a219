namespace Vano.View;

/// <summary>The measures of a shop tab: its grid, and what is inside each cell.</summary>
/// <param name="Step">From one column and one row to the next.</param>
internal sealed record ShopGrid(int Columns, Vector2 Step, Vector2 Cell, float PanelHeight)
{
    private const int FewestForGrid = 7;
    private const float TopMargin = 12f;
    private const float BottomMargin = 14f;

    private static readonly ShopGrid Large = new(Columns: 3, Step: new(372f, 236f), Cell: new(356f, 222f), PanelHeight: 770f);

    private static readonly ShopGrid Grid = new(Columns: 4, Step: new(290f, 216f), Cell: new(280f, 206f), PanelHeight: 898f)
    {
        Swatch = new(252f, 80f),
        Name = new(Top: 102f, Size: new(264f, 34f), FontSize: 24),
    };

    private static readonly ShopGrid Compact = new(Columns: 7, Step: new(166f, 186f), Cell: new(158f, 178f), PanelHeight: 898f)
    {
        // A name may take two lines, and the pictures above stand a little smaller to make room.
        Name = new(Top: 74f, Size: new(150f, 48f), FontSize: 19),
        Button = new(Bottom: 8f, Size: new(144f, 46f), FontSize: 19, Coin: 24f, CoinInset: 34f),
    };

    public Vector2 Swatch { get; private init; } = new(324f, 88f);

    public NameMeasures Name { get; private init; } = new(Top: 112f, Size: new(340f, 34f), FontSize: 24);

    public ButtonMeasures Button { get; private init; } =
        new(Bottom: 14f, Size: new(250f, 56f), FontSize: 23, Coin: 30f, CoinInset: 42f);

    public static ShopGrid For(ShopCategory category, int count) => (category, count) switch
    {
        (ShopCategory.Frame or ShopCategory.Avatar, _) => Compact,
        (_, >= FewestForGrid) => Grid,
        (_, 4) => Large with { Columns = 2 },
        _ => Large,
    };

    public float ContentHeight(int count)
    {
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        return TopMargin + Cell.Y + Step.Y * (rows - 1) + BottomMargin;
    }

    /// <summary>The middle of a cell's top edge, from the middle of the content's.</summary>
    public Vector2 PositionOf(int index) =>
        new(Step.X * (index % Columns - (Columns - 1) / 2f), -TopMargin - Step.Y * (index / Columns));

    internal readonly record struct NameMeasures(float Top, Vector2 Size, int FontSize);

    /// <param name="CoinInset">How far a coin pushes the label's left edge in.</param>
    internal readonly record struct ButtonMeasures(float Bottom, Vector2 Size, int FontSize, float Coin, float CoinInset);
}
