using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Platform;

/// <summary>
/// A box of the system's own with one sentence and one button, for what the player must be told when the game has
/// no window to say it in.
/// </summary>
public static unsafe partial class NoticeBox
{
    /// <summary>The C library's number for the category of characters, on Linux.</summary>
    const int CharacterCategory = 0;

    /// <summary>Waits until the player closes the box. False where none could be shown, as with no display at all.</summary>
    /// <param name="button">Its one button, which Return and Escape press too.</param>
    public static bool Show(string title, string sentence, string button)
    {
        try
        {
            ReadTextAsUnicode();
            fixed (byte* titleText = Text(title))
            fixed (byte* sentenceText = Text(sentence))
            fixed (byte* buttonText = Text(button))
            {
                var only = new SDL_MessageBoxButtonData
                {
                    flags =
                        SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                    buttonID = 0,
                    text = buttonText,
                };
                var box = new SDL_MessageBoxData
                {
                    flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                    title = titleText,
                    message = sentenceText,
                    numbuttons = 1,
                    buttons = &only,
                };
                int pressed;
                return SDL_ShowMessageBox(&box, &pressed);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// The X window system draws the box's text by the process's locale, which starts as plain C: every letter beyond
    /// ASCII would come out as two wrong ones. The player's own is taken where it is Unicode, and else a Unicode one.
    /// </summary>
    static void ReadTextAsUnicode()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Marshal.PtrToStringUTF8(SetLocale(CharacterCategory, "")) is { } own && IsUnicode(own))
            return;
        SetLocale(CharacterCategory, "C.UTF-8");

        static bool IsUnicode(string locale) =>
            locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)
            || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase);
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
