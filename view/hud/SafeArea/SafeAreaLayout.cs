namespace Vano.View;

/// <summary>Keeps the roots of the screens inside the safe area, whenever it, the canvas or the set of screens changes.</summary>
internal sealed class SafeAreaLayout(RectNode canvas)
{
    private readonly Dictionary<RectNode, (Vector2 Min, Vector2 Max)> originalOffsets = [];
    private readonly HashSet<RectNode> exempt = [];
    private (Border Insets, Vector2 CanvasSize, int Children, bool Testing) applied;
    private UnsafeAreaOverlay? overlay;

    /// <summary>The insets last applied, in canvas units.</summary>
    public Border Insets => applied.Insets;

    /// <summary>Leaves alone a root that is placed by screen points, or that minds the insets itself.</summary>
    public void Exempt(RectNode root) => exempt.Add(root);

    public void ApplySafeArea()
    {
        var side = canvas.Width * ZonaSigura.Side;
        var insets = new Border(side, canvas.Height * ZonaSigura.Bottom, side, canvas.Height * ZonaSigura.Top);
        var wanted = (insets, canvas.Rect.Size, canvas.Children.Count, ZonaSigura.Testing);
        if (wanted == applied)
        {
            return;
        }

        applied = wanted;
        MoveRoots();
        ShowOverlay();
    }

    private void MoveRoots()
    {
        foreach (var root in canvas.Children.Except(exempt))
        {
            originalOffsets.TryAdd(root, (root.OffsetMin, root.OffsetMax));
            var (min, max) = originalOffsets[root];
            root.SetOffsets(min + ShiftAt(root.AnchorMin), max + ShiftAt(root.AnchorMax));
        }
    }

    /// <summary>An edge moves inwards from the side that it is anchored to; one at the middle by the mean of both.</summary>
    private Vector2 ShiftAt(Vector2 anchor) =>
        Vector2.Lerp(new(Insets.Left, Insets.Bottom), new(-Insets.Right, -Insets.Top), anchor);

    private void ShowOverlay()
    {
        if (!ZonaSigura.Testing)
        {
            overlay?.Hide();
            return;
        }
        overlay ??= new UnsafeAreaOverlay(canvas);
        Exempt(overlay.Root);
        overlay.Show(Insets);
    }
}
