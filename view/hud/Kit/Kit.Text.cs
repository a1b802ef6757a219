namespace Vano.View;

internal static partial class Kit
{
    /// <summary>The smallest text that a player has to read: 12 pixels on a screen 720 pixels high.</summary>
    public const int TypeFloor = 18;

    /// <summary>
    /// A label that shows its text translated, never smaller than <see cref="TypeFloor"/>. It wraps, may overflow downwards, and
    /// is no click target.
    /// </summary>
    public static VanoText Label(
        RectNode parent, string name, Font font, int size, TextAlign align, Color color, string text = "") =>
        NewRect(name, parent).Add(new VanoText
        {
            Font = font,
            FontSize = Math.Max(size, TypeFloor),
            Align = align,
            Color = color,
            ClickTarget = false,
            Text = text,
        });

    /// <summary>Shrinks a text, as far as <paramref name="min"/> but not below the floor, until it fits its rect.</summary>
    public static VanoText FitOneLine(VanoText text, int min, int max)
    {
        text.BestFit = (Math.Max(min, TypeFloor), Math.Max(max, TypeFloor));
        text.Truncate = true;
        return text;
    }

    /// <summary>
    /// Sets labels of one role in one size: the largest, up to <paramref name="max"/>, at which every one fits on its line.
    /// One that would not fit even at the floor is cut.
    /// </summary>
    public static void OneSize(IReadOnlyList<VanoText> labels, int max)
    {
        var size = max;
        foreach (var label in labels)
        {
            label.BestFit = (TypeFloor, max);
            size = Math.Min(size, label.ShownFontSize);
        }

        foreach (var label in labels)
        {
            label.BestFit = (TypeFloor, size);
        }
    }

    /// <summary>Keeps a label from being translated: for names, typed input and the server's words.</summary>
    public static VanoText Raw(VanoText text)
    {
        text.Raw = true;
        return text;
    }

    /// <summary>Shows a name letter for letter: it is neither translated nor read as tags.</summary>
    public static VanoText Literal(VanoText text)
    {
        text.RichText = false;
        return Raw(text);
    }
}
