/*
 * Drives a text field through simulated typing, keys, clicks and clipboard, then checks its text,
 * label and caret. xUnit builds a new instance for each test case, so each starts with an empty
 * field that the constructor's click has focused. Typing goes to whatever holds the focus, so a
 * test that clicks elsewhere has to click the field again before typing more into it.
 */
namespace Vano.Platform.Tests;

public class TextFieldTests : UiFixture
{
    private readonly TextField field;

    public TextFieldTests()
    {
        field = AddField(y: 0);
        Click(150, 20);
    }

    [Fact]
    public void Diacritics_are_typed_and_erased_as_whole_characters()
    {
        Input.Type("Ștefăniță");
        Press(Key.Left, Key.Left, Key.Backspace);
        Input.Type("î😀s\u0326");
        Assert.Equal("Ștefănî😀s\u0326ță", field.Text);

        // Backspace takes s and its combining comma together, Left steps over both code units of
        // the emoji and Delete removes them; the last Delete takes the t after Ș.
        Press(Key.Backspace, Key.Left, Key.Delete, Key.Home, Key.Right, Key.Delete);
        Assert.Equal("Șefănîță", field.Text);
        Assert.Equal(["Șefănîță"], Canvas.VisibleTexts());
    }

    /// <summary>
    /// The limit applies after the filter and counts UTF-16 code units: 12345678 stops at 123456,
    /// while abcde and an emoji would make 5 + 2 = 7, so the emoji is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("12 3-4\n5678", true, "123456")]
    [InlineData("ab\r\ncd", false, "abcd")]
    [InlineData("abcde😀", false, "abcde")]
    public void Pasted_text_passes_the_filter_and_the_limit(string pasted, bool digitsOnly, string expected)
    {
        field.Limit = 6;
        field.Filter = digitsOnly ? CharacterFilters.Digits : null;
        Clipboard.Text = pasted;

        Input.KeyDown(Key.V, KeyModifiers.Control);

        Assert.Equal(expected, field.Text);
    }

    [Theory]
    [InlineData("😀")]
    [InlineData("s\u0326")] // ș written as a letter and its comma
    public void A_character_of_two_code_units_is_never_cut_by_a_click_or_a_scroll(string character)
    {
        Input.Type("Bravo " + character);
        Click(900, 900);
        // Lands to the right of the text, which puts the caret after the last character, not
        // inside it.
        Click(190, 20);
        Input.Type("!");
        Assert.Equal("Bravo " + character + "!", field.Text);

        Input.Type(string.Concat(Enumerable.Repeat(character, 30)));
        // The repeats have pushed "Bravo " out of view, so the visible part has to begin on a
        // whole character.
        Assert.StartsWith(character, field.Label.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_selection_is_made_by_drag_or_keys_and_is_cut_or_typed_over()
    {
        field.Text = "mmmm";
        // Four equal letters make a quarter of the width one letter, so the drag from 1 to 3
        // letters selects the middle two.
        var letter = field.Label.PreferredWidth / 4;

        Drag(new(letter, 20), new(3 * letter, 20));
        Input.Type("a");
        Assert.Equal("mam", field.Text);

        Input.KeyDown(Key.Home, KeyModifiers.Shift);
        Input.KeyDown(Key.X, KeyModifiers.Control);
        Assert.Equal(("m", "ma"), (field.Text, Clipboard.Text));
    }

    [Theory]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.MiddleRight, 1f)]
    public void The_caret_follows_the_alignment(TextAlign align, float spareOnTheLeft)
    {
        field.Label.Align = align;
        Input.Type("mmmm");
        var letter = field.Label.PreferredWidth / 4;
        // With letters 15 wide, 140 is spare: the caret belongs at 70 + 15 = 85 when centred and
        // at 140 + 15 = 155 when aligned right.
        var afterFirstLetter = (200 - 4 * letter) * spareOnTheLeft + letter;

        Click(afterFirstLetter, 20);
        Assert.Equal(afterFirstLetter, field.Label.Node.Find("Caret")!.ScreenRect.Left, tolerance: 0.01f);

        Input.Type("a");
        Assert.Equal("mammm", field.Text);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        field.Masked = true;
        Input.Type("secret");

        Input.KeyDown(Key.A, KeyModifiers.Control);
        Input.KeyDown(Key.C, KeyModifiers.Control);

        Assert.Equal(["••••••"], Canvas.VisibleTexts());
        Assert.Equal(("secret", ""), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void A_long_line_scrolls_to_keep_the_caret_in_view()
    {
        Input.Type("începutul unui mesaj mult prea lung <size=9>pentru</size> câmp");
        Assert.EndsWith("</size> câmp", field.Label.PlainText);
        // The visible part nearly fills the box of 200, and the typed size tag counts as ordinary
        // characters.
        Assert.InRange(field.Label.PreferredWidth, 180, 201);

        Press(Key.Home);
        Assert.StartsWith("începutul", field.Label.PlainText);
    }

    [Fact]
    public void Enter_is_told_apart_from_losing_focus()
    {
        var endings = new List<bool>();
        // The flag is static, so it is read while the event is being raised, once per ending.
        field.EditEnded += _ => endings.Add(TextField.EndedByEnter);

        Click(100, 20);
        Press(Key.Enter);
        // Enter has already ended the edit, so this text reaches no field.
        Input.Type("nobody listens");
        Click(100, 20);
        Click(900, 900);
        Click(100, 20);
        field.Node.Active = false;

        Assert.Equal([true, false, false], endings);
        Assert.Equal(("", false), (field.Text, Input.WantsText));
    }

    [Fact]
    public void Tab_skips_fields_that_are_covered()
    {
        AddField(y: 100);
        // Added after the second field and at the same place, so it lies over it.
        Solid(0, 100, 200, 40);
        var next = AddField(y: 200);

        Press(Key.Tab);

        Assert.True(next.Focused);
    }

    private TextField AddField(float y)
    {
        var root = Solid(0, y, 200, 40);
        var placeholder = Box(0, 0, 200, 40, root).Add(new TextGraphic { Text = "Nume" });
        return root.Add(new TextField(Box(0, 0, 200, 40, root).Add(new TextGraphic { FontSize = 20 }), placeholder));
    }

    private void Press(params Key[] keys) => Array.ForEach(keys, key => Input.KeyDown(key));
}
