using SDL;
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context. It starts hidden.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    /// <summary>The video driver whose windows nobody sees.</summary>
    public const string OffscreenDriver = "offscreen";

    private const string Title = "Vano Polvek";
    private const int OffscreenSide = 16;

    private readonly SDL_GLContextState* context;
    private readonly delegate* unmanaged<void> finish;
    private readonly bool unseen = SDL_GetCurrentVideoDriver() == OffscreenDriver;
    private readonly PartialCopy? partialCopy;

    private GlSurface(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window only receives finished layers; the scene has a depth buffer of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new PlatformException($"Vano Polvek needs OpenGL 3.3, and this computer does not offer it ({reason}).");
        }
        finish = (delegate* unmanaged<void>)FindFunction("glFinish");
        partialCopy = PartialCopy.Find(Window);
    }

    public SDL_Window* Window { get; }

    /// <summary>Software OpenGL shows a frame here by copying it, so the back buffer still holds it afterwards.</summary>
    public bool SoftwareSwapCopies { get; } = SDL_GetCurrentVideoDriver() is "x11" or OffscreenDriver;

    /// <summary>Opens on the screen, at the given size or else at the largest comfortable 16:9.</summary>
    public static GlSurface OpenOnScreen(PixelSize? size)
    {
        SDL_SetAppMetadata(Title, (string?)null, "com.vanopolvek.desktop");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnUnseenDriver())
        {
            throw new PlatformException("Vano Polvek found no display to open its window on; --headless runs without one.");
        }
        return new GlSurface(
            size ?? FitScreen(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>Opens a context that needs no display, for drawing into framebuffers.</summary>
    public static GlSurface OpenOffscreen()
    {
        // The offscreen driver needs EGL, which only Linux has; elsewhere a hidden window does the same.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new PlatformException($"Cannot draw without a display here ({SDL_GetError()}).");
        }
        return new GlSurface(new PixelSize(OffscreenSide, OffscreenSide), default);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(Window);

    public void MakeCurrent() => SDL_GL_MakeCurrent(Window, context);

    public void Release() => SDL_GL_MakeCurrent(Window, null);

    /// <summary>Shows what was drawn.</summary>
    /// <param name="changed">
    /// The rectangles of the window, from its bottom left, that changed since the last swap, if the back buffer holds the rest
    /// as it was then: where software OpenGL copies the picture to the window at each swap, it then copies only these.
    /// </param>
    public void Swap(IReadOnlyList<Rect>? changed = null)
    {
        if (changed is not null && partialCopy is { } copy)
        {
            copy.Show(changed);
        }
        else
        {
            SDL_GL_SwapWindow(Window);
        }
        // With no screen to wait for, frames would pile up in the driver.
        if (unseen)
        {
            Finish();
        }
    }

    /// <summary>Waits until the driver has drawn all that it was asked to.</summary>
    public void Finish() => finish();

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Where there is no display, the library picks a driver that draws nowhere. That is of use only to one who asked for it.
    private static bool FellBackOnUnseenDriver() =>
        SDL_GetCurrentVideoDriver() is (OffscreenDriver or "dummy" or "evdev") and var driver
        && driver != SDL_GetHint(SDL_HINT_VIDEO_DRIVER);

    private static PixelSize FitScreen()
    {
        const float ShareOfScreen = 0.85f;
        const int Across = 16;
        const int Down = 9;
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
        {
            return PixelSize.Smallest;
        }
        var unit = (int)(Math.Min(screen.w / Across, screen.h / Down) * ShareOfScreen);
        return unit * Across > PixelSize.Smallest.Width ? new PixelSize(unit * Across, unit * Down) : PixelSize.Smallest;
    }
}
