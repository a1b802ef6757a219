namespace Vano.Platform;

/// <summary>
/// Cuts away what higher items hide of lower ones. When it smooths edges, software OpenGL shades a pixel even after the depth
/// test has refused it, so a stack of seven tiles on a marked felt would cost nine times what can be seen of it.
/// </summary>
internal sealed class VisibleParts
{
    /// <summary>Each further part is a further draw call, which costs about as much as shading this many pixels.</summary>
    private const float PixelsPerDraw = 24f * 24f;

    /// <summary>Edges closer than this many pixels are the same edge, as those of stacked tiles are.</summary>
    private const float Sliver = 0.02f;

    private readonly List<Occluder> occluders = [];
    private List<Rect> parts = [];
    private List<Rect> uncut = [];
    private Projection screen;
    private Rect patch;

    /// <summary>All the pixels of the patch that the last item may touch, of which its parts keep what nothing higher hides.</summary>
    public Rect Around { get; private set; }

    public void Begin(Projection projection, Rect repainted)
    {
        (screen, patch) = (projection, repainted);
        occluders.Clear();
    }

    /// <summary>The pixels of the patch in which an item may show, good until the next call. Highest items first.</summary>
    public List<Rect> Of(in DrawItem item)
    {
        parts.Clear();
        Around = screen.Cover(item.Bounds).Intersect(patch);
        Keep(screen.Outline(item.Bounds).Intersect(patch));
        if (parts.Count == 0)
        {
            return parts;
        }

        // The lowest occluder lies closest, and hides most.
        for (var i = occluders.Count - 1; i >= 0; i--)
        {
            if (occluders[i].For(item.Bounds.Max.Y) is { } hiding)
            {
                CutAway(hiding.Cover);
            }
        }

        if (Occluder.Of(item, screen) is { } occluder)
        {
            occluders.Add(occluder);
        }

        for (var i = 0; i < parts.Count; i++)
        {
            parts[i] = parts[i].RoundedOutwards().Intersect(patch);
        }

        return parts;
    }

    private void CutAway(Rect hidden)
    {
        (uncut, parts) = (parts, uncut);
        parts.Clear();
        foreach (var part in uncut)
        {
            if (!part.Overlaps(hidden) || !TryCut(part, hidden.Intersect(part)))
            {
                parts.Add(part);
            }
        }
    }

    /// <summary>Keeps what is left round a hole, unless that would cost more than drawing the part whole.</summary>
    private bool TryCut(Rect part, Rect hole)
    {
        var first = parts.Count;
        Keep(part with { Height = hole.Bottom - part.Bottom });
        Keep(part with { Y = hole.Top, Height = part.Top - hole.Top });
        Keep(hole with { X = part.Left, Width = hole.Left - part.Left });
        Keep(hole with { X = hole.Right, Width = part.Right - hole.Right });
        var kept = parts.Count - first;
        if (hole.Area >= (kept - 1) * PixelsPerDraw)
        {
            return true;
        }

        parts.RemoveRange(first, kept);
        return false;
    }

    private void Keep(Rect part)
    {
        if (part is { Width: > Sliver, Height: > Sliver })
        {
            parts.Add(part);
        }
    }
}
