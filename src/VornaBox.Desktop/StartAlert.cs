using SDL;
using VornaBox.Content;
using VornaBox.Platform.Localization;
using static SDL.SDL3;

namespace VornaBox.Desktop;

/// <summary>
/// Tells why the game did not start to a player who launched it from a desktop, and so sees no terminal, in the language
/// that the player chose or else the system's.
/// </summary>
internal static unsafe class StartAlert
{
    public static void Show(Exception failure, string dataFolder)
    {
        // Without a display nobody could close the box, so a headless run says it on the terminal alone.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or null))
        {
            var language = StartFailure.Language(dataFolder, DesktopGame.SystemLanguage());
            var terms = new Translations(Path.Combine(GameContent.ShippedFolder, "locales"));
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "VornaBox", StartFailure.Text(failure, terms, language), null);
        }

        SDL_Quit();
    }
}
