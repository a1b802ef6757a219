using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>The desktop's clipboard. It works while a window is open.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => Put(value);
    }

    public bool Put(string text) => SDL_SetClipboardText(text);
}
