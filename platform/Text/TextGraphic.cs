using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>A label. Its layout is kept until the text, the font or the size of the rect changes.</summary>
public class TextGraphic : Graphic
{
    private const int DefaultFontSize = 14;

    private string text = "";
    private ShapedText? shaped;
    private TextLayout? unwrapped;
    private TextLayout? fitted;
    private Vector2 fittedBox;
    private TextDrawing? drawing;
    private TextLayout? drawnLayout;

    /// <summary>May hold nested <c>&lt;color=#RRGGBB[AA]&gt;</c> and <c>&lt;size=N&gt;</c> tags. Null is empty.</summary>
    [AllowNull]
    public virtual string Text { get => text; set => SetWords(ref text, value ?? ""); }

    public Font Font { get; set => SetWords(ref field, value); } = Fonts.Regular;

    /// <summary>Off, tags are shown as they are written.</summary>
    public bool RichText { get; set => SetWords(ref field, value); } = true;

    public int FontSize { get; set => SetLayout(ref field, value); } = DefaultFontSize;

    /// <summary>A centred text wraps into lines of about the same length.</summary>
    public TextAlign Align { get; set => SetLayout(ref field, value); }

    /// <summary>Breaks lines at the rect's width: between words, or inside one that is longer than a line.</summary>
    public bool Wrap { get; set => SetLayout(ref field, value); } = true;

    /// <summary>Leaves out the lines that do not fit in the rect's height. The first line is always shown.</summary>
    public bool Truncate { get; set => SetLayout(ref field, value); }

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing { get; set => SetLayout(ref field, value); } = 1f;

    /// <summary>When set, the text takes the largest whole size in this range at which it fits its rect.</summary>
    public (int Min, int Max)? BestFit { get; set => SetLayout(ref field, value); }

    public TextShadow? Shadow { get; set => Set(ref field, value); }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>The width of the longest line at <see cref="FontSize"/>, unwrapped.</summary>
    public float PreferredWidth => (unwrapped ??= LayOut(FontSize, float.PositiveInfinity)).Width;

    /// <summary>The height of all lines at <see cref="FontSize"/>, wrapped at the rect's present width.</summary>
    public float PreferredHeight => (BestFit is null ? Fitted : LayOut(FontSize, WrapWidth)).Height;

    /// <summary>The size in use: <see cref="FontSize"/>, or the best fit.</summary>
    public int ShownFontSize => Fitted.FontSize;

    /// <summary>Whether all of the text lies within its rect.</summary>
    public bool Fits => Fitted.FitsIn(Node.Rect.Size);

    internal TextLayout Fitted
    {
        get
        {
            if (fitted is null || fittedBox != Node.Rect.Size)
            {
                fittedBox = Node.Rect.Size;
                fitted = BestFit is var (min, max) ? FindBestFit(min, max) : LayOut(FontSize, WrapWidth);
            }
            return fitted;
        }
    }

    private ShapedText Shaped => shaped ??= new ShapedText(RichText ? StyledText.Parse(text) : StyledText.Literal(text), Font);

    private float WrapWidth => Wrap ? Node.Width : float.PositiveInfinity;

    internal override void Paint(Painter painter) => drawing?.Paint(painter, Color * Tint, Shadow);

    private protected override SKRect Build()
    {
        if (drawing is null || drawnLayout != Fitted)
        {
            drawing?.Dispose();
            drawnLayout = Fitted;
            drawing = new TextDrawing(drawnLayout, Node.Rect.Size, Align, Truncate);
        }
        var reach = Vector2.Abs(Shadow?.Offset ?? Vector2.Zero);
        return Color.A <= 0f || drawing.Extent.IsEmpty ? SKRect.Empty : SKRect.Inflate(drawing.Extent, reach.X, reach.Y);
    }

    private TextLayout LayOut(int size, float width) =>
        new(Shaped, size, (float)size / Math.Max(FontSize, 1), width, LineSpacing, balanced: Align.IsCentered());

    // A word is split across lines only when no size in the range can avoid it.
    private TextLayout FindBestFit(int min, int max)
    {
        TextLayout? withSplitWord = null;
        for (var size = max; size >= min; size--)
        {
            var layout = LayOut(size, WrapWidth);
            if (layout.FitsIn(Node.Rect.Size))
            {
                if (!layout.SplitsAWord)
                {
                    return layout;
                }
                withSplitWord ??= layout;
            }
        }
        return withSplitWord ?? LayOut(Math.Min(min, max), WrapWidth);
    }

    private void SetWords<T>(ref T current, T value)
    {
        if (Set(ref current, value))
        {
            shaped = null;
            unwrapped = fitted = null;
        }
    }

    private void SetLayout<T>(ref T current, T value)
    {
        if (Set(ref current, value))
        {
            unwrapped = fitted = null;
        }
    }
}
