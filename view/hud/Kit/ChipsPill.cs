/*
 * Lays out coin, word and amount from left to right and widens or narrows the root to fit them.
 * SetChips measures after each new amount, and Update measures again when the language changes,
 * since the texts may then need another width.
 */
namespace Vano.View;

/// <summary>A coin, the word for chips and an amount, on a pill that is as wide as they need.</summary>
internal sealed class ChipsPill : RectBehaviour
{
    private int measuredInLanguage;

    public ChipsPill(RectNode root, float coinSize, int valueSize)
    {
        Root = root;
        Coin = Place(Icon(root, CoinSprite, coinSize, White).Node, Anchor.Left, new(14f, 0f), new(coinSize));
        Label = Kit.Label(root, "Cuvant", FontBold, 16, TextAlign.MiddleLeft, TextMain.WithAlpha(0.7f), "JETOANE");
        Value = Kit.Label(root, "Cifra", FontBold, valueSize, TextAlign.MiddleLeft, Gold);
        Label.Wrap = Value.Wrap = false;
    }

    public RectNode Root { get; }

    public RectNode Coin { get; }

    public VanoText Label { get; }

    public VanoText Value { get; }

    public void SetChips(int chips)
    {
        Value.Text = Points(chips);
        Measure();
    }

    public override void Update(Clock clock)
    {
        if (measuredInLanguage != Limba.Current)
        {
            Measure();
        }
    }

    private void Measure()
    {
        measuredInLanguage = Limba.Current;
        // With the coin at 14 and 40 wide, the word starts at 64; if it is 80 wide, the amount
        // starts at 158, and an amount 50 wide makes the pill 230.
        var labelEnd = Lay(Label, Coin.Position.X + Coin.Width + 10f);
        var valueEnd = Lay(Value, labelEnd + 14f);
        Root.Size = Root.Size with { X = valueEnd + 22f };
    }

    /// <returns>The text's right edge.</returns>
    private float Lay(VanoText text, float left)
    {
        var width = MathF.Ceiling(text.PreferredWidth);
        Place(text, Anchor.Left, new(left, 0f), new(width, Root.Height));
        return left + width;
    }
}
