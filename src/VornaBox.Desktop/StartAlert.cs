using SDL;
using static SDL.SDL3;

namespace VornaBox.Desktop;

/// <summary>Tells why the game did not start to a player who launched it from a desktop, and so sees no terminal.</summary>
internal static unsafe class StartAlert
{
    public static void Show(string reason)
    {
        // Without a display nobody could close the box, so a headless run says it on the terminal alone.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or null))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "VornaBox", Sentence(reason), null);
        SDL_Quit();
    }

    private static string Sentence(string reason) => char.ToUpperInvariant(reason[0]) + reason[1..];
}
