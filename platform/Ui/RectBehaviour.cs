namespace Vano.Platform;

/// <summary>
/// Animates or controls its rect. One that implements a pointer handler (<see cref="IPressHandler"/> and the like)
/// hears the events of the click targets on and under that rect.
/// </summary>
public abstract class RectBehaviour : RectElement
{
    /// <summary>Called once a frame while the rect is active in a canvas.</summary>
    public virtual void Update(Clock clock)
    {
    }

    /// <summary>Called when the rect, or one above it, is made inactive.</summary>
    public virtual void OnHidden()
    {
    }
}
