/*
 * Maps each line of a script to an action on the driver. Run takes the words that
 * ScriptWords.Split made, Choose matches them by command name and word count, and the action
 * converts its arguments and works the driver's hand, probes or window. Bad words and unknown
 * commands end in a ScriptException, to which ScriptDriver.Run adds the line number. Answers go to
 * the writer, one line each.
 */
namespace Vano.Desktop;

/// <summary>The commands of the script language. Places are window pixels, counted from the top left.</summary>
internal sealed class ScriptCommands(ScriptDriver driver, TextWriter answers)
{
    public void Run(string[] words)
    {
        // A blank line or one with only a comment has no words, and does nothing.
        if (words.Length > 0)
        {
            Choose(words)();
        }
    }

    private static int Whole(string word) => ScriptWords.Parse<int>(word);

    /// <summary>
    /// Parsing a float lets "NaN" and infinities through, and neither can serve as a coordinate or
    /// a time.
    /// </summary>
    private static float Number(string word) =>
        ScriptWords.Parse<float>(word) is var number && float.IsFinite(number)
            ? number
            : throw new ScriptException($"'{word}' is not a number.");

    /// <summary>
    /// The words after "type" are joined with single blanks, so a run of blanks survives only
    /// inside double quotes.
    /// </summary>
    private Action Choose(string[] words) => words switch
    {
        ["call", var probe, .. var arguments] => () => Print(driver.Call(probe, arguments)),
        ["until", var probe, .. var arguments] => () => driver.Until(probe, arguments),
        ["wait", var seconds] => () => driver.Wait(Number(seconds)),
        ["click", .. var place] => () => driver.Hand.Click(Point(place)),
        ["press", .. var place] => () => driver.Hand.Press(Point(place)),
        ["move", .. var place] => () => driver.Hand.Glide(Point(place)),
        ["release"] => driver.Hand.Release,
        ["drag", var x1, var y1, var x2, var y2] => () => driver.Hand.Drag(Point(x1, y1), Point(x2, y2)),
        ["wheel", var x, var y, var steps] => () => driver.Hand.Wheel(Point(x, y), Number(steps)),
        ["type", _, ..] => () => driver.Hand.Type(string.Join(' ', words[1..])),
        ["key", var chord] => () => Tap(chord),
        ["resize", var width, var height] => () => driver.Resize(new PixelSize(Whole(width), Whole(height))),
        ["texts"] => PrintTexts,
        ["where", var textOrName] => () => PrintPixel(driver.Locate(textOrName)),
        ["shot", { Length: > 0 } file] => () => driver.Shot(file),
        ["include", { Length: > 0 } file, .. var arguments] => () => driver.Include(file, arguments),
        _ => throw new ScriptException($"Cannot make sense of '{string.Join(' ', words)}'."),
    };

    /// <summary>
    /// Locate already answers in screen points, so only typed pixels are converted. A single word
    /// is always a text: "click 5" looks for something called "5".
    /// </summary>
    private Vector2 Point(params string[] place) => place switch
    {
        [var textOrName] => driver.Locate(textOrName),
        [var x, var y] => driver.Host.Viewport.ToScreen(new Vector2(Number(x), Number(y))),
        _ => throw new ScriptException("A place is X Y, or one text; double quotes hold its blanks."),
    };

    /// <summary>Takes a key's name, such as "Enter", or a chord, such as "Ctrl+A".</summary>
    private void Tap(string chord)
    {
        // "Ctrl+A" becomes "Control" and "A": the last name is the key and those before it are
        // modifiers. "Enter" has none, so the fold below stays at None.
        var names = chord.Replace("Ctrl+", "Control+", StringComparison.OrdinalIgnoreCase).Split('+');
        var modifiers = names[..^1].Aggregate(KeyModifiers.None, (all, name) => all | Named<KeyModifiers>(name));
        driver.Hand.Tap(Named<Key>(names[^1]), modifiers);
    }

    // Only by name: a number would be taken for whichever key has that value, so "key 1" would press Escape.
    private static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Any(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
            ? ScriptWords.Parse<T>(name)
            : throw new ScriptException($"There is no key {name}.");

    private void PrintTexts()
    {
        foreach (var text in driver.Host.Canvas.VisibleTexts())
        {
            Print(text.ReplaceLineEndings(" "));
        }
    }

    /// <summary>
    /// Converts back to the window pixels that Point takes, so a script's caller can reuse the
    /// printed numbers as a place.
    /// </summary>
    private void PrintPixel(Vector2 point)
    {
        var pixel = driver.Host.Viewport.ToWindow(point);
        Print($"{Maths.Round(pixel.X)} {Maths.Round(pixel.Y)}");
    }

    /// <summary>
    /// Null means a probe that returns nothing; an empty answer still prints its line, which keeps
    /// answers in step with calls.
    /// </summary>
    private void Print(string? answer)
    {
        if (answer is not null)
        {
            answers.WriteLine(answer);
        }
    }
}
