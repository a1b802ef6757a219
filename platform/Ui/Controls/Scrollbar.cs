namespace Vano.Platform;

/// <summary>The vertical bar of a <see cref="ScrollView"/>, which hides it while there is nothing to scroll.</summary>
/// <param name="handle">Stretched over the share of its parent that is in view.</param>
public sealed class Scrollbar(RectNode handle) : DragControl
{
    private const float ShortestHandle = 36f;

    private float grabOffset;

    internal ScrollView? View { get; set; }

    /// <param name="share">How much of the content is in view.</param>
    /// <param name="fraction">0 at the top, 1 at the end.</param>
    internal void Show(float share, float fraction)
    {
        var length = Maths.Clamp01(Math.Max(share, ShortestHandle / Math.Max(handle.Parent!.Height, 1f)));
        var bottom = (1f - length) * (1f - fraction);
        handle.SetAnchors(new Vector2(0f, bottom), new Vector2(1f, bottom + length));
        handle.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private protected override void Grab(Vector2 screenPoint)
    {
        var fromMiddle = handle.FromScreen(screenPoint).Y - handle.Rect.Center.Y;
        grabOffset = Math.Abs(fromMiddle) <= handle.Height / 2f ? fromMiddle : 0f;
        Follow(screenPoint);
    }

    private protected override void Follow(Vector2 screenPoint)
    {
        var track = handle.Parent!;
        var travel = track.Height - handle.Height;
        if (travel > 0f)
        {
            var handleTop = track.FromScreen(screenPoint).Y - grabOffset + handle.Height / 2f;
            View?.ScrollTo((track.Rect.Top - handleTop) / travel);
        }
    }
}
