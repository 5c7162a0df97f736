using SDL;
using Varnholt.Engine.Core;

namespace Varnholt.Desktop.Platform;

/// <summary>Tells the player something outside the game's own screens.</summary>
internal static class Alert
{
    /// <summary>Writes to the terminal; whoever has no terminal gets a message box as well, if there is a screen.</summary>
    public static void Show(Bilingual message) => Show(message.ToString());

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        ShowBox(message);
    }

    public static unsafe void ShowBox(string message)
    {
        if (Console.IsErrorRedirected && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
