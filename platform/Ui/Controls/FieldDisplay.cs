using System.Globalization;

namespace Vano.Platform;

/// <summary>Shows a field's line in its label: the stretch round the caret that fits, the caret and the selection.</summary>
internal sealed class FieldDisplay
{
    private const float LineHeightPerSize = 1.2f;

    private readonly TextGraphic label;

    /// <summary>The distance from the line's start to each place where the caret can stand.</summary>
    private float[] stops = [0f];

    /// <summary>Where each character of the line begins, and its end: a letter and its marks, or a pair of halves, are one.</summary>
    private int[] places = [0];
    private int first;

    /// <summary>The distance from the label's left edge to the line's start, which alignment and scrolling both move.</summary>
    private float origin;

    public FieldDisplay(TextGraphic label)
    {
        this.label = label;
        label.RichText = false;
        label.Wrap = false;
        Selection = AddMark("Selection");
        Caret = AddMark("Caret");
    }

    public ImageGraphic Caret { get; }

    public ImageGraphic Selection { get; }

    public float CaretWidth { get; set; } = 1f;

    public void Show(string line, LineEditor editor, bool focused)
    {
        stops = label.Font.CaretStops(line, label.FontSize);
        places = [.. StringInfo.ParseCombiningCharacters(line), line.Length];
        var width = Math.Max(label.Node.Width, label.FontSize);
        ScrollTo(focused ? editor.Caret : 0, width);
        var end = Array.FindLast(places, place => stops[place] - stops[first] <= width);
        label.Text = line[first..end];
        origin = (label.Node.Width - (stops[end] - stops[first])) * label.Align.Shares().X - stops[first];

        float X(int index) => origin + stops[Math.Clamp(index, first, end)];
        PlaceMark(Caret, X(editor.Caret), CaretWidth, focused && editor.Caret == editor.Anchor);
        PlaceMark(Selection, X(editor.SelectionStart), X(editor.SelectionEnd) - X(editor.SelectionStart), focused);
    }

    /// <summary>The place in the line that is nearest to a screen point.</summary>
    public int IndexAt(Vector2 screenPoint)
    {
        var x = label.Node.FromScreen(screenPoint).X - label.Node.Rect.Left - origin;
        return places.MinBy(place => Math.Abs(stops[place] - x));
    }

    // Inside a character the stops stand at its far side, so only the places where one begins are looked at.
    private void ScrollTo(int caret, float width)
    {
        var earliest = Array.Find(places, place => stops[caret] - stops[place] <= width);
        var fillsToTheEnd = Array.Find(places, place => stops[^1] - stops[place] <= width);
        var wanted = Math.Max(earliest, Math.Min(first, Math.Min(caret, fillsToTheEnd)));
        first = Array.Find(places, place => place >= wanted);
    }

    private ImageGraphic AddMark(string name)
    {
        var leftMiddle = new Vector2(0f, 0.5f);
        var node = new RectNode(name, label.Node) { AnchorMin = leftMiddle, AnchorMax = leftMiddle, Pivot = leftMiddle };
        return node.Add(new ImageGraphic { ClickTarget = false });
    }

    private void PlaceMark(ImageGraphic mark, float x, float width, bool shown)
    {
        mark.Node.Active = shown;
        mark.Node.Position = new Vector2(x, 0f);
        mark.Node.Size = new Vector2(width, label.FontSize * LineHeightPerSize);
    }
}
