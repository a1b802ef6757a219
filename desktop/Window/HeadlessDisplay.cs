namespace Vano.Desktop;

/// <summary>No window at all. OpenGL is started only when the first picture is taken, and needs no display.</summary>
internal sealed class HeadlessDisplay(PixelSize firstSize) : IDisplay
{
    private AppHost host = null!;
    private GlSurface? surface;
    private Compositor? compositor;

    public void Attach(AppHost host, Action close)
    {
        this.host = host;
        Resize(firstSize);
    }

    public void PumpInput()
    {
    }

    public void Present()
    {
    }

    public void Resize(PixelSize size) => host.Resize(size.Width, size.Height);

    // The context is let go in between, because a test may take its next picture on another thread.
    public byte[] TakePicture()
    {
        surface ??= GlSurface.OpenOffscreen();
        surface.MakeCurrent();
        try
        {
            if (compositor is null)
            {
                compositor = new Compositor(GlSurface.FindFunction);
                compositor.Attach(host);
            }
            return compositor.TakePicture();
        }
        finally
        {
            surface.Release();
        }
    }

    public void Dispose()
    {
        surface?.MakeCurrent();
        compositor?.Dispose();
        surface?.Dispose();
        (surface, compositor) = (null, null);
    }
}
