namespace Vano.View.Tests;

/// <summary>Ways to find things on the screen, and to see what they say.</summary>
internal static class ScreenChecks
{
    /// <summary>The rect at a path of names such as "Ghid/Panou", of which the first may lie anywhere.</summary>
    public static RectNode? Node(this GameFixture game, string path)
    {
        var names = path.Split('/');
        return names.Skip(1).Aggregate(
            game.Host.Canvas.Root.Subtree().FirstOrDefault(node => node.Name == names[0]),
            (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));
    }

    /// <summary>Waits for a text to come into view, such as a toast that stands in a queue.</summary>
    public static void UntilShown(this GameFixture game, string text) => game.Until(() => game.Texts.Contains(text), 30f);

    /// <summary>Lets every queued toast pass, and gives each as "title: text".</summary>
    public static List<string> PassingToasts(this GameFixture game)
    {
        List<string> seen = [];
        var wasShown = false;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var toast = game.Node("Anunt")!;
            var shown = toast is { Active: true, Alpha: > 0.5f };
            if (shown && !wasShown)
            {
                seen.Add(string.Join(": ", toast.FindAll<TextGraphic>().Select(label => label.Text)));
            }

            wasShown = shown;
            game.Wait(1 / 60d);
        }

        return seen;
    }

    /// <summary>On the screen, where the words of a label lie, at the size they are shown and where their alignment puts them.</summary>
    public static Rect Words(this VanoText label)
    {
        var (box, scale) = (label.Node.ScreenRect, (float)label.ShownFontSize / label.FontSize);
        var size = new Vector2(
            Math.Min(label.PreferredWidth * scale, label.Node.Width), Math.Min(label.PreferredHeight * scale, label.Node.Height));
        var words = size * box.Width / label.Node.Width;
        var free = box.Size - words;
        var (column, row) = ((int)label.Align % 3, (int)label.Align / 3);
        return new(new Vector2(box.Left + free.X * column / 2f, box.Top - words.Y - free.Y * row / 2f), words);
    }

    public static void AssertAllTextFits(this RectNode screen) => Assert.Empty(
        screen.FindAll<TextGraphic>().Where(label => label.Node.ActiveInTree && !label.Fits).Select(label => label.Text));
}
