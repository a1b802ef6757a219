/*
 * Checks how text with tags is parsed, wrapped, measured and fitted, by setting properties on a
 * TextGraphic and reading its results back directly. The private Label method supplies the
 * graphic, at font size 20 in a box too large to matter unless a test narrows it. Expected widths
 * and heights are taken from other labels rather than written as numbers, so the tests hold
 * whatever the font's metrics are.
 */
namespace Vano.Platform.Tests;

public class TextTests : UiFixture
{
    /// <summary>
    /// A tag that is unclosed, unopened, in capitals, or has a bad value stays as text. Sizes 0,
    /// 1000 and one too big for an int are refused, as are colours of 4, 7 or 9 digits. A stray
    /// closing tag inside a good pair stays while the pair goes.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF000080>b<size=30>c</size></color>d", "abcd")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<color=#FF0000>open", "<color=#FF0000>open")]
    [InlineData("shut</size>", "shut</size>")]
    [InlineData("<color=#FF00>a</color>", "<color=#FF00>a</color>")]
    [InlineData("<size=99999999999>a</size>", "<size=99999999999>a</size>")]
    [InlineData("<size=9>a</color></size>", "a</color>")]
    [InlineData("<size=0>a</size><size=1000>b</size><<size=12>c</size>>", "<size=0>a</size><size=1000>b</size><c>")]
    [InlineData("<color=#FF00000>a</color><color=#FF0000FF0>b</color><COLOR=#FF0000>c</COLOR>", "<color=#FF00000>a</color><color=#FF0000FF0>b</color><COLOR=#FF0000>c</COLOR>")]
    public void Only_well_formed_tags_disappear(string text, string shown) => Assert.Equal(shown, Label(text).PlainText);

    [Fact]
    public void Tags_nest_and_can_be_switched_off()
    {
        const string Text = "<color=#FF0000>a<size=40>b<color=#0000FF00>c</color></size>d</color>e";
        Color red = new(1, 0, 0), clearBlue = new(0, 0, 1, 0);
        var label = Label(Text);

        // One style per run, a to e: d returns to red without a size once the inner tags close.
        // The size of 40 doubles the height of the whole line.
        Assert.Equal([new(red, null), new(red, 40), new(clearBlue, 40), new(red, null), default], StyledText.Parse(Text).Styles);
        Assert.Equal(2 * Label("e").PreferredHeight, label.PreferredHeight, 0.01f);

        label.RichText = false;
        Assert.Equal(Text, label.PlainText);
    }

    /// <summary>
    /// The box is five m's wide. Spaces at a break belong to neither line, but leading and inner
    /// ones stay. Twelve m's split 5, 5 and 2, and a final newline opens an empty line.
    /// </summary>
    [Theory]
    [InlineData("mm mm mm", "mm mm|mm")]
    [InlineData("mmmm    mm", "mmmm|mm")]
    [InlineData("m mmmmmmmmmmmm", "m|mmmmm|mmmmm|mm")]
    [InlineData("  m   m\n\nm\n", "  m   m||m|")]
    public void Lines_wrap_between_words_or_inside_a_long_one(string text, string lines)
    {
        var label = Label(text, width: Label("mmmmm").PreferredWidth);

        Assert.Equal(lines, string.Join('|', label.Fitted.Lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Filling each line in turn would give "mm mm mm|mm" in the first case.
    /// </summary>
    [Theory]
    [InlineData("mm mm mm mm", "mm mm|mm mm")]
    [InlineData("mmmmmm m m", "mmmmmm|m m")] // evening out splits no word
    public void Centred_lines_are_evened_out(string text, string lines)
    {
        var label = Label(text, width: Label("mm mm mm").PreferredWidth);
        label.Align = TextAlign.Center;

        Assert.Equal(lines, string.Join('|', label.Fitted.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Preferred_sizes_are_right_at_once_even_when_hidden()
    {
        var label = Label("Ai pus o formație");
        label.Node.Active = false;
        var (width, line) = (label.PreferredWidth, label.PreferredHeight);

        label.Node.Size = new(width, 1);
        Assert.Equal(line, label.PreferredHeight);

        label.Node.Size = new(width - 1, 1);
        label.LineSpacing = 1.5f;
        // One pixel too narrow makes two lines, and spacing stretches just the second: 1 + 1.5 =
        // 2.5.
        Assert.Equal(2.5f * line, label.PreferredHeight, 0.01f);

        label.FontSize = 40;
        Assert.Equal(2 * width, label.PreferredWidth, 0.01f);

        label.Font = Fonts.Bold;
        Assert.True(label.PreferredWidth > 2 * width);
    }

    [Theory]
    [InlineData("Aranjează piesele pe tablă", 200, 30)]
    [InlineData("Aranjează piesele pe tablă", 200, 70)]
    [InlineData("Aranjează <size=12>piesele</size> pe tablă", 200, 30)]
    public void Best_fit_is_the_largest_size_that_fits(string text, float width, float height)
    {
        var label = Label(text, width, height);

        label.BestFit = (5, 60);
        var best = label.ShownFontSize;
        Assert.True(label.Fits);

        // With the minimum raised past the best size, that minimum is shown even though it does
        // not fit, which proves that no larger size was missed.
        label.BestFit = (best + 1, 60);
        Assert.Equal((best + 1, false), (label.ShownFontSize, label.Fits));
    }

    [Fact]
    public void Best_fit_shrinks_a_word_rather_than_split_it()
    {
        // The box is exactly the word's width at size 20, so 21 would fit only by splitting it.
        var label = Label("Einstellungen", width: Label("Einstellungen").PreferredWidth);

        label.BestFit = (10, 40);

        Assert.Equal(20, label.ShownFontSize);
    }

    [Fact]
    public void Text_is_kerned_and_a_missing_glyph_is_harmless()
    {
        Assert.True(Label("AV").PreferredWidth < Label("A").PreferredWidth + Label("V").PreferredWidth - 0.5f);
        // The emoji is two chars but takes one box, like any missing glyph. The next line tries
        // half of such a pair.
        Assert.Equal(Label("□□").PreferredWidth, Label("漢😀").PreferredWidth);
        Assert.True(Label("\ud83d\t\0").PreferredWidth > 0);
    }

    private TextGraphic Label(string text, float width = 1000, float height = 1000) =>
        Box(0, 0, width, height).Add(new TextGraphic { Text = text, FontSize = 20 });
}
