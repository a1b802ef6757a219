using SDL;
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>The native window that a person plays in.</summary>
internal sealed unsafe class GameWindow : IDisplay
{
    /// <summary>
    /// A driver may learn of a new size only when it swaps, and then starts on an empty buffer: the first whole picture is lost.
    /// </summary>
    private const int WholeFramesAfterLoss = 2;

    private readonly GlSurface surface;
    private readonly Compositor compositor;
    private AppHost host = null!;
    private Action close = null!;
    private WindowInput input = null!;

    /// <summary>Above zero when the system lost what the window showed, so it is drawn again even though nothing changed.</summary>
    private int wholeFramesOwed;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size, bool fullscreen)
    {
        surface = GlSurface.OpenOnScreen(size);
        SDL_SetWindowMinimumSize(surface.Window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_SetWindowFullscreen(surface.Window, fullscreen);
        SDL_GL_SetSwapInterval(1);
        SDL_DisableScreenSaver();
        try
        {
            compositor = new Compositor(GlSurface.FindFunction);
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            compositor.Prepare(Math.Max(1, width), Math.Max(1, height));
        }
        catch
        {
            surface.Dispose();
            throw;
        }
    }

    /// <summary>How many frames have really been drawn.</summary>
    public int FramesShown { get; private set; }

    public GlSurface Surface => surface;

    public void Attach(AppHost host, Action close)
    {
        this.host = host;
        this.close = close;
        input = new WindowInput(surface.Window, host);
        compositor.Attach(host);
        surface.Show();
        FollowSize();
    }

    public void PumpInput()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
        input.FollowTextFocus();
    }

    public void Present()
    {
        var whole = wholeFramesOwed > 0;
        if (compositor.Refresh() || whole)
        {
            var changesOnly = !whole && compositor.IsSoftware && surface.SoftwareSwapCopies;
            compositor.DrawToWindow(changesOnly);
            wholeFramesOwed = Math.Max(0, wholeFramesOwed - 1);
            surface.Swap(changesOnly ? compositor.Drawn : null);
            FramesShown++;
        }
    }

    public void Resize(PixelSize size)
    {
        var density = SDL_GetWindowPixelDensity(surface.Window);
        SDL_SetWindowSize(surface.Window, Maths.Round(size.Width / density), Maths.Round(size.Height / density));
        SDL_SyncWindow(surface.Window);
        FollowSize();
    }

    public byte[] TakePicture()
    {
        // The picture uses up the layers' changes, which the window has yet to show.
        wholeFramesOwed = WholeFramesAfterLoss;
        return compositor.TakePicture();
    }

    public void Dispose()
    {
        compositor.Dispose();
        surface.Dispose();
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                wholeFramesOwed = WholeFramesAfterLoss;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.Pause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.Pause(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key is { key: SDL_Keycode.SDLK_F11 } key && !key.repeat:
                ToggleFullscreen();
                break;
            default:
                Log.Guard(input.Handle, next);
                break;
        }
    }

    private void ToggleFullscreen()
    {
        var fullscreen = SDL_GetWindowFlags(surface.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        SDL_SetWindowFullscreen(surface.Window, !fullscreen);
    }

    private void FollowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        host.Resize(Math.Max(1, width), Math.Max(1, height));
        wholeFramesOwed = WholeFramesAfterLoss;
    }
}
