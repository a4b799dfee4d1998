using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The real machine's language, clipboard and browser. Needs an open window.</summary>
internal sealed unsafe class DesktopDevice : Device
{
    public DesktopDevice()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales?.Count > 0 && PtrToStringUTF8(locales[0].language) is { Length: 2 } language)
        {
            Language = language;
        }
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Opens web pages only: the system would run whatever program another kind of address names.</summary>
    public override void OpenUrl(Uri url)
    {
        if (url is { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            base.OpenUrl(url);
            SDL_OpenURL(url.AbsoluteUri);
        }
    }
}
