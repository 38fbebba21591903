using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Platform;

/// <summary>
/// A box of the system's own with one sentence and one button, for what the player must be told when the game has
/// no window to say it in, and where a window of the game's own cannot be made either.
/// </summary>
public static unsafe partial class NoticeBox
{
    /// <summary>The C library's number for the category of characters, on Linux.</summary>
    const int CharacterCategory = 0;

    const string UnicodeLocale = "C.UTF-8";

    /// <summary>
    /// The widest line, in columns of a Latin letter. The X window system's box lays each line out whole, however long:
    /// a sentence that names two folders ran off both sides of a screen 1024 pixels wide.
    /// </summary>
    const int LineColumns = 64;

    /// <summary>
    /// Waits until the player closes the box. False where none could be shown, as with no display at all.
    /// </summary>
    /// <param name="button">Its one button, which Return and Escape press too.</param>
    public static bool Show(string title, string sentence, string button)
    {
        try
        {
            ReadTextAsUnicode();
            fixed (byte* titleText = Text(title))
            fixed (byte* sentenceText = Text(Wrap(sentence, LineColumns)))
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
    /// Breaks the text into lines of no more than so many columns, where a space stands or beside a Chinese character,
    /// which takes two. A run longer than a line, such as a folder's path, is broken too: after a slash where it has
    /// one, and else wherever it must.
    /// </summary>
    internal static string Wrap(string text, int columns)
    {
        var lines = new StringBuilder();
        foreach (string paragraph in text.Split('\n'))
        {
            int start = lines.Length,
                width = 0,
                lastBreak = -1,
                lastSlash = -1;
            foreach (char letter in paragraph)
            {
                bool wide = IsWide(letter);
                if (letter == ' ' && width == 0)
                    continue;
                if (wide && width > 0)
                    lastBreak = lines.Length;
                lines.Append(letter);
                width += wide ? 2 : 1;
                if (letter == ' ')
                    lastBreak = lines.Length;
                if (letter is '/' or '\\')
                    lastSlash = lines.Length;
                if (width <= columns)
                    continue;
                // The line ends at its last break, and what came after that begins the next.
                int end =
                    lastBreak > start ? lastBreak
                    : lastSlash > start && lastSlash < lines.Length ? lastSlash
                    : EndBefore(lines, lines.Length - 1, start);
                string rest = lines.ToString(end, lines.Length - end);
                lines.Length = end;
                while (lines.Length > start && lines[^1] == ' ')
                    lines.Length--;
                lines.Append('\n');
                start = lines.Length;
                lines.Append(rest);
                width = Columns(rest);
                lastBreak = -1;
                lastSlash = rest.LastIndexOfAny(['/', '\\']) is var slash and >= 0 ? start + slash + 1 : -1;
            }
            lines.Append('\n');
        }
        return lines.ToString(0, lines.Length - 1);
    }

    /// <summary>Where a line may end at the latest, without parting the halves of a character beyond the first plane.</summary>
    static int EndBefore(StringBuilder lines, int at, int start) =>
        at > start + 1 && char.IsLowSurrogate(lines[at]) ? at - 1 : Math.Max(at, start + 1);

    static int Columns(string text) => text.Sum(letter => IsWide(letter) ? 2 : 1);

    /// <summary>Chinese characters and their punctuation, which stand apart without a space between them.</summary>
    static bool IsWide(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>
    /// The X window system draws the box's text by the process's locale, which starts as plain C: every letter beyond
    /// ASCII would come out as two wrong ones, or end the sentence. The player's own is taken where it is Unicode, and
    /// else a Unicode one, named in the environment too, since the box reads the locale from there again itself.
    /// </summary>
    static void ReadTextAsUnicode()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Marshal.PtrToStringUTF8(SetLocale(CharacterCategory, "")) is { } own && IsUnicode(own))
            return;
        SetEnvironment("LC_ALL", UnicodeLocale, replace: 1);
        SetLocale(CharacterCategory, UnicodeLocale);

        static bool IsUnicode(string locale) =>
            locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)
            || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int replace);

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
