namespace Vano.View;

internal static partial class Kit
{
    /// <summary>A label that shows its text translated. It wraps, may overflow downwards, and is no click target.</summary>
    public static VanoText Label(
        RectNode parent, string name, Font font, int size, TextAlign align, Color color, string text = "") =>
        NewRect(name, parent).Add(
            new VanoText { Font = font, FontSize = size, Align = align, Color = color, ClickTarget = false, Text = text });

    /// <summary>Shrinks a text, as far as <paramref name="min"/>, until it fits its rect.</summary>
    public static VanoText FitOneLine(VanoText text, int min, int max)
    {
        text.BestFit = (min, max);
        text.Truncate = true;
        return text;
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
