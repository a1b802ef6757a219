namespace Vano.Platform;

/// <summary>Reads a canvas as a person looking at it would, for scripts and tests.</summary>
internal static class CanvasSearch
{
    public static IReadOnlyList<string> Texts(Canvas canvas) =>
        [.. InView(canvas).Select(seen => TextOf(seen.Node)).Where(text => !string.IsNullOrWhiteSpace(text))!];

    public static Vector2? FindPoint(Canvas canvas, string textOrName)
    {
        var topFirst = InView(canvas).Reverse().ToList();
        var labels = topFirst.Where(seen => TextOf(seen.Node) == textOrName);
        var named = topFirst.Where(seen => seen.Node.Name == textOrName);
        return labels.Concat(named).Select(seen => (Vector2?)seen.Area.Center).FirstOrDefault();
    }

    private static string? TextOf(RectNode node) =>
        node.Graphic is TextGraphic { Enabled: true, Color.A: > 0f } label ? label.PlainText : null;

    private static IEnumerable<(RectNode Node, Rect Area)> InView(Canvas canvas) =>
        InView(canvas.Root, new Rect(Vector2.Zero, canvas.ScreenSize));

    private static IEnumerable<(RectNode Node, Rect Area)> InView(RectNode node, Rect window)
    {
        if (!node.Active || node.Alpha <= 0f)
        {
            return [];
        }
        var box = node.ScreenRect;
        var area = Rect.FromCorners(Vector2.Max(box.Min, window.Min), Vector2.Min(box.Max, window.Max));
        var below = node.Children.SelectMany(child => InView(child, node.Clip == Clip.None ? window : area));
        if (box.Overlaps(window) && window is { Width: > 0f, Height: > 0f })
        {
            return below.Prepend((node, area));
        }
        return node.Clip == Clip.None ? below : [];
    }
}
