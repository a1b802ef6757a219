using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>
/// Copies rectangles of the back buffer into an X11 window that GLX draws in. Where software OpenGL draws, a swap copies the whole
/// picture to the display server, 8 MB at 1920 x 1080, however little of it changed.
/// </summary>
internal sealed unsafe class PartialCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    /// <summary>Each copy waits for the display server: beyond this many, one round them all costs less.</summary>
    private const int MostCopies = 4;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private PartialCopy(nint display, nuint drawable, nint copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window whose context is current, if it is drawn through GLX and the driver offers one.</summary>
    public static PartialCopy? Find(SDL_Window* window)
    {
        var currentDisplay = (delegate* unmanaged<nint>)GlSurface.FindFunction("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)GlSurface.FindFunction("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)GlSurface.FindFunction("glXQueryExtensionsString");
        if (SDL_GetCurrentVideoDriver() != "x11" || currentDisplay is null || currentDrawable is null || extensions is null)
        {
            return null;
        }

        // Nothing is current through GLX where the library chose EGL instead.
        var (display, drawable) = (currentDisplay(), currentDrawable());
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var offered = display == 0 || drawable == 0 ? null : Marshal.PtrToStringUTF8((nint)extensions(display, screen));
        var copy = GlSurface.FindFunction("glXCopySubBufferMESA");
        return offered?.Split(' ').Contains(Extension) == true && copy != 0 ? new PartialCopy(display, drawable, copy) : null;
    }

    /// <param name="changed">Rectangles of the window from its bottom left, in pixels.</param>
    public void Show(IReadOnlyList<Rect> changed)
    {
        if (changed.Count > MostCopies)
        {
            Show(BoundsOf(changed));
            return;
        }

        // Counted, not enumerated: the list's enumerator would be a new object every frame.
        for (var i = 0; i < changed.Count; i++)
        {
            Show(changed[i]);
        }
    }

    private static Rect BoundsOf(IReadOnlyList<Rect> rects)
    {
        var bounds = rects[0];
        for (var i = 1; i < rects.Count; i++)
        {
            bounds = bounds.Union(rects[i]);
        }

        return bounds;
    }

    private void Show(Rect rect)
    {
        var (left, bottom) = ((int)MathF.Floor(rect.Left), (int)MathF.Floor(rect.Bottom));
        copy(display, drawable, left, bottom, (int)MathF.Ceiling(rect.Right) - left, (int)MathF.Ceiling(rect.Top) - bottom);
    }
}
