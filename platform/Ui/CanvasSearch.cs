namespace Vano.Platform;

/// <summary>Reads a canvas as a person looking at it would, for scripts and tests.</summary>
internal static class CanvasSearch
{
    /// <summary>From this opacity on, what lies behind a backdrop no longer counts as being in view.</summary>
    private const float HidingOpacity = 0.8f;

    private static readonly Vector2 Rounding = new(0.5f);

    public static IReadOnlyList<string> Texts(Canvas canvas) =>
        [.. InView(canvas, node => !string.IsNullOrWhiteSpace(TextOf(node))).Select(seen => TextOf(seen.Node)!)];

    public static Vector2? FindPoint(Canvas canvas, string textOrName)
    {
        var topmost = InView(canvas, node => TextOf(node) == textOrName).LastOrDefault()
            ?? InView(canvas, node => node.Name == textOrName).LastOrDefault();
        return topmost?.Area.Center;
    }

    private static string? TextOf(RectNode node) =>
        node.Graphic is TextGraphic { Enabled: true, Color.A: > 0f } label ? label.PlainText : null;

    /// <summary>The wanted rects that are on screen and not wholly behind a backdrop, in drawing order.</summary>
    private static List<Seen> InView(Canvas canvas, Func<RectNode, bool> wanted)
    {
        var inView = new List<Seen>();
        foreach (var seen in OnScreen(canvas.Root, new Rect(Vector2.Zero, canvas.ScreenSize), 1f, takesClicks: true))
        {
            if (seen.IsBackdrop)
            {
                inView.RemoveAll(seen.Covers);
            }
            if (wanted(seen.Node))
            {
                inView.Add(seen);
            }
        }
        return inView;
    }

    private static IEnumerable<Seen> OnScreen(RectNode node, Rect window, float alpha, bool takesClicks)
    {
        if (!node.Active || node.Alpha <= 0f)
        {
            return [];
        }
        alpha *= node.Alpha;
        takesClicks &= !node.IgnoresPointer;
        var box = node.ScreenRect;
        var area = box.Intersect(window);
        var childrenWindow = node.Clip == Clip.None ? window : area;
        var below = node.Children.SelectMany(child => OnScreen(child, childrenWindow, alpha, takesClicks));
        if (box.Overlaps(window) && window is { Width: > 0f, Height: > 0f })
        {
            return below.Prepend(new Seen(node, area, takesClicks && HidesAndStopsClicks(node, alpha)));
        }
        return node.Clip == Clip.None ? below : [];
    }

    // A clear touch area hides nothing, and a banner that lets clicks through will be gone in a moment.
    private static bool HidesAndStopsClicks(RectNode node, float alpha) =>
        node is { Graphic: { Enabled: true, ClickTarget: true } graphic, Clip: not Clip.HiddenShape }
        && alpha * graphic.FillOpacity >= HidingOpacity;

    /// <summary>A rect and the part of the screen that it takes.</summary>
    private sealed record Seen(RectNode Node, Rect Area, bool IsBackdrop)
    {
        public bool Covers(Seen other) =>
            Vector2.GreaterThanOrEqualAll(other.Area.Min + Rounding, Area.Min)
            && Vector2.LessThanOrEqualAll(other.Area.Max - Rounding, Area.Max)
            && !Node.IsWithin(other.Node);
    }
}
