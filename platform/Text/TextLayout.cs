namespace Vano.Platform;

/// <summary>A shaped text broken into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>Forgives the rounding in a rect that was sized from the text's own measures.</summary>
    public const float Tolerance = 0.01f;

    private readonly List<TextLine> lines = [];
    private readonly float tagScale;
    private readonly float lineSpacing;

    /// <param name="tagScale">Multiplies the sizes given by tags, so that they shrink along with a fitted text.</param>
    /// <param name="width">Where lines wrap; infinity for nowhere.</param>
    /// <param name="balanced">Evens out the lines of each paragraph, so that no word is left alone on the last.</param>
    public TextLayout(ShapedText text, int fontSize, float tagScale, float width, float lineSpacing, bool balanced)
    {
        Text = text;
        FontSize = fontSize;
        this.tagScale = tagScale;
        this.lineSpacing = lineSpacing;
        var start = 0;
        for (var i = 0; i <= text.Glyphs.Length; i++)
        {
            if (i == text.Glyphs.Length || text.CharacterOf(i) == '\n')
            {
                AddParagraph(start, i, balanced ? NarrowestWrap(start, i, width + Tolerance) : width + Tolerance);
                start = i + 1;
            }
        }
    }

    public ShapedText Text { get; }

    public int FontSize { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    public float Width { get; private set; }

    public float Height => lines[^1].Bottom;

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public float SizeOf(int glyph) => Text.StyleOf(glyph).Size * tagScale ?? FontSize;

    public float AdvanceOf(int glyph) => Text.Glyphs[glyph].Advance * SizeOf(glyph);

    public bool FitsIn(Vector2 size) => Width <= size.X + Tolerance && Height <= size.Y + Tolerance;

    private bool IsBlank(int glyph) => Text.CharacterOf(glyph) == ' ';

    private bool IsInsideWord(int lineBreak, int end) => lineBreak < end && !IsBlank(lineBreak - 1);

    /// <summary>The least width at which a paragraph takes no more lines than at <paramref name="width"/>.</summary>
    private float NarrowestWrap(int start, int end, float width)
    {
        if (CountLines(start, end, width) is not (> 1 and var count))
        {
            return width;
        }
        var tooNarrow = 0f;
        while (width - tooNarrow > 1f)
        {
            var middle = (tooNarrow + width) / 2f;
            (tooNarrow, width) = CountLines(start, end, middle) == count ? (tooNarrow, middle) : (middle, width);
        }
        return width;
    }

    /// <returns>Null when a word would be split.</returns>
    private int? CountLines(int start, int end, float width)
    {
        var count = 0;
        for (; start < end; count++)
        {
            start = FindBreak(start, end, width);
            if (IsInsideWord(start, end))
            {
                return null;
            }
        }
        return count;
    }

    private void AddParagraph(int start, int end, float width)
    {
        do
        {
            var next = FindBreak(start, end, width);
            SplitsAWord |= IsInsideWord(next, end);
            var last = next;
            while (next < end && last > start && IsBlank(last - 1))
            {
                last--;
            }
            AddLine(start, last);
            start = next;
        }
        while (start < end);
    }

    /// <summary>Where the next line starts. Blanks may hang past the edge, and a line takes at least one glyph.</summary>
    private int FindBreak(int start, int end, float width)
    {
        var x = 0f;
        var wordStart = start;
        for (var i = start; i < end; i++)
        {
            x += AdvanceOf(i);
            if (IsBlank(i))
            {
                wordStart = i + 1;
            }
            else if (x > width && i > start && Text.Glyphs[i].Advance > 0f)
            {
                return wordStart > start ? wordStart : i;
            }
        }
        return end;
    }

    private void AddLine(int start, int end)
    {
        var width = 0f;
        var size = start == end ? FontSize : 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(i);
            size = Math.Max(size, SizeOf(i));
        }
        var ascent = Text.Font.Ascent * size;
        var baseline = lines is [.., var above]
            ? above.Baseline + (above.Bottom - above.Baseline + ascent) * lineSpacing
            : ascent;
        lines.Add(new TextLine(start, end, width, baseline, baseline + Text.Font.Descent * size));
        Width = Math.Max(Width, width);
    }
}
