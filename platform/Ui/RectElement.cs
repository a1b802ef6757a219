namespace Vano.Platform;

/// <summary>Something that a rect carries: a graphic, a control or a behaviour. See <see cref="RectNode.Add"/>.</summary>
public abstract class RectElement
{
    private RectNode? node;

    private protected RectElement()
    {
    }

    public RectNode Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no rect yet.");

    /// <summary>Null until the element is on a rect that hangs under a canvas.</summary>
    public Canvas? Canvas => node?.Canvas;

    private protected bool IsAttached => node is not null;

    /// <summary>Called once, when the element has been added to its rect.</summary>
    protected virtual void OnAttached()
    {
    }

    internal void Attach(RectNode owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{node}'.");
        OnAttached();
    }
}
