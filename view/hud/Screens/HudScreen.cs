namespace Vano.View;

/// <summary>A screen of the HUD: a root over the whole canvas, open exactly while that root is active.</summary>
internal abstract class HudScreen
{
    private double shownAtRealTime;

    protected HudScreen(RectNode canvas, string name)
    {
        Root = Stretch(NewRect(name, canvas));
        Root.Active = false;
    }

    /// <summary>Raised when a closed screen is about to be shown.</summary>
    public event Action? Opening;

    public RectNode Root { get; }

    public bool IsOpen => Root.Active;

    /// <summary>The game time of the last <see cref="Open"/>, from which animations run; -1 while closed.</summary>
    public double ShownAt { get; private set; } = -1;

    protected Clock Clock => Root.Canvas!.Clock;

    /// <summary>The real seconds since the last <see cref="Open"/>, for animations that a stall must not hold up.</summary>
    protected float RealElapsed => (float)(Clock.RealTime - shownAtRealTime);

    public virtual void Hide()
    {
        ShownAt = -1;
        Root.Active = false;
    }

    /// <summary>Animates the screen: called every frame while it is open, with the game time.</summary>
    public virtual void Tick(double time)
    {
    }

    /// <summary>Shows the screen and starts its animations anew.</summary>
    protected virtual void Open()
    {
        if (!IsOpen)
        {
            Opening?.Invoke();
        }

        (ShownAt, shownAtRealTime) = (Clock.Time, Clock.RealTime);
        Root.Active = true;
    }
}
