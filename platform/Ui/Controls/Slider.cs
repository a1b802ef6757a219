namespace Vano.Platform;

/// <summary>A value from 0 to 1, left to right. It drives the anchors of a fill and a handle, each within its parent.</summary>
public sealed class Slider : DragControl
{
    private readonly RectNode fill;
    private readonly RectNode handle;
    private float current;
    private float grabOffset;

    /// <param name="fill">Stretched from its parent's left edge to the value.</param>
    /// <param name="handle">Keeps its width and takes its parent's height.</param>
    public Slider(RectNode fill, RectNode handle)
    {
        this.fill = fill;
        this.handle = handle;
        fill.SetOffsets(Vector2.Zero, Vector2.Zero);
        handle.Size = handle.Size with { Y = 0f };
        SetSilently(0f);
    }

    /// <summary>The player has moved it.</summary>
    public event Action<float>? Changed;

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        current = Maths.Clamp01(value);
        fill.SetAnchors(Vector2.Zero, new Vector2(current, 1f));
        handle.SetAnchors(new Vector2(current, 0f), new Vector2(current, 1f));
    }

    private protected override void Grab(Vector2 screenPoint)
    {
        var onHandle = handle.FromScreen(screenPoint);
        if (handle.Rect.Contains(onHandle))
        {
            grabOffset = onHandle.X;
            return;
        }
        grabOffset = 0f;
        Follow(screenPoint);
    }

    private protected override void Follow(Vector2 screenPoint)
    {
        if (handle.Parent is not { Width: > 0f } track)
        {
            return;
        }
        var before = current;
        SetSilently((track.FromScreen(screenPoint).X - grabOffset - track.Rect.Left) / track.Width);
        if (current != before)
        {
            Changed?.Invoke(current);
        }
    }
}
