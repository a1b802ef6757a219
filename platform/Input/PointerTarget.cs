namespace Vano.Platform;

/// <summary>The handlers that hear a pointer event together: those on one rect, or the one of a thing in the scene.</summary>
internal sealed record PointerTarget(IReadOnlyList<object> Handlers, RectNode? Node = null)
{
    /// <summary>The first rect, from the one that was hit upwards, that has a handler of a kind.</summary>
    public static PointerTarget? Nearest<T>(RectNode? hit)
        where T : class
    {
        while (hit is not null && hit.Get<T>() is null)
        {
            hit = hit.Parent;
        }
        return hit is null ? null : new PointerTarget(hit.Behaviours, hit);
    }

    /// <summary>Whether the rect that was hit is this target's, or lies under it.</summary>
    public bool Holds(RectNode? hit) => Node is null ? hit is null : hit is not null && hit.IsWithin(Node);

    public void Send<T>(Action<T> deliver)
    {
        foreach (var handler in Handlers.OfType<T>().ToArray())
        {
            Log.Guard(deliver, handler);
        }
    }
}
