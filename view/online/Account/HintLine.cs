namespace Vano.View;

/// <summary>The one line under an account window's buttons: progress in dim, failures in orange, a note when it is idle.</summary>
internal sealed class HintLine
{
    private readonly VanoText text;
    private readonly string? note;

    /// <param name="note">What it says when it has nothing else to say; null leaves it empty.</param>
    public HintLine(RectNode panel, float bottom, float height, float side, string? note = null)
    {
        this.note = note;
        text = FitOneLine(Label(panel, "Indiciu", FontRegular, 21, TextAlign.Center, TextDim), 16, 21);
        Span(text.Node, Anchor.BottomLeft, Anchor.BottomRight, new(side, bottom), new(-side, bottom + height));
        Set(null, warning: false);
    }

    public string Shown => text.Text;

    /// <summary>Empties the line, note and all.</summary>
    public void Clear() => text.Text = "";

    public void Set(string? shown, bool warning)
    {
        text.Text = string.IsNullOrEmpty(shown) ? note ?? "" : shown;
        text.Color = warning ? Warning : TextDim;
    }
}
