namespace Vano.Platform;

/// <summary>The few rectangles of a picture that have to be painted again.</summary>
/// <param name="joinAllowance">What a further rectangle costs, in pixels: near neighbours are cheaper joined.</param>
internal sealed class Damage(float joinAllowance = Damage.DrawCallAllowance)
{
    /// <summary>Every rectangle costs a round of draw calls, worth about this many pixels.</summary>
    public const float DrawCallAllowance = 48f * 48f;

    private Vector2 size;

    public List<Rect> Rects { get; } = [];

    public void Reset(Vector2 pictureSize)
    {
        size = pictureSize;
        Rects.Clear();
    }

    public void AddEverything() => Add(new Rect(Vector2.Zero, size));

    public bool Touches(Rect rect)
    {
        foreach (var damaged in Rects)
        {
            if (damaged.Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    public void Add(Rect rect)
    {
        rect = rect.Intersect(new Rect(Vector2.Zero, size));
        if (rect is not { Width: > 0f, Height: > 0f })
        {
            return;
        }

        // A rectangle that has grown may reach one that was passed already, so each join starts the search again.
        for (var i = Rects.Count - 1; i >= 0; i--)
        {
            var joined = rect.Union(Rects[i]);
            if (joined.Area <= rect.Area + Rects[i].Area + joinAllowance)
            {
                rect = joined;
                Rects.RemoveAt(i);
                i = Rects.Count;
            }
        }

        Rects.Add(rect);
    }
}
