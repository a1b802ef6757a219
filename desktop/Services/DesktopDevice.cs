/*
 * Builds the Device from SDL's services, with one clipboard serving both copying and sharing, and
 * reads the user's languages once, at creation.
 */
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>This computer, standing in for a phone's services.</summary>
internal static class DesktopDevice
{
    public static Device Create(IClipboard clipboard, string launchLink) => new()
    {
        Clipboard = clipboard,
        ShareSheet = new ClipboardShareSheet(clipboard),
        Browser = new SystemBrowser(address => SDL_OpenURL(address)),
        Languages = PreferredLanguages(),
        LaunchLink = launchLink,
    };

    private static unsafe string PreferredLanguages()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tags = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var language = PtrToStringUTF8(locales[i]->language);
            var country = PtrToStringUTF8(locales[i]->country);
            // "C" and "POSIX" are what a system without a language reports.
            if (language is not (null or "C" or "POSIX"))
            {
                // Language "pt" with country "BR" gives "pt-BR"; without a country, just "pt".
                tags.Add(country is null ? language : $"{language}-{country}");
            }
        }
        // SDL hands over the array for the caller to free, which must wait until the loop has
        // copied its strings.
        SDL_free(locales);
        return string.Join(',', tags);
    }
}
